namespace Honkville.Tools.Levels;

/// <summary>What keeps a car from driving.</summary>
[Flags]
public enum Holds : byte
{
    None = 0,
    Locked = 1,
    Asleep = 2,
    Boxed = 4,
    Tarpaulin = 8,
    Covered = Boxed | Tarpaulin,
}
