namespace Honkville.Platform.Store;

/// <summary>The stand-in store's view.</summary>
public interface IPurchaseSheet
{
    /// <summary>Answers once, with whether the player bought.</summary>
    void Offer(Product product, Action<bool> answer);
}
