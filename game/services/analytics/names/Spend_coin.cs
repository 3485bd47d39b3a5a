namespace Honkville.Game.Services;

/// <summary>What coins went on, for the analytics service. Travels by name.</summary>
public enum Spend_coin
{
    No_Moves_Gold,
    Lucky_Spin_Gold,
    Booster_In_Game,
    Buy_Energy,
    Buy_Move,
    Booster_In_Shop,
}
