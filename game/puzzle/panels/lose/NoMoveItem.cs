namespace Honkville.Game.Puzzle;

/// <summary>One of the two offers of moves for coins.</summary>
public sealed class NoMoveItem : Component
{
    public Label coinNow = null!, coinPre = null!;

    /// <summary>A slot for each booster that comes with the moves: its picture, and a text below it.</summary>
    public List<Node> items = [];

    public void SetUpCoinLayer(int coinN) => coinNow.Text = $"{coinN}";

    public void SetUpExtraLayer(int coinN, int coinP, IReadOnlyList<(BoosterKind Kind, int Amount)> boosters)
    {
        SetUpCoinLayer(coinN);
        coinPre.Text = $"{coinP}";
        items.ForEach(slot => slot.Active = false);
        foreach (var (slot, (kind, amount)) in items.Zip(boosters))
        {
            slot.Active = true;
            slot.Require<Image>().Sprite = kind.Icon;
            slot.Require<Label>().Text = $"x{amount}";
        }
    }
}
