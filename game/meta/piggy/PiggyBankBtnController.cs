namespace Honkville.Game.Meta;

/// <summary>The home screen's piggy-bank button.</summary>
public sealed class PiggyBankBtnController : Component
{
    public void SetupData() { }
}
