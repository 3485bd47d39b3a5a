namespace Honkville.Tests.Game.App;

/// <summary>The real game's managers around a scene that holds nothing but what a test puts there.</summary>
static class BareScene
{
    public static Play Open(Template? content = null)
    {
        var game = Play.At(2);
        Scene.Define(nameof(BareScene), content ?? (() => new Node()));
        return game.Enter(nameof(BareScene));
    }
}
