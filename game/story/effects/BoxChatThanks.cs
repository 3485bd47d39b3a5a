/*
 * Shows and hides itself by switching its own node on and off.
 */
namespace Honkville.Game.Story;

/// <summary>The thank-you bubble.</summary>
public sealed class BoxChatThanks : StoryBehaviour
{
    public void OnDisplay() => Node.Active = true;

    public void OnCompleteThankyou() => Node.Active = false;
}
