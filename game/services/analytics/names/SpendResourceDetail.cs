namespace Honkville.Game.Services;

/// <summary>What a resource went on. Travels by name.</summary>
public enum SpendResourceDetail
{
    Buy_Booster_in_Game,
    Buy_Booster_in_Shop,
    Buy_Energy,
    Lucky_Spin,
    Buy_Move,
    Retry_Level,
    Replay_Level,
    Play_Level,
}
