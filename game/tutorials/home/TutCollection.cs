namespace Honkville.Game.Tutorials;

/// <summary>Opens the album when its first cards have come, and shows what a full set of cards gives.</summary>
public sealed class TutCollection : HomeTutorial
{
    public Template collectionPopup = null!;

    public void OnClickButtonCollection() => OpenOnce(() =>
    {
        Player.AddCompletedTutorial((int)TutMainSceneID.TutCollection2);
        MainUIController.Instance.Open<CollectionPopup>(collectionPopup);
    });

    public void OnCloseTut() => Close();
}
