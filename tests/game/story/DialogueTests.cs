using Honkville.Game.App;
using Honkville.Game.Story;

namespace Honkville.Tests.Game.Story;

/// <summary>How a dialogue takes taps, time and a change of language.</summary>
public class DialogueTests
{
    [Fact]
    public void OneTapCompletesALineAndAnotherMovesOnInTheLanguageOfTheMoment()
    {
        using var game = InOpeningDialogue();
        game.Run(1);
        Assert.DoesNotContain(Line(1), game.Texts());
        Assert.False(game.Sees("Skip"));
        game.Tap("Dialogue/Next");
        Assert.Contains(Line(1), game.Texts());

        Localization.Language = "de";
        MessageManager.Send(CarMessageType.OnChangeLanguage);
        game.Tap("Dialogue/Next");

        // While the speaker is still coming in: the line must not be typed all over again.
        game.Tap("Dialogue/Next");
        game.Run(0.5f);
        Assert.Contains(Line(2), game.Texts());
    }

    [Fact]
    public void LeftAloneItPlaysEveryLineOnceAndIsNotHeardAgain()
    {
        using var game = InOpeningDialogue();
        int lines = ChapterLayout.Of(IDScene.Scene1).dataConversation.conversations.Length;
        for (int number = 1; number <= lines; number++)
            game.RunUntil(() => game.Texts().Contains(Line(number)), withinSeconds: 5);
        game.RunUntil(() => game.OfferedSpots.Count > 0, withinSeconds: 3);
        Assert.Equal(lines, game.Heard.Count(clip => clip.Name.StartsWith("voices/")));

        game.Restart(crash: true);
        game.SettleAtHome().Tap("StoryButton");
        Assert.False(game.Sees("Dialogue"));
    }

    static string Line(int number) => Localization.Text($"conversation_1_{number}");

    static Play InOpeningDialogue()
    {
        var game = Play.InChapter(1, arrange: story => story.doneIntroBeginGameplay = false);
        game.Tap("StoryButton");
        return game;
    }
}
