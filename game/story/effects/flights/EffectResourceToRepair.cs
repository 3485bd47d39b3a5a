namespace Honkville.Game.Story;

/// <summary>Shows a payment: the stars leave the counter one by one and fly to the spot.</summary>
public sealed class EffectResourceToRepair : StoryBehaviour
{
    const int Prepared = 10, GrowStep = 4, Capacity = 20;

    /// <summary>How far, in world units, a star may swerve.</summary>
    const float Swerve = 2.5f;

    public float timeSpawn = 0.02f;
    public AnimScale animScale = null!;
    public Label txtAmout = null!;
    public Node tfStart = null!, effectContainer = null!;
    public Template effectHammerTemplate = null!;

    public DynamicPool<HammerFlyWithRotationIcon> effects { get; private set; } = null!;

    IStoryCollectible hammer => field ??= GetHammer();

    /// <summary>The caller has already taken the price off the balance.</summary>
    public void Display(int amount, Vector2 posAttractor, Action completeCallBack, Action completeFinish) =>
        StartRoutine(Pay(amount, posAttractor, completeCallBack, completeFinish));

    protected override void Awake()
    {
        effects = new(effectHammerTemplate, Vector2.Zero, effectContainer, GrowStep, Capacity);
        effects.CreateObjects(Prepared);
    }

    IEnumerator Pay(int amount, Vector2 target, Action onEachStar, Action onFinish)
    {
        var flying = new List<Node>();
        while (amount-- > 0)
        {
            txtAmout.Text = $"{hammer.Amount + amount}";
            animScale.OnAnim();
            var star = effects.GetObject();
            star.Node.Position = tfStart.Position;
            star.Play(target, onEachStar, Swerve);
            star.Node.Active = true;
            flying.Add(star.Node);
            yield return amount > 0 ? Wait.RealSeconds(timeSpawn) : Wait.Frame;
        }

        txtAmout.Text = $"{hammer.Amount}";
        foreach (var star in flying)
            yield return Wait.While(() => star.Active);
        onFinish();
    }
}
