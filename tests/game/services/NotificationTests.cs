/*
 * Checks that each start replaces the scheduled notifications with a fresh set, and that opening
 * the game from one is reported a single time, even after a restart.
 */
using Honkville.Game.Services;

namespace Honkville.Tests.Services;

public sealed class NotificationTests
{
    /// <summary>
    /// The hour is when the game is reopened on the following day. A reminder due at that very hour
    /// counts as missed: at 8 the morning one moves to the next day, and at 19 the evenings do too.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 0)]
    [InlineData(8, 1, 0)]
    [InlineData(19, 1, 1)]
    public void EveryStartReplacesTheSetWithOneMorningAndSevenEvenings(int hour, int morningIn, int firstEveningIn)
    {
        using var game = Play.At(12);
        // This older entry must be gone from the final list.
        PushNotificationController.Instance.SendNotification("old", "old", Time.Now.AddDays(30), id: 99);
        game.Step();
        var day = Time.Today.AddDays(1);
        game.Restart(closedFor: day.AddHours(hour) - Time.Now);
        game.Reopen();

        (int, string, string)[] expected =
        [
            (3, $"{day.AddDays(morningIn):yyyy-MM-dd}T08:00:00", "game_channel0"),
            .. Enumerable.Range(0, 7).Select(i =>
                (5 + i, $"{day.AddDays(firstEveningIn + i):yyyy-MM-dd}T19:00:00",
                    i == 0 ? "game_channel0" : "reminder_channel1")),
        ];
        Assert.Equal(expected, StandIns.Notifications.Scheduled.Select(n => (n.id, n.deliveryTime, n.channel)));
    }

    [Fact]
    public void OpeningFromANotificationIsReportedOnce()
    {
        using var game = new Play().Saved(12);
        StandIns.Notifications.OpenedWith = "evening";
        game.Open().Restart();
        Assert.Equal(["evening"], StandIns.Analytics.Lines("track_push_notification"));
    }
}
