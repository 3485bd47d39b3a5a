namespace Honkville.Game.Services;

/// <summary>One of the town's businesses that advertise in place of an ad network.</summary>
/// <param name="Car">The skin and the still of its mascot.</param>
sealed record HouseAd(string NameKey, string Car, Sprite Emblem, Tone Sky, Tone Tone)
{
    static readonly HouseAd[] All =
    [
        new("house_ad_cola", "red", Art.HouseAds.Cola, Tone.Orange, Tone.Red),
        new("house_ad_cabs", "yellow", Art.HouseAds.Sun, Tone.Blue, Tone.Blue),
        new("house_ad_wash", "pink", Art.HouseAds.Suds, Tone.Purple, Tone.Purple),
        new("house_ad_tours", "green", Art.HouseAds.Peaks, Tone.Teal, Tone.Teal),
    ];

    public string SloganKey => NameKey + "_line";

    public static HouseAd InTurn(int turn) => All[turn % All.Length];
}
