using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Honkville.Engine.Storage;

/// <summary>
/// What a path names, found without opening it: opening a named pipe waits for a writer that never comes, and a device
/// such as /dev/zero never ends. On Linux the file is then opened in a way that cannot wait, nor make a terminal the
/// game's own, and looked at once more, in case something else took its place in between.
/// </summary>
public static class FileKind
{
    const int CurrentFolder = -100, ByHandle = 0x1000, TypeAndSize = 0x1 | 0x200, LinkCount = 0x4, StatxBytes = 256;
    const int LinksOffset = 16, ModeOffset = 28;
    const int TypeBits = 0xF000, RegularFile = 0x8000;
    const int ReadOnly = 0, WriteOnly = 1, Create = 0x40, NoTerminal = 0x100, AtEnd = 0x400, NonBlocking = 0x800, CloseOnExec = 0x80000;
    const int NoSuchFile = 2, PermissionDenied = 1, NoReader = 6, AccessDenied = 13, NotAFolder = 20, IsAFolder = 21, TooManyLinks = 40;
    const int NewFileMode = 0x1B6;

    // The one flag of these that differs between processors.
    static readonly int NoLink = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le
        ? 0x8000
        : 0x20000;

    /// <summary>Links are followed, so a link to a file is a file and a link to a device is not.</summary>
    /// <exception cref="UnauthorizedAccessException">This user may not look into the folder.</exception>
    public static Kind Of(string path)
    {
        if (OperatingSystem.IsLinux() && Status(CurrentFolder, path) is { } kind)
            return kind;
        return File.Exists(path) ? Kind.File : Path.Exists(path) ? Kind.Other : Kind.Missing;
    }

    /// <summary>A stream over the file as it is now, or null when there is none.</summary>
    /// <exception cref="InvalidDataException">It is not a file.</exception>
    /// <exception cref="UnauthorizedAccessException">This user may not read it.</exception>
    public static FileStream? OpenToRead(string path)
    {
        switch (Of(path))
        {
            case Kind.Missing:
                return null;
            case Kind.Other:
                throw new InvalidDataException("It is not a file.");
        }
        if (!OperatingSystem.IsLinux())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        int descriptor = open(path, ReadOnly | NonBlocking | NoTerminal | CloseOnExec, 0);
        if (descriptor < 0 && Marshal.GetLastPInvokeError() is var error)
            return error == NoSuchFile ? null : throw Refusal(error, path);
        return AsFile(descriptor, FileAccess.Read);
    }

    /// <summary>
    /// A stream that adds to the end of the file, which is made when there is none. It is never one that a link leads
    /// to, whether inside the folder or out of it, nor one with other names, which a hard link may give a file outside.
    /// </summary>
    /// <exception cref="InvalidDataException">It is a link, has other links, or is not a file.</exception>
    /// <exception cref="UnauthorizedAccessException">This user may not write it.</exception>
    public static FileStream OpenToAppend(string path)
    {
        DataFolders.OwnFolderOf(path, make: true);
        if (!OperatingSystem.IsLinux())
        {
            if (new FileInfo(path).LinkTarget != null)
                throw new InvalidDataException("It is a link.");
            return Of(path) == Kind.Other
                ? throw new InvalidDataException("It is not a file.")
                : new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }

        int descriptor = open(path, WriteOnly | Create | AtEnd | NoLink | NonBlocking | NoTerminal | CloseOnExec, NewFileMode);
        if (descriptor < 0 && Marshal.GetLastPInvokeError() is var error)
        {
            throw error switch
            {
                TooManyLinks => new InvalidDataException("It is a link."),
                NoReader or IsAFolder => new InvalidDataException("It is not a file."),
                _ => Refusal(error, path),
            };
        }
        var stream = AsFile(descriptor, FileAccess.Write);
        if (Links((int)stream.SafeFileHandle.DangerousGetHandle(), "") <= 1)
            return stream;
        stream.Dispose();
        throw new InvalidDataException("It has other links, which may lead out of the folder.");
    }

    /// <summary>The open file as a stream, once it is seen to be a file; otherwise it is closed again.</summary>
    static FileStream AsFile(int descriptor, FileAccess access)
    {
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (Status(descriptor, "") is Kind.Other)
                throw new InvalidDataException("It is not a file.");
            return new FileStream(handle, access, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Whether the file has other names too, which a hard link may have given it outside the folder.</summary>
    public static bool HasOtherLinks(string path) => OperatingSystem.IsLinux() && Links(CurrentFolder, path) > 1;

    /// <summary>How many names the file has, or 1 where the system cannot say.</summary>
    static uint Links(int folder, string path)
    {
        var status = new byte[StatxBytes];
        try
        {
            return statx(folder, path, path.Length == 0 ? ByHandle : 0, LinkCount, status) == 0
                ? BitConverter.ToUInt32(status, LinksOffset)
                : 1;
        }
        catch (EntryPointNotFoundException)
        {
            return 1;
        }
    }

    static Kind? Status(int folder, string path)
    {
        var status = new byte[StatxBytes];
        try
        {
            if (statx(folder, path, path.Length == 0 ? ByHandle : 0, TypeAndSize, status) == 0)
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
            var error => throw Refusal(error, path),
        };
    }

    static Exception Refusal(int error, string path) => error is PermissionDenied or AccessDenied
        ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
        : new IOException($"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'");

    // The one status call whose layout is the same on every processor.
    [DllImport("libc", SetLastError = true)]
    static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);
}
