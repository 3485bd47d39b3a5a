/*
 * Sets the win shares that Rating holds the bot's results against, choosing a level's band by its
 * number, the game's table of hard levels and the Syllabus.
 */
using Honkville.Game.App;

namespace Honkville.Tools.Levels;

/// <summary>The share of its games that the bot ought to win on a kind of level.</summary>
public sealed record Band(string Name, double Least, double Most)
{
    public const int LastOpeningLevel = 10;

    public static readonly Band Opening = new("opening", 0.9, 1);
    public static readonly Band Lesson = new("lesson", 0.7, 1);
    public static readonly Band Ordinary = new("ordinary", 0.4, 0.95);
    public static readonly Band Hard = new("hard", 0.15, 0.45);
    /// <summary>
    /// Must stay below Hard and Lesson, as static fields are set in the order they are written.
    /// </summary>
    public static readonly Band HardLesson = new("hard lesson", Hard.Least, Lesson.Most);

    /// <summary>
    /// The opening test comes first, so level 10 is Opening even if it is hard or introduces
    /// something.
    /// </summary>
    public static Band Of(int level) => (PlayerTables.BuiltIn.lsLevelHard.Contains(level), Syllabus.Introduces(level)) switch
    {
        _ when level <= LastOpeningLevel => Opening,
        (true, true) => HardLesson,
        (true, false) => Hard,
        (false, true) => Lesson,
        _ => Ordinary,
    };
}
