namespace Honkville.Game.Meta;

/// <summary>Flies reward icons to their counters on the home screen. It credits nothing.</summary>
public sealed class EffectController : Singleton<EffectController>
{
    /// <summary>The state that a counter's icon plays when something lands on it.</summary>
    public const string Landed = "Idle";

    const float ScatterSeconds = 0.5f, FlightSeconds = 0.55f, Stagger = 0.06f;
    const float StreamSpeed = 25, StreamSettles = 1.25f, ShrinkSeconds = 0.2f;
    const float StarDelay = 0.5f;
    const int StarsFlown = 3;

    public Node coinIcon = null!, energyIcon = null!, homeIcon = null!;
    public Node collectionIcon = null!, starIcon = null!, questIcon = null!;

    int streams;

    /// <summary>A stream is under way, or the stars of the last win are still to come.</summary>
    public bool isPlayingEffect => streams > 0 || StaticData.hasStar;

    public Node GetTargetIcon(ItemReward id) => id switch
    {
        ItemReward.Coin or ItemReward.BigCoin => coinIcon,
        ItemReward.Energy => energyIcon,
        ItemReward.Card => collectionIcon,
        ItemReward.Star => starIcon,
        ItemReward.Quest => questIcon,
        _ => homeIcon,
    };

    /// <summary>One, three or five icons, by the amount, scatter and then fly home.</summary>
    public void PlayEffect(ItemReward id, int amount, Vector2 spawnPos)
    {
        if (id.Icon is null)
            return;
        int count = amount switch { 1 => 1, < 10 => 3, _ => 5 };
        var target = GetTargetIcon(id);
        for (int i = 0; i < count; i++)
        {
            var icon = SpawnIcon(id, spawnPos);
            var scattered = icon.Position + new Vector2(Dice.Show.Range(-1f, 1f), Dice.Show.Range(-1f, 1f));
            icon.MoveTo(scattered, ScatterSeconds + Stagger * i).Eased(Ease.OutStrong)
                .OnComplete(FlyHome(icon, FlightSeconds + Stagger * i));
        }

        // Aimed only at take-off, because the bars may still have been sliding in when the icons appeared.
        Action FlyHome(Node icon, float seconds) => () =>
            icon.MoveTo(target.Position, seconds).Eased(Ease.InStrong).OnComplete(icon.Destroy).OnComplete(() => Land(target));
    }

    /// <summary>As many icons as the amount, one after another along curves of their own.</summary>
    public void PlayEffectFast(ItemReward id, int amount, Vector2 spawnPos = default) =>
        StartRoutine(Stream(id, amount, spawnPos));

    protected override void Start()
    {
        if (StaticData.hasStar)
            StartRoutine(CelebrateStars());
    }

    IEnumerator CelebrateStars()
    {
        yield return Wait.RealSeconds(StarDelay);
        // The stars fly over everything, so they wait for the screen to be clear, of a reward box as much as of the queue.
        yield return Wait.While(() => PanelQueuedManager.Instance.IsBlockUI || PopupDepth.IsAnyOpen || LoadScene.Instance.IsSwitching);
        PlayEffectFast(ItemReward.Star, StarsFlown);
        StaticData.hasStar = false;
    }

    IEnumerator Stream(ItemReward id, int amount, Vector2 spawnPos)
    {
        streams++;
        var target = GetTargetIcon(id);
        for (int i = 0; i < amount; i++)
        {
            var icon = SpawnIcon(id, spawnPos);
            var (from, to) = (icon.Position, target.Position);
            var bend = (from + to) / 2 + new Vector2(Dice.Show.Range(-3f, 3f), Dice.Show.Range(0.5f, 3f));
            float seconds = Vector2.Distance(from, to) / StreamSpeed * Dice.Show.Range(0.9f, 1.1f);
            icon.MoveAlong([bend, to], seconds, PathShape.CatmullRom).Eased(Ease.InOutSine).OnComplete(() =>
            {
                Land(target);
                icon.ScaleTo(0, ShrinkSeconds).OnComplete(icon.Destroy);
            });
            yield return Wait.RealSeconds(Dice.Show.Range(0.1f, 0.3f));
        }
        yield return Wait.RealSeconds(StreamSettles);
        streams--;
    }

    Node SpawnIcon(ItemReward id, Vector2 at) =>
        Scene.Spawn(ObjectData.FlyingItems.GetObjectWithId($"{(int)id}")!, Node,
            at.LengthSquared() < 1e-10f ? homeIcon.Position : at);

    static void Land(Node target)
    {
        if (target.IsActiveInScene)
            target.Get<Animator>()?.Play(Landed);
        SoundController.Play(FXSound.CoinFly);
    }
}
