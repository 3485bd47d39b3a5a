namespace Honkville.Game.Story;

/// <summary>The nodes that a spot's animations move.</summary>
/// <param name="Offer">The price bubble with its hand.</param>
/// <param name="Cloud">What hides the swap of old for new.</param>
sealed record SpotParts(Node Old, Node New, Node Offer, Node Cloud);
