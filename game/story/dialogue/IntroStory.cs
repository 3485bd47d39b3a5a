namespace Honkville.Game.Story;

/// <summary>A chapter's cutscene, which plays once.</summary>
public sealed class IntroStory(Skeleton film) : StoryBehaviour
{
    Action? completeIntro;

    public void OnSetUp(Action? completeIntro)
    {
        this.completeIntro = completeIntro;
        VyrnController.Instance.FunnelLogFtue(FtueStep.cutscene);
    }

    public void OnSkip() => OnComplete();

    public void OnComplete()
    {
        if (Node.IsDoomed)
            return;
        VyrnController.Instance.FunnelLogFtue(FtueStep.home);
        storyData.doneIntro = true;
        SaveData(this);
        completeIntro?.Invoke();
        Node.Destroy();
    }

    // The film holds its first frame until there is something to see.
    protected override void Awake()
    {
        film.TimeScale = 0;
        Invoke(Wait.While(() => LoadScene.Instance.IsSwitching || Renderer.Current.IsWaitingForArt), () => film.TimeScale = 1);
    }
}
