namespace Honkville.Game.Meta;

/// <summary>The layer on which a broken piggy bank pays out.</summary>
public sealed class RewardPiggyBank : Component
{
    public Label txtStorage = null!;

    public void SetUp(int coins) => txtStorage.Text = $"{coins}";
}
