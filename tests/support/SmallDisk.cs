using System.Diagnostics;

namespace Honkville.Tests;

/// <summary>
/// A real file system of a few hundred kilobytes, mounted for one test, so that writes fail as they do on a full disk.
/// Mounting takes the administrator; <see cref="SmallDiskFactAttribute"/> skips a test where that is not to be had.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    static readonly Lazy<bool> Mountable = new(() =>
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            return false;
        try
        {
            new SmallDisk(kilobytes: 64).Dispose();
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    public SmallDisk(int kilobytes)
    {
        Folder = Directory.CreateTempSubdirectory("honkville-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0755", "tmpfs", Folder) is { } refusal)
        {
            Directory.Delete(Folder);
            throw new InvalidOperationException($"A small disk cannot be mounted: {refusal}");
        }
    }

    public string Folder { get; }

    string Filler => Path.Combine(Folder, "filler");

    /// <summary>Found by trying, since an administrator in a container may still be refused.</summary>
    public static bool CanMount => Mountable.Value;

    /// <summary>Takes every byte that is left, so that the next write of any size fails.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        for (int size = block.Length; size > 0; size /= 2)
        {
            try
            {
                for (; ; )
                    filler.Write(block, 0, size);
            }
            catch (IOException)
            {
                // Full at this size; a smaller piece may still fit.
            }
        }
    }

    public void Free() => File.Delete(Filler);

    public void Dispose()
    {
        if (Run("umount", "-l", Folder) is null)
            Directory.Delete(Folder);
    }

    static string? Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        string complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : complaint.Trim();
    }
}

/// <summary>A test that needs a <see cref="SmallDisk"/>, skipped with the reason where none can be mounted.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (!SmallDisk.CanMount)
            Skip = "A small disk cannot be mounted here: that takes the administrator, and a system that lets it.";
    }
}
