namespace Honkville.Game.App;

/// <summary>The plainer scene switch: a loading scene with a progress bar lies over the old scene.</summary>
public sealed class SceneController : Singleton<SceneController>
{
    const string LoadingScene = "Loading";

    protected override bool Persists => true;

    /// <param name="mayEnter">Holds the new scene back while it is false, for instance until an app-open ad has closed.</param>
    public void SwitchScene(string name, Func<bool>? mayEnter = null) => StartRoutine(Switch(name, mayEnter));

    IEnumerator Switch(string name, Func<bool>? mayEnter)
    {
        var load = Scene.LoadAsync(name);
        load.MayActivate = false;
        Scene.Define(LoadingScene, () => LoadingSceneController.Build(load));
        var overlay = Scene.LoadAsync(LoadingScene, additive: true);
        yield return Wait.Until(() => overlay.IsDone && mayEnter?.Invoke() != false);
        load.MayActivate = true;
    }
}
