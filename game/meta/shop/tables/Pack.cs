namespace Honkville.Game.Meta;

/// <summary>A product as the reports know it. What it grants is in the table of the screen that sells it.</summary>
public sealed class Pack
{
    public string id = "";
    public float price;
    public float lifeTime;
    public int rubyAmount;

    /// <summary>The coins that are reported as earned.</summary>
    public int goldAmount;

    public int unlimitedEnergyTime;
    public int[] itemIds = [];
    public int[] itemAmounts = [];
}
