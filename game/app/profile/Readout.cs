namespace Honkville.Game.App;

/// <summary>Keeps a label on a number of the player's record.</summary>
sealed class Readout(Label label, Func<DataController, int> read) : Component
{
    int? shown;

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        int value = read(DataController.Instance);
        if (value != shown)
            label.Text = $"{shown = value}";
    }
}
