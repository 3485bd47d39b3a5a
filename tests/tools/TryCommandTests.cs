/*
 * Runs the try command inside the test process and checks its exit code, output and error text.
 * Try writes the level to a temporary file, hands both writers to the command and splits the
 * arguments at each space.
 */
using System.CommandLine;
using Honkville.Tools;

namespace Honkville.Tests.Tools;

public class TryCommandTests
{
    /// <summary>
    /// Two moves, so the first launch leaves the game playing and the second ends it as
    /// out_of_moves.
    /// </summary>
    static readonly string Level = Json.Write(BoardSketch.Read(". r r #\n. . b #", moves: 2));

    [Fact]
    public void It_prints_the_board_after_each_launch()
    {
        var (code, output, _) = Try(Level, "--launch 0,1,4 --launch 0,2,3 --fps 30");

        Assert.Equal(0, code);
        Assert.Equal(
            """
            {"outcome":"playing","score":300,"moves":1,"completed":0,"targets":0,"current":3,"cars":[{"x":3,"y":2,"type":3,"direction":0}]}
            {"outcome":"out_of_moves","score":300,"moves":0,"completed":0,"targets":0,"current":3,"cars":[{"x":3,"y":2,"type":3,"direction":0},{"x":2,"y":2,"type":3,"direction":0}]}
            """,
            output.Trim().ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// The reasons come from different stages: reading the level, pressing the button, and parsing
    /// the option. A null level stands for the shared one, since attribute arguments must be
    /// constants.
    /// </summary>
    [Theory]
    [InlineData("{", "--launch 0,1", "malformed")]
    [InlineData("""{"width":4,"height":4,"numberOfMove":2147483647}""", "--launch 0,1", "a level gives at most 99")]
    [InlineData(null, "--launch 2,2", "no launch button at 2,2")]
    [InlineData(null, "--launch 0,1,10", "is no launch")]
    public void Bad_input_fails_with_a_reason(string? level, string arguments, string reason)
    {
        var (code, _, error) = Try(level ?? Level, arguments);

        Assert.Equal(1, code);
        Assert.Contains(reason, error);
    }

    static (int Code, string Output, string Error) Try(string level, string arguments)
    {
        var (path, output, error) = (Path.GetTempFileName(), new StringWriter(), new StringWriter());
        File.WriteAllText(path, level);
        int code = new RootCommand { TryCommand.Create() }.Parse(["try", path, .. arguments.Split(' ')])
            .Invoke(new() { Output = output, Error = error });
        File.Delete(path);
        return (code, output.ToString(), error.ToString());
    }
}
