namespace Honkville.Game.Story;

/// <summary>Shows one popup, which it makes on first use.</summary>
public class DisplayPopup(Template template) : StoryBehaviour
{
    protected PopupMenu popup => field ??= Scene.Spawn<PopupMenu>(template);

    public virtual void OnDisplay() => popup.Display();
}
