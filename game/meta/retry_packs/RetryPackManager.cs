namespace Honkville.Game.Meta;

/// <summary>The lose panel's lower place, which goes to a retry pack when one is due, and else to the big banner.</summary>
public sealed class RetryPackManager : Component
{
    public const string StageKey = "retry_pack_level", AttemptsKey = "count_lose_show_retry";

    const int NeverOffered = 0, Offered = 1, Bought = 2;

    public int levelUnlock;
    public Template[] retrypacks = [];

    public static void MarkBought() => Prefs.SetInt(StageKey, Bought);

    public void SetUp()
    {
        var record = DataController.Instance.gameData;
        int stage = Prefs.GetInt(StageKey);
        if (record.currentLevel < levelUnlock || stage != NeverOffered && record.countOfFirstWin < Prefs.GetInt(AttemptsKey))
        {
            AdsController.Instance.TakeBigBanner(this);
            return;
        }
        if (stage == NeverOffered)
            Prefs.SetInt(StageKey, Offered);
        Scene.Spawn(retrypacks[stage > Offered ? 1 : 0], Node);
    }

    // After the lose panel has counted this loss.
    protected override void Start() => SetUp();

    protected override void OnDisable() => AdsController.Present?.GiveBackBanner(this);
}
