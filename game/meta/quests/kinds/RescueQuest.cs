namespace Honkville.Game.Meta;

/// <summary>Counts cleared cars of one colour, or for <see cref="CarType.None"/> of any.</summary>
public sealed class RescueQuest : Quest
{
    const int FirstLevelWithBlueCars = 15;

    public CarType carType;

    public override void Handle(Message message)
    {
        if (carType == CarType.None || message.Value<CarType>() == carType)
            Count++;
    }

    public override bool MeetUnlockRequirement() =>
        carType != CarType.CarBlue || DataController.Instance.LevelCurrent >= FirstLevelWithBlueCars;
}
