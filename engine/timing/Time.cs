namespace Honkville.Engine.Timing;

/// <summary>The current game's clocks: game time, which the time scale bends; real time; and the calendar.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>A stall is not caught up beyond this, so nothing jumps across the board after one.</summary>
    public const float LongestFrame = 1 / 3f;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Game => State.Game;

    /// <summary>Seconds of real time since the start.</summary>
    public static double Real => State.Real;

    public static float Delta => State.Delta;
    public static float RealDelta => State.RealDelta;
    public static long Frame => State.Frame;
    public static float Scale { get => State.Scale; set => State.Scale = value; }

    /// <summary>Stops game time whatever the scale says, for something outside the game that covers it.</summary>
    public static bool IsHeld { get => State.IsHeld; set => State.IsHeld = value; }

    public static TimeProvider Clock => Runtime.Current.Options.Clock;
    public static DateTime Now => Clock.GetLocalNow().DateTime;
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public static DateTime Today => Now.Date;

    static TimeState State => Runtime.Current.Clock;
}
