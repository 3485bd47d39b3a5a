namespace Honkville.Game;

/// <summary>Sorting orders from the back to the front. The board and its bars keep to the orders below <see cref="Popups"/>.</summary>
public static class Layers
{
    public const int Backdrop = -100;
    public const int Screen = 0;

    /// <summary>Each open popup takes a band of <see cref="PopupBand"/> orders from here up, the newest on top.</summary>
    public const int Popups = 1000, PopupBand = 10;

    public const int Tutorials = 2000;

    /// <summary>Rewards on their way to a counter.</summary>
    public const int Flights = 3000;
    public const int Notices = 4000;
    public const int Banner = 5000;
    public const int LoadingCover = 6000;

    /// <summary>What the outside services show: ads, the store's sheet, the account chooser.</summary>
    public const int Services = 7000;
    public const int TestTools = 8000;
}
