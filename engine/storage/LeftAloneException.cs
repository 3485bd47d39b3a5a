namespace Honkville.Engine.Storage;

/// <summary>
/// A file was not written, and nothing of it waits: the run may not read the one there, or leaves every file of the
/// groups as it is. What the disk refused is an <see cref="IOException"/> instead, and waits to be written again.
/// </summary>
public sealed class LeftAloneException(string message) : UnauthorizedAccessException(message)
{
    public static LeftAloneException For(string path) =>
        new($"{Path.GetFileName(path)} may not be read, so it is left as it is and not written.");
}
