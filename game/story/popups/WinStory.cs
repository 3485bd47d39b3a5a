/*
 * Feeds the win popup with the picture of the current chapter and the sparks of its stars. The
 * entrance clip calls OnDisplayEffect once for each star, and index counts those calls until
 * OnDisable resets it for the next showing.
 */
namespace Honkville.Game.Story;

/// <summary>What the popup of a finished chapter shows.</summary>
public sealed class WinStory : StoryBehaviour
{
    public Node[] points = [];
    public Particles[] effects = [];
    public Image imgIconWin = null!;

    readonly WinStorySO winStorySO = WinStorySO.Load();
    int index;

    /// <summary>The next of the points has landed.</summary>
    public void OnDisplayEffect()
    {
        // Past the last entry there are no sparks to play, but the sound below still comes.
        effects.ElementAtOrDefault(index++)?.Play();
        storySoundController.OnPlayHammer();
    }

    public void OnReset() => index = 0;

    public void OnChangeStateHomeToReceiveReward() => Node.Active = false;

    protected override void OnEnable()
    {
        // After a chapter's last repair no spots are offered again, so Repair.Init does not lower
        // this flag.
        BaseRepair.isRepairing = false;
        imgIconWin.Sprite = winStorySO.GetSprite((int)CurrentChapter.id);
    }

    protected override void OnDisable()
    {
        if (Time.Scale == 0)
            Time.Scale = 1;
        OnReset();
    }
}
