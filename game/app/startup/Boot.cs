using Honkville.Game.Services;

namespace Honkville.Game.App;

/// <summary>Turns a fresh runtime into Honkville. The window, the tools and the tests all come in here.</summary>
public static class Boot
{
    public static void Start(Runtime runtime, LaunchOptions options)
    {
        runtime.Provide(options);
        BackendSetup.Install(runtime);
        Scene.Define(SceneNames.Splash, () => new Node(SceneNames.Splash));
        runtime.Start(SceneNames.Splash);
    }
}
