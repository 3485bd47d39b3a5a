namespace Honkville.Game.Story;

/// <summary>A spot that is not done until its fire has been lit.</summary>
public sealed class RepairFire : Repair
{
    public EffectFire? effectFire;

    public override void OnCompleteAnimUnlock()
    {
        effectFire?.Node.Active = true;
        OnCompleteUnlock();
    }

    public override void OnCompleteStory() => Invoke(Wait.While(() => effectFire is { Node.Active: true }), base.OnCompleteStory);

    protected override void OnEnable() => effectFire?.Node.Active = false;
}
