namespace Honkville.Game.Meta;

/// <summary>What the offers need that no remote table carries.</summary>
public sealed class OfferSettings
{
    /// <summary>The product that breaks the piggy bank, by bank level.</summary>
    public string[] piggyProducts = [];

    /// <summary>The first level whose loss brings a retry pack.</summary>
    public int retryPacksFromLevel;

    public static OfferSettings BuiltIn { get; } = Resources.Load<OfferSettings>("Settings/Offers");
}
