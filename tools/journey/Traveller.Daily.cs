using Honkville.Game.App;
using Honkville.Game.Meta;

namespace Honkville.Tools.Journey;

// The wheel and the video corner, each day that they have something free.
sealed partial class Traveller
{
    void TakeTheDaysFreebies()
    {
        if (game.Sees("WheelButton") && !game.Data.firstPlayInSpine)
            diary.Note(Deed.Wheel, () =>
            {
                Tap("WheelButton");
                // Without reflexes, which would close the wheel at once; and only once the breathing button holds still.
                game.RunUntil(() => TryTap("LuckyWheel/FreeSpin"));
                var wheel = Scene.Find<LuckyWheel>()!;
                game.RunUntil(() => !wheel.isClickOn);
                Await(() => !game.Sees("LuckyWheel"));
            });
        if (game.Sees("VideosButton") && !RelaxCorner.IsDoneForToday && (LikesVideos || diary.Times(Deed.VideoCorner) == 0))
            diary.Note(Deed.VideoCorner, () =>
            {
                Tap("VideosButton");
                game.WatchInCorner();
                Await(() => !game.Sees("RelaxCorner"));
            });
    }

    void ClaimTheDailyGift() => diary.Note(Deed.DailyGift, () => TryTap("DailyGift/Claim"));
}
