namespace Honkville.Game.Meta;

/// <summary>The home screen's fuel gauge, with the countdown to the next energy or to the end of unlimited energy.</summary>
public sealed class EnergyBarController : Component
{
    public Node[] energys = [];
    public Label txtEnegry = null!, txtTimeFreeEnery = null!, txtTimeUnlimitEnery = null!;
    public Image icon = null!;
    public Sprite ordinaryIcon = null!, unlimitEneryIcon = null!;

    /// <summary>Covers the segments while energy is unlimited.</summary>
    public Node energyFull = null!;

    (int Life, int Unlimited, int ToNext)? shown;

    /// <summary>Starts the bar's routine afresh; there is never more than one.</summary>
    public void Restart()
    {
        StopAllRoutines();
        StartRoutine(SetEnergy());
    }

    public void ShowEnergy()
    {
        var record = DataController.Instance.gameData;
        var now = (Life: record.life, Unlimited: (int)record.timeOfUnlimited,
            ToNext: Energy.IsFull ? -1 : (int)Energy.SecondsToNext);
        if (now == shown)
            return;
        shown = now;

        bool unlimited = now.Unlimited > 0;
        foreach (var (i, segment) in energys.Index())
            segment.Active = i < now.Life;
        energyFull.Active = unlimited;
        icon.Sprite = unlimited ? unlimitEneryIcon : ordinaryIcon;
        txtTimeUnlimitEnery.Text = unlimited ? MainUIController.Method4(now.Unlimited) : "";
        txtTimeFreeEnery.Text = Energy.IsFull ? "" : MainUIController.Method4(now.ToNext);
        if (Energy.IsFull && !unlimited)
            txtEnegry.Localize("txt_energy_max");
        else
            txtEnegry.Text = unlimited ? "" : $"{now.Life}";
    }

    protected override void OnEnable() => Restart();

    IEnumerator SetEnergy()
    {
        while (true)
        {
            Energy.Settle();
            ShowEnergy();
            yield return Wait.Frame;
        }
    }
}
