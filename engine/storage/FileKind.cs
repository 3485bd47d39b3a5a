using System.Runtime.InteropServices;

namespace Honkville.Engine.Storage;

public enum Kind { Missing, File, Other }

/// <summary>
/// What a path names, found without opening it: opening a named pipe waits for a writer that never comes, and a device
/// such as /dev/zero never ends.
/// </summary>
public static class FileKind
{
    const int CurrentFolder = -100, TypeAndSize = 0x1 | 0x200, StatxBytes = 256, ModeOffset = 28;
    const int TypeBits = 0xF000, RegularFile = 0x8000;
    const int NoSuchFile = 2, PermissionDenied = 1, AccessDenied = 13, NotAFolder = 20, TooManyLinks = 40;

    /// <summary>Links are followed, so a link to a file is a file and a link to a device is not.</summary>
    /// <exception cref="UnauthorizedAccessException">This user may not look into the folder.</exception>
    public static Kind Of(string path)
    {
        if (OperatingSystem.IsLinux() && Statx(path) is { } kind)
            return kind;
        return File.Exists(path) ? Kind.File : Path.Exists(path) ? Kind.Other : Kind.Missing;
    }

    static Kind? Statx(string path)
    {
        var status = new byte[StatxBytes];
        try
        {
            if (statx(CurrentFolder, path, 0, TypeAndSize, status) == 0)
                return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) == RegularFile ? Kind.File : Kind.Other;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call; the plain checks serve.
            return null;
        }
        return Marshal.GetLastPInvokeError() switch
        {
            NoSuchFile or NotAFolder => Kind.Missing,
            TooManyLinks => Kind.Other,
            PermissionDenied or AccessDenied => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
            var error => throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'"),
        };
    }

    // The one status call whose layout is the same on every processor.
    [DllImport("libc", SetLastError = true)]
    static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);
}
