namespace Honkville.Game.App;

/// <summary>Hides its node a while after each time it is shown.</summary>
public sealed class DelayDisable(float delay) : Component
{
    const float StarEffectSeconds = 2;

    protected override void OnEnable() =>
        this.DelayInvoke(() => Node.Active = false, StaticData.hasStar ? StarEffectSeconds : delay, followTimeScale: false);
}
