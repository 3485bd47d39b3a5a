namespace Honkville.Game.App;

/// <summary>A class of popup that is told, by each scene that lists it, what to make itself from.</summary>
public interface ITemplateAssign
{
    static abstract void AssignTemplate(Template template);
}
