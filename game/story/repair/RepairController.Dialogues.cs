namespace Honkville.Game.Story;

// The cutscene and the three dialogues. A chapter that lacks one goes straight on.
public sealed partial class RepairController
{
    public Template? introBeginStory, introBeginGameplay;
    public ScriptableConversation dataConversation = new();

    StoryIntroBeginGameplay? introGameplay;

    Node? Grandparent => Node.Parent?.Parent;

    StoryIntroBeginGameplay? Player =>
        introBeginGameplay is null
            ? null
            : introGameplay ??= Scene.Spawn<StoryIntroBeginGameplay>(introBeginGameplay, Grandparent);

    public void OnIntroStory(Action? completeIntro) =>
        Scene.Spawn<IntroStory>(introBeginStory!, Grandparent).OnSetUp(completeIntro);

    public void OnIntroBeginGameplay(Action completeFinish)
    {
        if (Player is not { } player)
        {
            completeFinish();
            return;
        }
        player.Node.Active = false;
        player.OnOpen(dataConversation, completeFinish);
    }

    /// <summary>The player takes the ending lines once the opening ones are done.</summary>
    public void OnIntroCompleteStory(Action complete) => OnIntroBeginGameplay(complete);

    /// <param name="unsuccessful">Runs instead when no dialogue follows this many repairs.</param>
    public void OnIntroCompleteARepair(int amountDoneRepair, Action unsuccessful, Action completeFinish)
    {
        if (Player is { } player)
            player.OnOpen(dataConversation, amountDoneRepair, unsuccessful, completeFinish);
        else
            completeFinish();
    }
}
