namespace Honkville.Game.App;

/// <summary>Keeps a label on a number of the player's record.</summary>
/// <param name="format">A text whose {0} is the number; without one the label shows the bare number.</param>
sealed class Readout(Label label, Func<DataController, int> read, string? format = null) : Component
{
    (int Value, string Language)? shown;

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        var now = (read(DataController.Instance), Localization.Language);
        if (now == shown)
            return;
        shown = now;
        label.Text = format is null ? $"{now.Item1}" : Localization.Format(format, now.Item1);
    }
}
