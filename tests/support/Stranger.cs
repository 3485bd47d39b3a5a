using System.Runtime.InteropServices;

namespace Honkville.Tests;

/// <summary>The file permissions of another account, for files that this user may not read.</summary>
public static class Stranger
{
    /// <summary>The usual account of no one, whose permissions are those of any stranger.</summary>
    const uint Nobody = 65534;

    /// <summary>
    /// Runs with the file permissions of another account. The administrator reads whatever it likes, so it takes on
    /// another's for file access, on this thread alone, and the folder is opened to all so that the rest can be written.
    /// </summary>
    public static void Plays(string folder, Action play)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            play();
            return;
        }
        foreach (string inside in Directory.EnumerateDirectories(folder, "*", SearchOption.AllDirectories).Append(folder))
            File.SetUnixFileMode(inside, (UnixFileMode)Convert.ToInt32("777", 8));
        uint own = setfsuid(Nobody);
        try
        {
            play();
        }
        finally
        {
            setfsuid(own);
        }
    }

    [DllImport("libc")]
    static extern uint setfsuid(uint user);
}
