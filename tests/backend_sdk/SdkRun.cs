using Honkville.BackendSdk;
using Honkville.Platform.Backend;

namespace Honkville.Tests.BackendSdk;

/// <summary>The SDK by itself in an empty game, talking real HTTP to a server that answers well unless told otherwise.</summary>
sealed class SdkRun : IDisposable
{
    public const string DeviceId = "000102030405060708090a0b0c0d0e0f";
    public const string Token = "tok42";
    public const string ConfigPath = "/api/config";
    public const string LoginPath = "/api/auth/sdk/login";
    public const string BatchPath = "/api/analytic/log/event/batch";
    public const string SessionPath = "/api/analytic/log/sessiontime";
    public const string PropertyPath = "/api/user/set";
    public const string VersionPath = "/api/app/setSDKVersion";
    public const string TesterPath = "/api/tester/check/appinfo";

    static readonly DeviceFacts Facts = new()
    {
        Name = "Box",
        Model = "M1",
        OperatingSystemFamily = "Linux",
        ProcessorType = "cpu",
        ProcessorCount = 8,
        MemoryMegabytes = 16384,
        AppVersion = "2.1",
        AppIdentifier = "com.test",
    };

    public SdkRun()
    {
        File.WriteAllText(Device.DataPath("device_id"), DeviceId);

        // Errors are part of what these tests look at, in Log.
        Game.ExpectError("");
    }

    public Windowless Game { get; } = new(framesPerSecond: 10, device: Facts);
    public LoopbackServer Server { get; private set; } = NewServer();

    /// <summary>With a time-out that a busy machine will not run into.</summary>
    public VyrnSettings Settings { get; } = new() { appId = "app", requestTimeOut = 60 };

    public VyrnCore Core => VyrnCore.Instance;
    public List<string> Log => [.. Game.Logged.Select(entry => entry.Message)];
    public List<List<BackendEvent>> Posts => [.. Server.To(BatchPath).Select(post => BackendWire.ReadEvents(post.Body))];
    public IEnumerable<BackendEvent> Events => Posts.SelectMany(post => post);

    /// <summary>User "u7", new unless told otherwise, at a server whose clock reads 2030-01-01.</summary>
    public static Answer LoginReply(bool isTest = false, bool allowTracking = true, int delaySendTimePlay = 0, bool isNew = true) =>
        new(200, Packed.Bytes($"""
            99  a6 'tok 42'  cf 08 e2 c4 d7 c2 7c c0 00  a2 'u7'  00 00 {delaySendTimePlay:x2}
            {(isTest ? "c3" : "c2")} {(isNew ? "c3" : "c2")} {(allowTracking ? "c3" : "c2")}
            """));

    public static (string?, string?, string?) Headers(SeenRequest request) =>
        (request.Header("Content-Type"), request.Header("PackageName"), request.Header("Authorization"));

    /// <summary>Makes the core, which does not yet talk to the server.</summary>
    public void Create()
    {
        Settings.addresses = BaseAddresses.AllAt(Server.Address);
        VyrnInitialization.VyrnSettings = Settings;
        VyrnInitialization.LoadSettings();
    }

    public void Connect()
    {
        VyrnInitialization.OnRuntimeInitialized();
        Settle();
    }

    public void Start()
    {
        Create();
        Connect();
    }

    /// <summary>Lets every request and all that follows from it run to its end, while no game time passes.</summary>
    public void Settle()
    {
        const int longestChain = 8;
        for (var i = 0; i < longestChain; i++)
        {
            AwaitReplies();
            Game.Runtime.Step(0);
        }
    }

    /// <summary>Plays on a network that answers within a frame.</summary>
    public void Play(float seconds)
    {
        for (var frame = 0; frame < seconds * Game.FramesPerSecond; frame++)
        {
            AwaitReplies();
            Game.Step();
        }

        Settle();
    }

    public void Pause()
    {
        Game.Runtime.SetPaused(true);
        Settle();
    }

    public void Resume() => Game.Runtime.SetPaused(false);

    /// <summary>Quits, and lets what the quit sent reach the server, however long a busy machine takes.</summary>
    public void Quit()
    {
        Game.Runtime.Quit();
        AwaitReplies();
    }

    /// <summary>Moves the backend to a server that is in good health and has seen nothing yet.</summary>
    public void ReplaceServer()
    {
        Server.Dispose();
        Server = NewServer();
        DomainHelper.Instance.SetDomain(BaseAddresses.AllAt(Server.Address));
    }

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
    }

    static void AwaitReplies() => Assert.True(Web.Current.Finish(TimeSpan.FromSeconds(20)));

    static LoopbackServer NewServer()
    {
        var server = new LoopbackServer().On(ConfigPath, Answer.Ok("{}")).On(LoginPath, LoginReply());
        foreach (var path in new[] { BatchPath, SessionPath, PropertyPath, VersionPath, TesterPath })
            server.On(path, Answer.Ok("1"));
        return server;
    }
}
