/*
 * Builds a leaderboard of five equal rows and hands back the RankController that fills them. Each
 * row carries an ItemRank whose highlight delegate holds the row's own plate and place number, so
 * RankController can restyle a row without knowing its layout. Rows start in the rival's style
 * until SetUp is called.
 */
namespace Honkville.Game.Puzzle;

/// <summary>A leaderboard: a tray of rows, the first three with medals.</summary>
public static class RankTemplate
{
    const int Rows = 5;
    const float Margin = 18;

    static readonly Sprite[] Medals = [Art.Kit.MedalGold, Art.Kit.MedalSilver, Art.Kit.MedalBronze];
    static readonly TextStyle Rival = Lettering.Ink(Lettering.Counter) with { SetsLastWordRight = true };
    static readonly TextStyle Own = Lettering.On(Tone.Teal, Lettering.Counter) with { SetsLastWordRight = true };

    public static Node Build(out RankController rank, float width = Kit.PanelInnerWidth, float height = 520)
    {
        // The margin is taken off both sides before the split: at the default height of 520 a row
        // is (520 - 36) / 5 = 96.8 high.
        var size = new Vector2(width - 2 * Margin, (height - 2 * Margin) / Rows);
        var rows = Ui.Column(0, [.. Enumerable.Range(1, Rows).Select(place => Row(place, size))]);
        rank = new() { lsRankItem = [.. rows.GetAllInChildren<ItemRank>()], avatars = SpritesData.Avatars };
        return Kit.Well(width, height, rows).Named("Leaderboard").With(rank);
    }

    static Node Row(int place, Vector2 size)
    {
        var row = new ItemRank();
        var plate = Ui.Image(Art.Kit.PlateWhite, 0).As(out Image picture);
        var number = Place(place, size.Y).At(Anchor.Left, 60);
        // Uses nameScoreText, which is assigned only when the box below is built, so the delegate
        // must not run before then.
        row.highlight = isPlayer =>
        {
            (picture.Sprite, row.nameScoreText.Style) = isPlayer ? (Art.Kit.PlateTeal, Own) : (Art.Kit.PlateWhite, Rival);
            plate.Fill(isPlayer ? new Insets(-28, -4, -28, -8) : new(Top: 2));
            // Only places 4 and 5 are plain labels; the first three are medal icons that keep
            // their look. The softer colour applies to the rival's style alone, because "with"
            // binds tighter than the conditional.
            if (place > Medals.Length)
                number.Require<Label>().Style = isPlayer ? Own : Rival with { Color = Palette.SoftInk };
        };
        return Ui.Box(size.X, size.Y,
                plate,
                number,
                Kit.Icon(null, size.Y * 0.94f).At(Anchor.Left, 164, 2).As(out row.avatar),
                Ui.Label(out row.nameScoreText, Rival).Fill(new(Left: 234, Right: 34, Bottom: 4)))
            .With(row).Do(_ => row.highlight(false));
    }

    /// <summary>
    /// Place 1 takes Medals[0], so the medals must stay in order from first to third.
    /// </summary>
    static Node Place(int place, float rowHeight) => place > Medals.Length
        ? Ui.Label($"{place}", Rival)
        : Kit.Icon(Medals[place - 1], rowHeight * 0.78f)
            .With(Ui.Label($"{place}", Lettering.On(Tone.Cream, rowHeight * 0.3f)).At(0, rowHeight * 0.07f));
}
