namespace Honkville.Game.Tutorials;

/// <summary>Opens the daily quests and points out the chest at the end of them.</summary>
public sealed class TutDailyQuest : HomeTutorial
{
    const float ListOpens = 0.25f;

    public void OnClickButtonDailyQuest() => OpenOnce(() => QuestPanelController.Instance.Show(), Wait.RealSeconds(ListOpens));

    public void OnCloseTut() => Close();
}
