namespace Honkville.Game.App;

/// <summary>The build's keys and addresses, from resources/Settings/Settings.json.</summary>
public sealed class Settings
{
    public static Settings Current { get; } = Resources.Load<Settings>("Settings/Settings");

    /// <summary>Scrambles the player's save file. Changing it makes every existing save unreadable.</summary>
    public readonly string saveKey = "";

    /// <summary>The same for the story's save file.</summary>
    public readonly string storySaveKey = "";

    public readonly string storeUrl = "";
    public readonly string privacyPage = "";
    public readonly string supportMail = "";
}
