namespace Honkville.Engine.Storage;

/// <summary>One step of putting a group of files in place, about to be taken: what a tool or a test that kills or hinders the game at each step waits for.</summary>
/// <param name="Path">The file whose new copy is written or renamed over it; the list of the group is one of them.</param>
/// <param name="IsRetry">The group is written again, after the disk refused it.</param>
public readonly record struct WriteStep(WriteStep.Kinds Kind, string Path, bool IsRetry)
{
    public enum Kinds { Copy, Rename }
}
