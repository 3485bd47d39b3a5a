namespace Honkville.Game.Meta;

/// <summary>Counts combos of one grade: 1 is good, 2 great.</summary>
public sealed class ComboQuest : Quest
{
    public int typeCombo;

    public override void Handle(Message message)
    {
        if (message.Value<int>() == typeCombo)
            Count++;
    }
}
