namespace Honkville.Game.Tutorials;

/// <summary>Opens the album when its first cards have come, and shows what a full set of cards gives.</summary>
public sealed class TutCollection : HomeTutorial
{
    public Template collectionPopup = null!;

    FirstPress opening;

    public void OnClickButtonCollection()
    {
        if (!opening.Take())
            return;
        Player.AddCompletedTutorial((int)TutMainSceneID.TutCollection2);
        Next();
        MainUIController.Instance.Open<CollectionPopup>(collectionPopup);
    }

    public void OnCloseTut() => Close();
}
