using System.Text.Json;

namespace Honkville.Game.App;

/// <summary>The picture tables that screens index by number, and the names on the leaderboards.</summary>
public sealed class ItemsController : Singleton<ItemsController>
{
    const int AvatarCount = 12;

    /// <summary>In the order of <see cref="ItemReward"/>.</summary>
    internal static readonly Sprite[] ItemIcons =
    [
        Art.Icons.Coin, Art.Icons.FuelUnlimited, Art.Icons.BoosterRainbow, Art.Icons.BoosterTow, Art.Icons.BoosterPolice,
        Art.Icons.BoosterDisco, Art.Icons.Card, Art.Icons.Coins, Art.Icons.Star, Art.Icons.Quest,
    ];

    internal static readonly Sprite[] AvatarPictures =
        [.. Enumerable.Range(0, AvatarCount).Select(index => Art.Avatars.Named($"avatar_{index}"))];

    static readonly string[] ranksName = ["You", "Lucas", "Evelyn", "Mia", "Henry", "Liam"];

    /// <summary>By item id modulo 10000.</summary>
    public IReadOnlyList<Sprite> lsItemsUI => ItemIcons;

    /// <summary>The same for a reward on show, where coins come as a heap.</summary>
    public IReadOnlyList<Sprite> lsItemsReward { get; } = [Art.Icons.Coins, .. ItemIcons[1..]];

    /// <summary>What a reward's cell is backed with: for coins, for energy, for anything else.</summary>
    public IReadOnlyList<Sprite> lsCards { get; } = [Art.Kit.PlateGold, Art.Kit.PlateTeal, Art.Kit.PlateWhite];

    /// <summary>By <see cref="WinType"/>, after which the pictures are named.</summary>
    public IReadOnlyList<Sprite> lsTypeTarget { get; } =
        [.. Enum.GetNames<WinType>().Select(goal => Art.Goals.Named(JsonNamingPolicy.SnakeCaseLower.ConvertName(goal)))];

    public IReadOnlyList<Sprite> lsSpriteAva => AvatarPictures;

    public Sprite CellOf(ItemReward id) => lsCards[id.IsCoins ? 0 : id == ItemReward.Energy ? 1 : 2];

    public int GetIndexOfName(string name) => Math.Max(0, Array.IndexOf(ranksName, name));

    public Sprite GetSprite(int index) => lsSpriteAva[Math.Clamp(index, 0, lsSpriteAva.Count - 1)];
}
