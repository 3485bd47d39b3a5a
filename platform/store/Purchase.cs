namespace Honkville.Platform.Store;

/// <summary>One payment for a product.</summary>
public sealed record Purchase(string TransactionId, Product Product);
