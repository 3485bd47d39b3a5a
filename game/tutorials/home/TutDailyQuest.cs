namespace Honkville.Game.Tutorials;

/// <summary>Opens the daily quests and points out the chest at the end of them.</summary>
public sealed class TutDailyQuest : HomeTutorial
{
    const float ListOpens = 0.25f;

    FirstPress opening;

    public void OnClickButtonDailyQuest()
    {
        if (!opening.Take())
            return;
        QuestPanelController.Instance.Show();
        Pause();
        Invoke(Wait.RealSeconds(ListOpens), NextState);
    }

    public void OnCloseTut() => Close();
}
