/*
 * Builds a blank card face at a given width, which Show then fills with a card's picture and name.
 */
namespace Honkville.Game.Meta;

/// <summary>A card's picture with its name under it.</summary>
public sealed class CardFace : Component
{
    Image picture = null!;
    Label title = null!;

    public static Node Build(out CardFace face, float width)
    {
        var size = SizeAt(width);
        face = new();
        return Ui.Image(null, size.X, size.Y).As(out face.picture).With(face).With(
            Ui.Label(out face.title, Lettering.Ink(width * 0.12f)).NoWiderThan(width * 0.82f)
                .At(Anchor.Bottom, 0, size.Y * 0.138f));
    }

    /// <summary>
    /// Keeps the proportions of the card back, so that faces and backs cover each other.
    /// </summary>
    public static Vector2 SizeAt(float width) => Art.Cards.Back.Size * width / Art.Cards.Back.Size.X;

    public void Show(CardCollection card)
    {
        picture.Sprite = card.cardSprite;
        title.Localize(card.NameKey);
    }
}
