/*
 * Plays the story's conversations and checks that they can be tapped through, run by themselves
 * and stay up long enough to be read. Most tests enter the first chapter's opening dialogue and
 * compare the texts on screen with localized lines. The reading test samples every frame through
 * Watch, which notes when each text appears, is complete and goes, and AssertReadable judges those
 * times. A last test needs no play at all and measures the voice clips of all chapters and
 * languages.
 */
using Honkville.Game.App;
using Honkville.Game.Story;
using Honkville.Game.Tutorials;

namespace Honkville.Tests.Game.Story;

/// <summary>How a dialogue takes taps, time and a change of language.</summary>
public class DialogueTests
{
    [Fact]
    public void OneTapCompletesALineAndAnotherMovesOnInTheLanguageOfTheMoment()
    {
        using var game = InOpeningDialogue();
        game.Run(1);
        // The list is searched for the whole line, so a line still being typed does not count.
        Assert.DoesNotContain(Line(1), game.Texts());
        Assert.False(game.Sees("Skip"));
        game.Tap("Dialogue/Next");
        Assert.Contains(Line(1), game.Texts());

        // The change comes between two lines: the second must appear in German, because Line looks
        // its text up at the moment of the call.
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
            game.RunUntil(() => game.Texts().Contains(Line(number)), withinSeconds: 8);
        game.RunUntil(() => game.OfferedSpots.Count > 0, withinSeconds: 3);
        // One voice for each line shows that none was skipped or started twice.
        Assert.Equal(lines, game.Heard.Count(clip => clip.Name.StartsWith("voices/")));

        // A crash gives the game no orderly end, so the dialogue must have been stored as done
        // before this point.
        game.Restart(crash: true);
        game.SettleAtHome().Tap("StoryButton");
        Assert.False(game.Sees("Dialogue"));
    }

    // A relaxed reader, with a moment to look up: about 15 letters a second, and a second more.
    const float LettersPerSecond = 15, MomentSeconds = 1;

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("de")]
    public void EachLineAndCaptionStaysUpLongEnoughToBeRead(string language)
    {
        using var game = new Play().Saved(level: 6, record => record.tutorials.Remove((int)TutMainSceneID.TutRepair2));
        // Without the stored story the game begins it anew, cutscene included. This has to happen
        // before the game opens.
        File.Delete(game.StoryPath);
        game.Open();
        Localization.Language = language;
        MessageManager.Send(CarMessageType.OnChangeLanguage);

        var layout = ChapterLayout.Of(IDScene.Scene1);
        string[] captions = [.. layout.introBeginStory.captions.Select(caption => Localization.Text(caption.key))];
        var cutscene = Watch(game, captions, until: () => !game.Sees("Cutscene"));
        Assert.All(captions, caption => AssertReadable(caption, cutscene[caption]));

        game.RunUntil(() => game.CanTap("StoryButton"), withinSeconds: 10);
        game.Tap("StoryButton");
        string[] lines = [.. Enumerable.Range(1, layout.dataConversation.conversations.Length).Select(Line)];
        var dialogue = Watch(game, lines, until: () => !game.Sees("Dialogue"));
        Assert.All(lines, line => AssertReadable(line, dialogue[line]));
    }

    [Fact]
    public void EveryLineOfEveryChapterInEveryLanguageHasAVoiceLongEnoughToReadItBy()
    {
        using var game = new Windowless();
        game.Runtime.MakeCurrent();
        var lines = Enum.GetValues<IDScene>().Where(id => Resources.FindText($"Stories/{id}") != null).Select(ChapterLayout.Of).Select(chapter => chapter.dataConversation)
            .SelectMany(talk => new[]
            {
                ("conversation_", talk.conversations), ("conversation_end_game_", talk.conversationsEndGame),
                ("conversation_repair_", talk.conversionCompleteSomeRepair.conversations),
            }.SelectMany(list => list.Item2.Select((line, index) =>
                (line.idPeople, Texts: Localization.Table[$"{list.Item1}{talk.id}_{index + 1}"].Values))))
            .SelectMany(line => line.Texts.Select(text => (line.idPeople, text)))
            .ToList();
        // The check below would pass on an empty list, so a wrong key or a missing resource must
        // not go unnoticed.
        Assert.InRange(lines.Count, 100, int.MaxValue);
        // A line fails if no voice is found for its speaker and length, or if the clip is too
        // short: 45 letters need at least 3 seconds. The extra moment is not asked for here.
        Assert.DoesNotContain(lines, line => Voices.Current.For(line.idPeople, line.text.Length) is not { } voice
            || voice.Length < line.text.Length / LettersPerSecond);
    }

    /// <summary>When each text first shows in part, when whole, and when last seen.</summary>
    static Dictionary<string, (float Start, float Whole, float End)> Watch(Play game, string[] texts, Func<bool> until)
    {
        var seen = new Dictionary<string, (float Start, float Whole, float End)>();
        // The end is tested before each frame, so what is watched must already be on screen at the
        // call; otherwise the result is empty and looking up a text in it throws.
        for (float now = 0; !until(); now += 1f / game.FramesPerSecond)
        {
            Assert.True(now < 120, "It never ended.");
            var shown = game.Texts();
            foreach (string text in texts)
            {
                bool whole = shown.Contains(text);
                // While a line is typed, any shown text that begins it counts as a part, so "Hel"
                // starts the clock for "Hello". Empty labels are passed over, because every string
                // starts with an empty one.
                if (!whole && !shown.Exists(part => part.Length > 0 && text.StartsWith(part, StringComparison.Ordinal)))
                    continue;
                var (start, first, _) = seen.GetValueOrDefault(text, (now, float.NaN, now));
                // The start stays as first seen, the whole moment is set once, and the end moves
                // on with each frame.
                seen[text] = (start, whole && float.IsNaN(first) ? now : first, now);
            }
            game.Step();
        }
        return seen;
    }

    static void AssertReadable(string text, (float Start, float Whole, float End) seen)
    {
        Assert.InRange(seen.End - seen.Start, text.Length / LettersPerSecond + MomentSeconds, float.MaxValue);
        // A text never seen whole has NaN here, which sorts below every number and so fails the
        // range.
        Assert.InRange(seen.End - seen.Whole, MomentSeconds, float.MaxValue);
    }

    static string Line(int number) => Localization.Text($"conversation_1_{number}");

    static Play InOpeningDialogue()
    {
        // The flag is cleared so that the chapter still has its opening dialogue to play when the
        // story is opened.
        var game = Play.InChapter(1, arrange: story => story.doneIntroBeginGameplay = false);
        game.Tap("StoryButton");
        return game;
    }
}
