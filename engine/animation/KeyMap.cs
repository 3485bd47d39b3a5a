namespace Honkville.Engine.Animation;

/// <summary>Moves keyframe values before they are blended: scaled about a centre, then shifted where they lie past a limit.</summary>
public readonly record struct KeyMap(float Centre, float Scale, float Low, float BelowLow, float High, float AboveHigh)
{
    public static readonly KeyMap None = new(0, 1, float.NegativeInfinity, 0, float.PositiveInfinity, 0);

    public float Of(float value)
    {
        value = Centre + (value - Centre) * Scale;
        return value < Low ? value + BelowLow : value > High ? value + AboveHigh : value;
    }
}
