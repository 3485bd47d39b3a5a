/*
 * Each message that carries the quest's own car type adds one.
 */
namespace Honkville.Game.Meta;

/// <summary>Counts the uses of one booster.</summary>
public sealed class BoosterQuest : Quest
{
    public CarType carType;

    public override void Handle(Message message)
    {
        if (message.Value<CarType>() == carType)
            Count++;
    }

    /// <summary>
    /// The car type's number doubles as the booster's id in this lookup.
    /// </summary>
    public override bool MeetUnlockRequirement() =>
        DataController.Instance.LevelCurrent >= DataController.Instance.GetBoosterById((int)carType).unlock;
}
