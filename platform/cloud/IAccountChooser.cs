namespace Honkville.Platform.Cloud;

/// <summary>The stand-in sign-in's view.</summary>
public interface IAccountChooser
{
    /// <summary>Answers once: with the chosen account, or null when the player backs out.</summary>
    void Choose(IReadOnlyList<CloudUser> accounts, Action<CloudUser?> answer);
}
