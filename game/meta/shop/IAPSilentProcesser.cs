namespace Honkville.Game.Meta;

/// <summary>Holds back the purchases that the store reports during start-up until the game is ready for them.</summary>
public sealed class IAPSilentProcesser : Component
{
    public bool canProcessIAP;
}
