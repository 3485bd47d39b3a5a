using Vyrn.Models;

namespace Honkville.BackendSdk;

/// <summary>The core that the game runs. The first real one stays for good; a decoy stands in for it until then.</summary>
public sealed class VyrnCore : VyrnBehaviour
{
    static readonly Lazy<Task> serializerRegistered = new(() => Task.Run(VyrnSerializer.Register));

    readonly IVyrnRequestResolver requestResolver = new VyrnRequestResolver();
    readonly IVyrnResponseResolver responseResolver = new VyrnResponseResolver();

    /// <summary>A decoy is a whole core without an app id: it queues events, but can never log in.</summary>
    public bool isDecoy { get; private set; }

    public static VyrnCore Instance => GetInstance() as VyrnCore ?? CreateDecoy();

    /// <summary>Before the first scene: readies the serializers in the background, once for the process.</summary>
    public static void Initialize() => _ = serializerRegistered.Value;

    public static VyrnCore Create(string name) => Scene.Spawn(new Node(name)).Add<VyrnCore>();

    public override LoginInfo GetLoginInfo(string appId) => new(appId, LoginInfo.Android);

    public override IVyrnRequestResolver GetRequestResolver() => requestResolver;

    public override IVyrnResponseResolver GetResponseResolver() => responseResolver;

    protected override void Awake()
    {
        var registered = GetInstance();
        if (registered is VyrnCore { isDecoy: false })
        {
            Node.Destroy();
            return;
        }

        registered?.Node.Destroy();
        Node.Persist();
        SetRequestContentType(RequestContentType.MessagePack);
        base.Awake();
    }

    static VyrnCore CreateDecoy()
    {
        Engine.Log.Error("Vyrn is NOT set up!!! Please drag VyrnObject to the scene and fill in appId");
        var decoy = Create("Vyrn Decoy");
        decoy.isDecoy = true;
        return decoy;
    }
}
