/*
 * Starts the built program as a process of its own and checks its exit code, output and error
 * text. The tests go through Run, which DataFolderTests uses as well. A refused command line ends
 * with code 2, one sentence on the error stream and nothing on the output.
 */
using System.Diagnostics;

namespace Honkville.Tests.Desktop;

/// <summary>The real program's answers to its command line, which it gives before it opens a window.</summary>
public sealed class CommandLineTests
{
    static readonly string Program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "honkville.exe" : "honkville");

    /// <summary>
    /// The mistake wins whether it stands before or after a valid option, and neither the help nor
    /// the version is printed.
    /// </summary>
    [Theory]
    [InlineData("--help --bad", "--bad")]
    [InlineData("--version --bad", "--bad")]
    [InlineData("--version stray", "stray")]
    [InlineData("stray --version", "stray")]
    public void AMistakeBesideHelpOrTheVersionIsRefusedInOneSentence(string arguments, string mistake)
    {
        var (code, output, error) = Run(arguments);

        Assert.Equal((2, ""), (code, output));
        Assert.Contains(mistake, Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void TheVersionAloneIsPrintedAsASuccess()
    {
        var (code, output, error) = Run("--version");

        Assert.Equal((0, ""), (code, error));
        Assert.Matches(@"^\d+\.\d+\.\d+\S*\s*$", output);
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    public void ADataFolderWithoutANameIsAMistake(string name)
    {
        // An empty name could end up meaning the working directory, so the program runs in a fresh
        // folder that must still be empty afterwards. The arguments go as a list, because
        // splitting at spaces would tear the blank name apart.
        string folder = Directory.CreateTempSubdirectory("honkville-cwd-").FullName;
        try
        {
            var (code, output, error) = Run(["--data-dir", name], folder);

            Assert.Equal((2, ""), (code, output));
            Assert.Contains("--data-dir", Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
            Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Splits at each space, so an argument that contains one needs the other overload.
    /// </summary>
    static (int Code, string Output, string Error) Run(string arguments) => Run(arguments.Split(' '));

    /// <summary>
    /// Runs the program in <paramref name="folder"/>, or here, with no display: one that gets as far as opening its
    /// window says that it needs one and ends.
    /// </summary>
    internal static (int Code, string Output, string Error) Run(IEnumerable<string> arguments, string? folder = null)
    {
        var start = new ProcessStartInfo(Program)
        {
            RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = folder ?? "",
        };
        foreach (string display in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEODRIVER"])
            start.Environment.Remove(display);
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        // Both streams must be drained at the same time: if the program filled the error pipe
        // while only its output was being read, each side would wait for the other.
        var error = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, error.Result);
    }
}
