namespace Honkville.Game.Story;

/// <summary>Which of the story's two tutorials is showing.</summary>
public interface IStoryTutorialController
{
    bool DoneTutClickStory { get; }
    bool DoneTutFirstRepair { get; }

    void OnChangeDefault();

    /// <param name="unsuccessfulDisplay">Runs instead when the tutorial is already done.</param>
    void OnChangeTutClickButtonStory(Action? unsuccessfulDisplay);

    /// <inheritdoc cref="OnChangeTutClickButtonStory"/>
    void OnChangeTutFirstRepair(Action? unsuccessfulDisplay);
}
