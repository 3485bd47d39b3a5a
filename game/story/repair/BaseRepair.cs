namespace Honkville.Game.Story;

/// <summary>Something in a chapter that is either broken or repaired.</summary>
public abstract class BaseRepair : StoryBehaviour
{
    public int indexItem;

    /// <summary>From a paid tap until the spots are offered again; spots and the back button ignore taps meanwhile.</summary>
    public static bool isRepairing { get => Work.IsUnderWay; set => Work.IsUnderWay = value; }

    public bool IsRepaired => storyData.doneRepairs.ElementAtOrDefault(indexItem);

    static RepairWork Work => Runtime.Current.State<RepairWork>();

    public void OnCheckCompleteDisplayConditions(Action complete)
    {
        if (IsRepaired)
            complete();
    }

    sealed class RepairWork
    {
        public bool IsUnderWay;
    }
}
