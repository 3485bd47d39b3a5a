namespace Honkville.Game.App;

/// <summary>A class of popup that can be made ahead of its first use.</summary>
public interface ISelfInstantiate
{
    static abstract void SelfInstantiate();
}
