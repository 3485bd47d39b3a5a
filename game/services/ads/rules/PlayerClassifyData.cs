/*
 * Carries the thresholds and per-segment rules as read from the remote table, and sorts a player
 * by money first and by level only if nothing was paid.
 */
namespace Honkville.Game.Services;

/// <summary>Where the paying segments part, and the ad rules of each.</summary>
public sealed class PlayerClassifyData
{
    public float[] moneyThresholds = [1, 5];
    public int[] keyThresholds = [4, 10];
    public AdsSettings[] adsSettingsCollection = [];
    public AdsFullCondition[] adsFullConditions = [];
    public AdmobCondition[] bannerAdmobConditions = [];
    public bool CanShowInter;
    public bool CanShowBanner;

    /// <summary>
    /// The segment is used as an index up to i3 = 5, so each rule array needs at least six entries.
    /// </summary>
    public bool IsComplete =>
        moneyThresholds.Length >= 2 && keyThresholds.Length >= 2
        && new Array[] { adsSettingsCollection, adsFullConditions, bannerAdmobConditions }
            .All(bySegment => bySegment.Length > (int)PayingSegment.i3);

    /// <summary>
    /// The highest bounds must come first. With the default thresholds, 5 paid gives i2 because
    /// money must exceed its bound, while level 10 without payment gives f3 because a level need
    /// only reach it.
    /// </summary>
    public PayingSegment Classify(float moneyPaid, int level) => moneyPaid switch
    {
        _ when moneyPaid > moneyThresholds[1] => PayingSegment.i3,
        _ when moneyPaid > moneyThresholds[0] => PayingSegment.i2,
        > 0 => PayingSegment.i1,
        0 when level >= keyThresholds[1] => PayingSegment.f3,
        0 when level >= keyThresholds[0] => PayingSegment.f2,
        _ => PayingSegment.f1,
    };
}
