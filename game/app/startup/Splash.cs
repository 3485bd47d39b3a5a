namespace Honkville.Game.App;

/// <summary>The first scene: it counts to 100 % while the player and the common art load, then makes way for the game.</summary>
public sealed class Splash : Component
{
    const int FirstPercent = 10;
    const float SecondsPerPercent = 0.025f;
    const int FirstLevelWithHome = 2;

    static readonly string[] CommonArt = ["splash", "kit", "icons", "level", "cars"];

    /// <summary>Shown first in a level, at the board's size or as a booster sets off: read now, painted when shown.</summary>
    static readonly string[] BoardArt = ["board", "effects", "goals", "vehicles"];

    internal MaskProgress maskProgress = null!;
    internal Label versionTxt = null!, progressTxt = null!;

    protected override void Start()
    {
        versionTxt.Localize("txt_version", Device.Facts.AppVersion);
        StartRoutine(PrepareArt());
        StartRoutine(Load());
    }

    // The splash's own pictures have the cores to themselves first.
    IEnumerator PrepareArt()
    {
        yield return Wait.Frame;
        yield return Wait.While(() => Renderer.Current.LacksPicture);
        Invoke(Wait.Until(() => DataController.Instance.isLoadDataComplete), PrepareTown);
        Renderer.Current.Prepare(CommonArt.SelectMany(Sprite.Under));
        Sprite.ReadAhead(BoardArt.SelectMany(Sprite.Under));
        WarmUp.Start(typeof(Splash));
        Node.With(new Node().With(new Rehearsal(Art.Kit.Plate)));
    }

    static void PrepareTown()
    {
        if (DataController.Instance.LevelCurrent >= FirstLevelWithHome)
            Story.StoryLoad.PrepareChapter(Story.StoryBehaviour.storyData.indexCurrentStory);
    }

    IEnumerator Load()
    {
        // By the clock, since waits one after another would each be rounded up to whole frames.
        double due = Time.Real;
        for (int percent = FirstPercent; percent <= 100; percent++)
        {
            progressTxt.Text = $"{percent}%";
            maskProgress.FillProgress(percent / 100f);
            due += SecondsPerPercent;
            yield return Wait.Until(() => Time.Real >= due);
        }

        var player = DataController.Instance;
        yield return Wait.Until(() => player.isLoadDataComplete && !Renderer.Current.IsWaitingForArt);
        Scene.Find<IAPSilentProcesser>()?.canProcessIAP = true;
        Scene.Load(player.LevelCurrent < FirstLevelWithHome ? SceneNames.Level : SceneNames.Home);
    }
}
