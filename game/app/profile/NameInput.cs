namespace Honkville.Game.App;

/// <summary>The field that holds the player's name.</summary>
public sealed class NameInput(TextField playerName) : Component
{
    const int LongestName = 14;

    /// <summary>A name that is rubbed out gives way to a generated one.</summary>
    public void UpdatePlayerName(string name)
    {
        DataController.Instance.gameData.playerInfo.name = name.Trim();
        DataController.Instance.SaveData();
        ShowName();
    }

    protected override void OnAttach()
    {
        playerName.MaxLength = LongestName;
        playerName.EditEnded += UpdatePlayerName;
    }

    protected override void OnEnable() => ShowName();

    void ShowName() => playerName.Text = DataController.Instance.GetPlayerName();
}
