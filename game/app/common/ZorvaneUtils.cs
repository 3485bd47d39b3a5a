namespace Honkville.Game.App;

/// <summary>Questions to the outside services that want an answer at once.</summary>
public static class ZorvaneUtils
{
    /// <summary>The advertising id, or "" unless the attribution service answers before the request returns.</summary>
    public static string GetAdjustGetAdid()
    {
        string id = "";
        Outside.Attribution.GetAdvertisingId(answer => id = answer);
        return id;
    }
}
