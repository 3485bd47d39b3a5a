namespace Honkville.Game.Meta;

/// <summary>
/// What the wheel landed on, shown big over it with its name and amount, and then flown to where it went. A booster that
/// the player cannot use yet says from which level on. It only shows: the prize was paid when the spin began.
/// </summary>
public sealed class PrizeShow : Component
{
    const float PopSeconds = 0.35f, HoldSeconds = 1.4f, LockedHoldSeconds = 2.4f;
    const float FlightSeconds = 0.55f, FlownScale = 0.3f, SmallFlightSize = 120;
    const float FromScale = 0.45f;

    public Node card = null!, details = null!, wherePill = null!, lockPill = null!;
    public Image icon = null!;
    public Label nameTxt = null!, whereTxt = null!, lockTxt = null!;

    Action? onDone;
    bool isHurried;
    Vector2 restsAt;

    /// <summary>"Rainbow Bus x1", "Coins x60", "Unlimited fuel 1h".</summary>
    public static string NameOf(ItemData item) => $"{Localization.Text(NameKeyOf(item.id))} {item.id.AmountText(item.amount)}";

    /// <summary>The level from which a booster can be used, while the player is below it.</summary>
    public static int? LockedUntil(ItemReward id) =>
        id.BoosterType is { } car && DataController.Instance.GetBoosterById((int)car).unlock is var unlock
        && DataController.Instance.LevelCurrent < unlock ? unlock : null;

    /// <param name="from">The world position that the prize rises from.</param>
    /// <param name="to">What it flies into at the end; without one it fades where it is shown.</param>
    /// <param name="done">Runs once, when the show ends or is cut short.</param>
    public void Present(ItemData item, Vector2 from, Node? to, Action done)
    {
        Finish();
        onDone = done;
        isHurried = false;
        icon.Sprite = item.id.Icon;
        nameTxt.Text = NameOf(item);
        bool isBooster = item.id.BoosterType != null;
        wherePill.Active = isBooster;
        whereTxt.Bind(() => isBooster ? Localization.Text("txt_prize_to_garage") : "");
        int? lockedUntil = LockedUntil(item.id);
        lockPill.Active = lockedUntil != null;
        lockTxt.Bind(() => lockedUntil is { } level ? Localization.Format("txt_booster_comes_at", level) : "");
        StartRoutine(Play(from, to, lockedUntil != null ? LockedHoldSeconds : HoldSeconds));
    }

    /// <summary>Ends the show at once, as a new spin or the close button does.</summary>
    public void Finish()
    {
        StopAllRoutines();
        card.KillTweens();
        details.KillTweens();
        card.Active = false;
        var done = onDone;
        onDone = null;
        done?.Invoke();
    }

    /// <summary>A tap on the prize cuts the wait short.</summary>
    public void Hurry() => isHurried = true;

    /// <summary>A small copy of a picture that flies into something, as the jackpot's items do.</summary>
    public void Fly(Sprite? picture, Vector2 from, Node? to)
    {
        if (to is null || picture is null)
            return;
        var flier = Scene.Spawn(Ui.Image(picture, SmallFlightSize), card.Parent!, from);
        flier.MoveTo(to.Position, FlightSeconds).Eased(Ease.InStrong).OnComplete(() =>
        {
            flier.Destroy();
            Land(to);
        });
        flier.ScaleTo(FlownScale * 2, FlightSeconds).Eased(Ease.InQuad);
    }

    protected override void Awake() => (card.Active, restsAt) = (false, card.LocalPosition);

    IEnumerator Play(Vector2 from, Node? to, float hold)
    {
        card.LocalPosition = restsAt;
        var showAt = card.Position;
        (card.Active, card.Position, card.Scale, details.Alpha) = (true, from, new(FromScale), 0);
        card.MoveTo(showAt, PopSeconds).Eased(Ease.OutQuad);
        card.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        details.FadeTo(1, PopSeconds).After(PopSeconds * 0.6f);

        float waited = 0;
        yield return Wait.Until(() => isHurried || (waited += Time.Delta) >= PopSeconds + hold);

        details.FadeTo(0, PopSeconds / 2);
        if (to is null)
        {
            card.ScaleTo(0, PopSeconds).Eased(Ease.InBack);
            yield return Wait.Seconds(PopSeconds);
        }
        else
        {
            card.MoveTo(to.Position, FlightSeconds).Eased(Ease.InStrong);
            card.ScaleTo(FlownScale, FlightSeconds).Eased(Ease.InQuad);
            yield return Wait.Seconds(FlightSeconds);
            Land(to);
        }
        Finish();
    }

    static void Land(Node target)
    {
        target.Get<Animator>()?.Play(EffectController.Landed);
        Effects.PlayAt(Effects.Sparkle, target.Position);
        SoundController.Play(FXSound.CoinFly);
    }

    static string NameKeyOf(ItemReward id) => id switch
    {
        _ when Puzzle.BoosterKind.GivenBy((int)id) is { } booster => booster.NameKey,
        ItemReward.Coin or ItemReward.BigCoin => "txt_shop_coins",
        ItemReward.Energy => "txt_prize_fuel",
        ItemReward.Card => "txt_tab_cards",
        _ => "",
    };
}
