/*
 * Each tap starts a routine that shows the contents panel, waits two seconds and hides it again.
 */
namespace Honkville.Game.Meta;

/// <summary>Shows a gift box's contents for a moment.</summary>
public sealed class BoxCollection(Node infoGift) : Component
{
    const float ShownSeconds = 2;

    public void OnGiftBoxClick()
    {
        // Without this, the routine of an earlier tap would hide the panel before the new two
        // seconds are up.
        StopAllRoutines();
        StartRoutine(ShowContents());
    }

    protected override void OnDisable() => infoGift.Active = false;

    IEnumerator ShowContents()
    {
        infoGift.Active = true;
        yield return Wait.Seconds(ShownSeconds);
        infoGift.Active = false;
    }
}
