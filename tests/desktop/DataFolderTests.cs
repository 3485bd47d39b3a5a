/*
 * Tests how the program takes the running.lock file in its data folder when something else stands
 * there, when that cannot be moved, and when another process holds it. Each test prepares the
 * folder in a scratch directory, runs the program through CommandLineTests.Run and compares the
 * exit code and the exact error lines. The exit code is 1 even after the lock was taken, because
 * there is no display, so the error lines are what tells the cases apart.
 */
using System.Runtime.InteropServices;
using Honkville.Desktop;

namespace Honkville.Tests.Desktop;

/// <summary>
/// The real program taking its data folder, which it does before it opens a window: run without a display, a program
/// that has taken it goes on to say that it needs one.
/// </summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// As the last error line, this shows that the program got past the lock.
    /// </summary>
    const string NoDisplay = "Honkville needs a display to open its window, and found none.";

    readonly string scratch = Directory.CreateTempSubdirectory("honkville-lock-").FullName;

    public enum Obstacle { Folder, LinkToNothing, LinkToAFile, LinkToAFolder, Pipe, HardLink }

    string Data => Path.Combine(scratch, "data");

    string Lock => Path.Combine(Data, "running.lock");

    // Beside the data folder, where the game has no business.
    string Outside => Path.Combine(scratch, "outside");

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [Theory]
    [InlineData(Obstacle.Folder, "a folder")]
    [InlineData(Obstacle.LinkToNothing, "a link")]
    [InlineData(Obstacle.LinkToAFile, "a link")]
    [InlineData(Obstacle.LinkToAFolder, "a link")]
    [InlineData(Obstacle.Pipe, "not a file")]
    [InlineData(Obstacle.HardLink, "a file with other links")]
    public void WhatStandsInTheLocksPlaceIsKeptAsDamagedAndTheGameStarts(Obstacle obstacle, string what)
    {
        const string theirs = "someone else's notes";
        Directory.CreateDirectory(Data);
        switch (obstacle)
        {
            case Obstacle.Folder:
                Directory.CreateDirectory(Lock);
                File.WriteAllText(Path.Combine(Lock, "kept"), theirs);
                break;
            case Obstacle.LinkToNothing:
                File.CreateSymbolicLink(Lock, Outside);
                break;
            case Obstacle.LinkToAFile:
                File.WriteAllText(Outside, theirs);
                File.CreateSymbolicLink(Lock, Outside);
                break;
            case Obstacle.LinkToAFolder:
                Directory.CreateDirectory(Outside);
                File.CreateSymbolicLink(Lock, Outside);
                break;
            case Obstacle.HardLink:
                File.WriteAllText(Outside, theirs);
                // link returns 0 on success. Both names now lead to the same file, so anything
                // written into the lock would show up in Outside.
                Assert.Equal(0, link(Outside, Lock));
                break;
            default:
                // C# has no octal literals, so the mode is parsed: 600 in base 8 is 384, read and
                // write for the owner only.
                Assert.Equal(0, mkfifo(Lock, Convert.ToUInt32("600", 8)));
                break;
        }
        // Taken before the run, as the obstacle is moved by it. It is null for anything but a
        // symbolic link, so the comparison below also shows that a link was moved as a link.
        string? target = new FileInfo(Lock).LinkTarget;

        var (code, _, error) = CommandLineTests.Run(["--data-dir", Data]);

        Assert.Equal(1, code);
        Assert.Equal([$"Warning: running.lock was {what}, and is kept as running.lock.damaged.", NoDisplay], Lines(error));
        // A new plain file has taken the lock's place, and it is not a link.
        Assert.Equal((Kind.File, null), (FileKind.Of(Lock), new FileInfo(Lock).LinkTarget));
        Assert.Equal(target, new FileInfo(Lock + ".damaged").LinkTarget);
        // The obstacle must come through untouched: a folder keeps its contents under the new
        // name, and what a link leads to is neither created, written nor filled.
        switch (obstacle)
        {
            case Obstacle.Folder:
                Assert.Equal(theirs, File.ReadAllText(Path.Combine(Lock + ".damaged", "kept")));
                break;
            case Obstacle.LinkToNothing:
                Assert.False(Path.Exists(Outside), "Nothing is made through a link.");
                break;
            case Obstacle.LinkToAFile or Obstacle.HardLink:
                Assert.Equal(theirs, File.ReadAllText(Outside));
                break;
            case Obstacle.LinkToAFolder:
                Assert.Empty(Directory.EnumerateFileSystemEntries(Outside));
                break;
        }
    }

    [Fact]
    public void AFolderInTheLocksPlaceThatCannotBeMovedIsNamed()
    {
        // A data folder whose path leaves room for the lock's name, but not for the longer one that it would be kept as,
        // in folders of up to 200 letters.
        char[] below = Enumerable.Repeat('d', MaxPath - "/running.lock".Length - 2 - scratch.Length - 1).ToArray();
        // The data path comes to 4095 - 13 - 2 = 4080 characters. With /running.lock it has 4093
        // and fits; with .damaged it would have 4101 and does not. A slash after each 200 letters
        // keeps the folder names short, and the loop stops early enough that the path does not end
        // in a slash.
        for (int slash = 200; slash < below.Length - 1; slash += 201)
            below[slash] = '/';
        string data = Path.Combine(scratch, new string(below));
        Directory.CreateDirectory(Path.Combine(data, "running.lock"));

        var (code, _, error) = CommandLineTests.Run(["--data-dir", data]);

        Assert.Equal(1, code);
        Assert.Equal([$"Honkville's running.lock in its data folder '{data}' is a folder and cannot be moved aside; remove it."],
            Lines(error));
        // The folder that could not be moved is left where it was.
        Assert.True(Directory.Exists(Path.Combine(data, "running.lock")));
    }

    [Fact]
    public void ASecondCopyIsRefusedWhileTheFolderIsHeld()
    {
        // The test's own process holds the lock here, so the started program is the second copy.
        // It is released before Dispose deletes the scratch folder.
        using var held = new DataFolder(Data);

        var (code, _, error) = CommandLineTests.Run(["--data-dir", Data]);

        Assert.Equal(1, code);
        Assert.Equal([$"Honkville is already running with the data folder '{Data}'."], Lines(error));
    }

    // The longest path that the system takes, its end marker aside.
    const int MaxPath = 4095;

    static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [DllImport("libc")]
    static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string made);

    [DllImport("libc")]
    static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
