namespace Honkville.Game.Story;

/// <summary>A balance, changed in place.</summary>
public interface IStoryCollectible
{
    int Id { get; }
    int Amount { get; set; }
}
