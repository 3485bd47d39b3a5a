namespace Honkville.Game.Meta;

/// <summary>One goal of the catalogue, with today's state of it. Its kinds differ in what a message adds to the count.</summary>
public abstract class Quest : IMessageHandle, IComparable<Quest>
{
    public int id;
    public int tier = 1;
    public int amountRequire;

    /// <summary>The path of a picture under Art/.</summary>
    public string iconQuest = "";
    public ItemData reward = new(ItemReward.None, 0);
    public CarMessageType messageType;
    public bool isClaimed;

    /// <summary>It is one of today's.</summary>
    public bool isActivated;

    /// <summary>It has been the current quest in this run.</summary>
    public bool isUnlocked;

    int count;

    /// <summary>Names its file.</summary>
    public string name { get; set; } = "";

    /// <summary>Setting it announces the change and saves.</summary>
    public int Count
    {
        get => count;
        set
        {
            count = Math.Min(value, amountRequire);
            MessageManager.Send(CarMessageType.OnUpdateQuest);
            SaveToJson();
        }
    }

    public Sprite Icon => Sprite.Named(iconQuest);
    public float FillProgress => count / (float)amountRequire;
    public string Progress => IsCompleted() ? Localization.Text("txt_complete", "Completed") : $"{count}/{amountRequire}";
    public string Name => Localization.Text($"daily_quest_name_{id}");
    public string Description => Localization.Format($"daily_quest_info_{id}", amountRequire);
    public bool IsClaimable => IsCompleted() && !isClaimed;

    QuestFile File => field ??= new(name);

    public abstract void Handle(Message message);

    /// <summary>Whether it may be drawn at the player's level.</summary>
    public virtual bool MeetUnlockRequirement() => true;

    public int CompareTo(Quest? other) => other is null ? 1 : id.CompareTo(other.id);

    public bool IsCompleted() => count >= amountRequire;

    public void Register()
    {
        UnRegister();
        MessageManager.Instance.AddSubcriber(messageType, this);
    }

    public void UnRegister() => MessageManager.Instance.RemoveSubcriber(messageType, this);

    public void Active()
    {
        isActivated = true;
        SaveToJson();
    }

    public void Deactive()
    {
        UnRegister();
        Reset();
    }

    public void Reset()
    {
        isUnlocked = isClaimed = isActivated = false;
        Count = 0;
    }

    public void MarkClaimed()
    {
        isClaimed = true;
        SaveToJson();
    }

    public void SaveToJson() => File.Write(this);

    public void LoadFromJson()
    {
        if (File.Read() is { } stored)
            (isActivated, isClaimed, count) = (stored.isActivated, stored.isClaimed, Math.Clamp(stored.count, 0, amountRequire));
    }
}
