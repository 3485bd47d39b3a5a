/*
 * Runs a scene switch as one routine: block the pointer, close the cover, load the scene, wait for
 * its art, then open again. The node persists across loads, so the routine that asks for the new
 * scene lives on to uncover it.
 */
namespace Honkville.Game.App;

/// <summary>The switch between the home screen and the levels, behind a garage door. All of it runs on real time.</summary>
public sealed class LoadScene : Singleton<LoadScene>
{
    const float LeaveSeconds = 0.5f, CloseSeconds = 1, SettleSeconds = 0.333f, OpenSeconds = 0.833f;
    const int TipCount = 4;

    Node cover = null!;
    Skeleton skeletonLoading = null!, skeletonTutLoadScene = null!;
    Routine? switching;

    public bool IsSwitching => switching is { IsRunning: true };

    protected override bool Persists => true;

    /// <summary>Takes the pointer away until the new scene shows. A later call replaces a switch that is under way.</summary>
    public void LoadSceneByName(string name)
    {
        switching?.Stop();
        // The blocking layer works from here on, though the cover itself stays hidden until
        // LeaveSeconds have passed.
        Node.Active = Node.Touchable = true;
        switching = StartRoutine(LoadScenename(name));
    }

    protected override void OnAttach()
    {
        Node.Touchable = false;
        Node.With(Ui.Canvas(Layers.LoadingCover,
            Ui.Layer().Named("SceneSwitch").Blocking(),
            Ui.Group(
                Ui.Skeleton(Rigs.Splash.Cover).Bleeding(Bleed.Scenery).As(out skeletonLoading),
                Ui.Skeleton(Rigs.Splash.Tip).Bleeding(Bleed.AsDrawn).As(out skeletonTutLoadScene))
            .Named("LoadingCover").Hidden().As(out cover)));
        skeletonLoading.RealTime = skeletonTutLoadScene.RealTime = true;
    }

    IEnumerator LoadScenename(string name)
    {
        yield return Wait.Frame;
        // Read before Scene.Load, after which the active name would no longer be that of the scene
        // being left.
        StaticData.lastScene = Scene.ActiveName;
        AdsController.Instance.HideBanner();
        yield return Wait.RealSeconds(LeaveSeconds);

        cover.Active = true;
        skeletonTutLoadScene.SetSkin($"{Dice.Show.Range(1, TipCount + 1)}");
        Animate("on");
        yield return Wait.RealSeconds(CloseSeconds);

        Scene.Load(name);
        yield return Wait.RealSeconds(SettleSeconds);
        // The cover stays closed for as long as art is missing, so this wait has no upper limit.
        yield return Wait.While(() => Renderer.Current.IsWaitingForArt);

        // The pointer is given back as the door starts to open, while IsSwitching stays true until
        // the routine ends, at least 0.833 seconds later.
        Node.Touchable = false;
        Animate("off");
        yield return Wait.RealSeconds(OpenSeconds);
        cover.Active = false;
        AdsController.Instance.ShowBanner(false);
    }

    void Animate(string animation)
    {
        skeletonLoading.Play(animation);
        skeletonTutLoadScene.Play(animation);
    }
}
