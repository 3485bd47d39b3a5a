namespace Honkville.Game.Story;

/// <summary>Something that greets an arrival with sparks and a pulse.</summary>
public sealed class AnimScaleAndEffect : StoryBehaviour
{
    public Particles? particleSystem;
    public AnimScale scale = null!;

    public void OnAnim() => scale.OnAnim();

    public void OnOpen()
    {
        particleSystem?.Play();
        OnAnim();
    }
}
