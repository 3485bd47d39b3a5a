namespace Honkville.Engine.Storage;

/// <summary>The room that the disk under a folder has left.</summary>
public static class Disk
{
    /// <summary>Less than this left for the user is a full disk: it is more than any of the game's files takes.</summary>
    const long FullBelowBytes = 4 << 20;

    /// <summary>False when the system cannot say, so that a disk is never called full on a guess.</summary>
    public static bool IsFull(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace < FullBelowBytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
