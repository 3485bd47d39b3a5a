namespace Honkville.Game.Meta;

/// <summary>One card. Its picture is the game's own art, posed before a setting and framed in its group's colour.</summary>
public sealed class CardCollection
{
    const float CornerRadius = 34;

    /// <summary>Its type's id, and one digit more.</summary>
    public int id;

    /// <summary>The name of a picture in Art/cards/settings.</summary>
    public string setting = "";

    /// <summary>From the back to the front.</summary>
    public CollagePiece[] pieces = [];

    public string NameKey => $"card_name_{id}";

    public GroupCard Group => (GroupCard)(id / 1000 * 10);

    public Sprite cardSprite => field ??= Compose();

    Sprite Compose()
    {
        var frame = Art.Cards.Named($"frame_{Group}".ToLowerInvariant());
        CollagePiece[] layers = [new() { art = Art.Cards.Settings.Named(setting).Name }, .. pieces];
        return Sprite.Collage($"card {id}", frame, CornerRadius, layers);
    }
}
