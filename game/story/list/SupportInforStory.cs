namespace Honkville.Game.Story;

/// <summary>How a chapter's card loses and regains its colours.</summary>
public static class SupportInforStory
{
    /// <param name="value">From 0, full colour, to 1, grey.</param>
    public static void SetGrayscaleOfMaterial(Material material, float value) => material.Grey = value;
}
