namespace Honkville.Platform.Store;

/// <summary>A product of the stand-in store. Its title and description are localization keys.</summary>
public sealed class CatalogueEntry
{
    public string id = "";
    public string title = "";
    public string description = "";
    public string price = "";

    public Product Localized() => new(id, Localization.Text(title, title), Localization.Text(description, description), price);
}
