namespace Honkville.Game.Meta;

/// <summary>The rules of the starter pack: two tiers of three days each, for a player who has never paid.</summary>
public static class StarterPack
{
    public const int FirstLevel = 13, Tiers = 2, TierSeconds = 259200;
    public const string TierKey = "starter_pack_level";

    /// <summary>0 before the offer, then 1, then 2.</summary>
    public static int Tier => Prefs.GetInt(TierKey);

    public static int TierIndex => Tier == 1 ? 0 : 1;
    public static int SecondsLeft => Record.starterPackTimeDuration;
    public static bool IsEligible => Record is { currentLevel: >= FirstLevel, userIapValue: 0, isStarterPackRecv: false };
    public static bool IsOnOffer => IsEligible && SecondsLeft > 0;

    static GameData Record => DataController.Instance.gameData;

    public static Goods GoodsOf(ShopInfo tier) =>
        new(tier.id, Goods.Pair(tier.lsItems, tier.lsNumberItems), Source: "") { Uploads = false };

    public static void BeginNextTier()
    {
        Prefs.SetInt(TierKey, Tier + 1);
        (Record.starterPackTimeDuration, Record.starterPackTimeStamp) = (TierSeconds, OfferClock.Now);
        DataController.Instance.SaveData();
        Prefs.Save();
    }

    /// <summary>Brings the time left up to the present. The result rides on the next save.</summary>
    public static void Settle()
    {
        if (IsOnOffer)
            Record.starterPackTimeDuration = Math.Max(0, SecondsLeft - OfferClock.TakeElapsed(ref Record.starterPackTimeStamp));
    }
}
