namespace Honkville.Game.Meta;

/// <summary>Fills a bar as far as the piggy bank is full when the bar is made.</summary>
public sealed class FillProgressBar(MaskProgress bar) : Component
{
    protected override void Awake() => bar.FillProgress(PiggyBank.Fill);
}
