using System.Globalization;

namespace Honkville.Game.Meta;

/// <summary>What each reward id stands for, and how it is shown.</summary>
public static class ItemRewards
{
    const int MinutesPerHour = 60;

    extension(ItemReward id)
    {
        public bool IsCoins => id is ItemReward.Coin or ItemReward.BigCoin;

        /// <summary>It can be handed to the player, and is not just a picture that flies.</summary>
        public bool IsGoods => id is >= ItemReward.Coin and <= ItemReward.BigCoin;

        /// <summary>Null for anything but a booster.</summary>
        public CarType? BoosterType => id switch
        {
            ItemReward.Rainbow => CarType.RainBow,
            ItemReward.TowTruck => CarType.TowTruck,
            ItemReward.PoliceCar => CarType.Police,
            ItemReward.DiscoCar => CarType.Disco,
            _ => null,
        };

        public Sprite? Icon => SpritesData.Items.GetSpitesWithId((int)id);

        /// <summary>"x3"; for unlimited energy "45m" or "1.5h".</summary>
        public string AmountText(int amount) =>
            id != ItemReward.Energy ? $"x{amount}"
            : amount < MinutesPerHour ? $"{amount}m"
            : string.Create(CultureInfo.InvariantCulture, $"{amount / (float)MinutesPerHour:0.##}h");
    }
}
