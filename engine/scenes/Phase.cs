namespace Honkville.Engine.Scenes;

/// <summary>The steps of a frame that a component can take part in.</summary>
enum Phase { FixedUpdate, Update, Animate, LateUpdate, Layout }

/// <summary>Advanced every frame, after the tweens.</summary>
interface IAnimated
{
    void Animate();
}

/// <summary>Sizes its node or places its children, every frame after the late updates.</summary>
public interface ILayout
{
    void Arrange();
}
