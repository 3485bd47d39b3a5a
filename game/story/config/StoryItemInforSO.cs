namespace Honkville.Game.Story;

/// <summary>The looks of the chapters' cards.</summary>
public sealed class StoryItemInforSO
{
    public readonly StoryInfor[] storyInfors = [];

    public static StoryItemInforSO Load() => Resources.Load<StoryItemInforSO>("Stories/StoryItemInforSO");

    /// <summary>The first entry stands in for an id that has none.</summary>
    public StoryInfor GetInfo(int id) => Array.Find(storyInfors, infor => (int)infor.id == id) ?? storyInfors[0];
}
