namespace Honkville.Tools.Driver;

/// <summary>A real window lent to a driven game, so that the benchmark measures what a player's machine does.</summary>
public interface IDisplay
{
    void BeginFrame();

    void ShowFrame();
}
