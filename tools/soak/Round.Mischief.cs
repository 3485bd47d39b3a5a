/*
 * Carries out one input of a round: Play picks a Mischief, and Do turns it into taps, drags, keys,
 * clock changes, restarts or service outages on the round's game. Targets, lengths and outages are
 * drawn from the round's dice, which Play also uses to pick the next deed. The number and order of
 * draws are thus part of what a seed repeats, and adding, removing or moving one changes what
 * existing seeds play.
 */
using System.Net;
using Honkville.Game.Services;
using Honkville.Platform;
using Honkville.Platform.Store;

namespace Honkville.Tools.Soak;

// The inputs, all of them such as a player, the system or the network could give.
sealed partial class Round
{
    /// <summary>The errors that the game is meant to log when a service it needs is down.</summary>
    static readonly string[] OutageReports =
    [
        "Failed to log in Google. Try again later", "SignInWithCredentialAsync", "DeleteAsync", "cant fetch remote config",
        "Banner view failed to load an ad",
    ];

    /// <summary>
    /// Upper bounds; the powers taken in Do make most jumps and absences far shorter.
    /// </summary>
    static readonly TimeSpan LongestJump = TimeSpan.FromDays(2), LongestAbsence = TimeSpan.FromHours(14);

    /// <summary>
    /// Set by the first outage and kept through restarts, so the expected errors are registered
    /// once a round.
    /// </summary>
    bool hasDisturbed;

    void Do(Mischief deed)
    {
        switch (deed)
        {
            case Mischief.Tap:
                game.TapAt(SomethingToTap());
                break;
            case Mischief.TapAnywhere:
                game.TapAt(Anywhere());
                break;
            case Mischief.Drag:
                game.Drag(dice.Next(2) == 0 ? SomethingToTap() : Anywhere(), Anywhere(), seconds: Between(0.02f, 0.8f));
                break;
            case Mischief.DoubleTap:
                // Drawn once, because a second call could choose another target.
                var point = SomethingToTap();
                game.TapAt(point);
                game.TapAt(point);
                break;
            // A draw of 0.6 waits 0.3 seconds and one of 0.8 waits 3.2; nothing falls between 0.35
            // and 2.8.
            case Mischief.Wait:
                // Mostly a glance, now and then a few seconds.
                game.Run(Between(0, 1) is var wait && wait < 0.7f ? wait * 0.5f : wait * 4);
                break;
            case Mischief.Back:
                Keyboard.Press(Key.Escape);
                game.Step();
                break;
            case Mischief.Scroll:
                // The upper bound is exclusive, so this scrolls from -3 to 3, zero included.
                game.Wheel(SomethingToTap(), dice.Next(-3, 4));
                break;
            case Mischief.Pause:
                game.Runtime.SetPaused(true);
                // The clock moves while the game is paused. The fourth power favours short
                // absences: a draw of 0.5 gives 52.5 minutes out of 14 hours.
                game.Clock.Advance(TimeSpan.FromSeconds(LongestAbsence.TotalSeconds * Math.Pow(Between(0, 1), 4)));
                game.Runtime.SetPaused(false);
                game.Step();
                break;
            case Mischief.ClockJump:
                // An odd power keeps the sign, so the clock can also go back: -0.5 gives six hours
                // backwards.
                game.Clock.Advance(TimeSpan.FromSeconds(LongestJump.TotalSeconds * Math.Pow(Between(-1, 1), 3)));
                game.Step();
                break;
            case Mischief.Restart:
                game.Restart(TimeSpan.FromSeconds(LongestAbsence.TotalSeconds * Math.Pow(Between(0, 1), 3)), crash: dice.Next(2) == 0);
                break;
            case Mischief.Outage:
                Disturb();
                game.Step();
                break;
            case Mischief.Escape:
                // Throws if no way out is found, which ends the round as broken.
                Escape();
                break;
        }
    }

    /// <summary>Mostly the centre of something that would take the tap, and now and then one of its corners.</summary>
    Vector2 SomethingToTap()
    {
        // Scene is reached statically, so this round's runtime has to be made current before the
        // search.
        game.Runtime.MakeCurrent();
        var targets = Scene.FindAll<HitArea>().Where(area => area.Enabled && game.CanTap(area.Node)).ToList();
        if (targets.Count == 0)
            return Anywhere();
        var target = targets[dice.Next(targets.Count)].Node;
        var centre = Windowless.PointOf(target);
        // True for four draws in five.
        if (dice.Next(5) > 0)
            return centre;
        // The tap lands somewhere on the line through the centre and this corner; a draw of 0.5 is
        // halfway to it.
        var corner = Camera.WorldToScreen(target.WorldRect.Max);
        return Vector2.Lerp(centre, corner, Between(-1, 1));
    }

    Vector2 Anywhere() => new(Between(0, Screen.Size.X), Between(0, Screen.Size.Y));

    /// <summary>
    /// The cast to float can round a draw up to 1, so high itself is possible.
    /// </summary>
    float Between(float low, float high) => low + (float)dice.NextDouble() * (high - low);

    /// <summary>Breaks one of the services, or mends it. A restart mends them all.</summary>
    void Disturb()
    {
        game.Runtime.MakeCurrent();
        // Registered before anything is broken, so that the first outage's errors are already
        // expected.
        if (!hasDisturbed)
            Array.ForEach(OutageReports, game.ExpectError);
        hasDisturbed = true;
        // Drawn before the service is chosen, so it uses up a draw even in the cases that ignore
        // it.
        var outage = (Outage)dice.Next(3);
        // Each case is equally likely; a new one needs this bound raised.
        switch (dice.Next(9))
        {
            case 0:
                StandIns.Cloud.RemoteConfig.Outage = outage;
                break;
            case 1:
                StandIns.Cloud.Database.Outage = outage;
                break;
            case 2:
                StandIns.Cloud.Authentication.Outage = outage;
                break;
            case 3:
                StandIns.SignIn.Outage = outage;
                break;
            case 4:
                Device.IsOnline = !Device.IsOnline;
                break;
            case 5:
                StandIns.Ads.HasFill = !StandIns.Ads.HasFill;
                break;
            case 6:
                StandIns.Ads.FailsToDisplay = !StandIns.Ads.FailsToDisplay;
                break;
            case 7:
                // Half the time this clears the failure; otherwise a second draw picks among the
                // first five reasons in order of value.
                StandIns.Store.FailWith = dice.Next(2) == 0 ? null : Enum.GetValues<PurchaseFailureReason>()[dice.Next(5)];
                break;
            case 8:
                // With no embedded backend the right side is not evaluated, so no draw is used.
                BackendSetup.Embedded?.FailWith = dice.Next(2) == 0 ? null : HttpStatusCode.InternalServerError;
                break;
        }
    }
}
