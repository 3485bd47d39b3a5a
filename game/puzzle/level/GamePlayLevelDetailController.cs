namespace Honkville.Game.Puzzle;

/// <summary>The top bar's level number, goal icon and goal count.</summary>
public sealed class GamePlayLevelDetailController : LevelPart
{
    public Image targetImg = null!;
    public Label targetNumTxt = null!, levelTxt = null!;

    /// <summary>Stands where the count would, in a level whose goal is not counted.</summary>
    public Node clearAllTxt = null!;

    public Node tickGo = null!;
    public int targetNum;

    public void SetupLevelDetail()
    {
        targetImg.Sprite = ItemsController.Instance.lsTypeTarget[(int)Level.winType];
        clearAllTxt.Active = Level.winType == WinType.ClearAllCar;
        targetNumTxt.Node.Active = !clearAllTxt.Active;
        levelTxt.Bind(() => $"{Localization.Text("txt_level")} {LevelNumber}");
    }

    public void SetTargetNumber(int number)
    {
        targetNum = number;
        UpdateTarget(0);
    }

    public void UpdateTarget(int completedTarget)
    {
        targetNumTxt.Text = $"{Math.Min(completedTarget, targetNum)}/{targetNum}";
        tickGo.Active = targetNum > 0 && completedTarget >= targetNum;
    }

    public void OnCompletedTarget() => (tickGo.Active, targetNumTxt.Node.Active) = (true, false);

    // Kept, because a win moves the player's level on while this one is still on screen.
    int LevelNumber { get; } = DataController.Instance.LevelCurrent;
}
