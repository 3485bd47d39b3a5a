namespace Honkville.Engine.Storage;

/// <summary>A file to put in place whole: where it goes, all that it is to hold, and whether only its owner may read it.</summary>
public sealed record FileToWrite(string Path, byte[] Bytes, bool OwnerOnly = false)
{
    /// <summary>The file at its full path, so that two spellings of one place are one file.</summary>
    public static FileToWrite At(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false) =>
        new(System.IO.Path.GetFullPath(path), bytes.ToArray(), ownerOnly);
}
