using Honkville.BackendSdk;
using Honkville.Platform.Backend;

namespace Honkville.Game.Services;

/// <summary>Connects a game to the maker's backend: the embedded one, unless the launch options name a server.</summary>
public static class BackendSetup
{
    /// <summary>The embedded backend; null when the game talks to a real server.</summary>
    public static EmbeddedBackend? Embedded => Web.Current.InProcess as EmbeddedBackend;

    static string? Server => LaunchOptions.Current.Backend is { } server ? BaseAddresses.Checked(server.OriginalString) : null;

    /// <summary>Where to reach a service that has this built-in base address.</summary>
    public static string Address(string builtIn) => Server ?? builtIn;

    /// <summary>Before the game starts, once it has its launch options.</summary>
    /// <exception cref="FormatException">The options name a server that tokens cannot safely be sent to.</exception>
    public static void Install(Runtime runtime)
    {
        if (Server is not { } server)
            Web.Current.AnswerWith(new EmbeddedBackend(Time.Clock, LaunchOptions.Current.Tester));
        else if (VyrnInitialization.VyrnSettings is { } settings)
            settings.addresses = BaseAddresses.AllAt(server);

        runtime.BeforeFirstScene += VyrnCore.Initialize;
        runtime.BeforeFirstScene += VyrnInitialization.LoadSettings;
        runtime.AfterFirstScene += VyrnInitialization.OnRuntimeInitialized;
        runtime.AfterFirstScene += VyrnAdmobInfo.SetAdmobInfo;
        runtime.AfterFirstScene += VyrnFacebookInfo.SetFacebookInfo;
        runtime.AfterFirstScene += VyrnMaxInfo.SetMaxInfo;
        runtime.AfterFirstScene += () => VyrnCore.Instance.Node.Add<VyrnAdjustInfo>();
    }
}
