namespace Honkville.Platform.Ads;

/// <summary>A driver's banner.</summary>
public interface IBanner
{
    bool IsShown { get; set; }
}
