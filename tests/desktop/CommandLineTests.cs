using System.Diagnostics;

namespace Honkville.Tests.Desktop;

/// <summary>The real program's answers to its command line, which it gives before it opens a window.</summary>
public sealed class CommandLineTests
{
    static readonly string Program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "honkville.exe" : "honkville");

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

    static (int Code, string Output, string Error) Run(string arguments)
    {
        var start = new ProcessStartInfo(Program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in arguments.Split(' '))
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, error.Result);
    }
}
