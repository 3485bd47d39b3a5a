/*
 * Tallies a simulated journey: how often each deed was done, and what coins came or went under it.
 * Coin changes arrive as messages at Handle and are booked under the current deed, which During
 * sets for the length of an action; the counts come from the Note methods as the traveller reports
 * what it does. NoteWin prints a table row now and then, and SumUp prints the totals once the
 * journey is over. Listen is called after each start of the game, before any coins move.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;

namespace Honkville.Tools.Journey;

/// <summary>Counts what the player does and what it earns and costs, and prints how things stand along the way.</summary>
sealed class Diary(Play game, TextWriter page) : IMessageHandle
{
    const int LevelsPerLine = 10, HardestNamed = 8;

    readonly DateTime firstDay = game.Clock.LocalNow.Date;
    readonly Dictionary<Deed, (int Times, int Coins)> deeds = [];
    readonly HashSet<(int Day, string Name)> questsDone = [];
    readonly Dictionary<string, int> gamesByQuest = [];
    readonly List<int> lostLevels = [];
    /// <summary>
    /// Coin changes that come outside any During are booked under Level.
    /// </summary>
    Deed doing = Deed.Level;

    /// <summary>
    /// Counts calendar dates from 1 by the game's clock, so a start at 09:00 and a look at 09:00
    /// the next morning gives 2.
    /// </summary>
    public int Day => (game.Clock.LocalNow.Date - firstDay).Days + 1;
    public int? StoryEndedAt { get; private set; }
    public int MostCoins { get; private set; }
    public int Earned { get; private set; }
    public int Spent { get; private set; }

    public int Times(Deed deed) => deeds.GetValueOrDefault(deed).Times;

    /// <summary>Follows the coins of the run that has just started.</summary>
    public void Listen() => MessageManager.Instance.AddSubcriber(CarMessageType.OnChangeCoin, this);

    /// <summary>
    /// Books the coins with zero times, so a deed whose coins arrive in several messages still
    /// counts once.
    /// </summary>
    public void Handle(Message message)
    {
        int change = message.Value<int>();
        Book(doing, 0, change);
        (Earned, Spent) = (Earned + Math.Max(0, change), Spent - Math.Min(0, change));
        MostCoins = Math.Max(MostCoins, game.Data.coin);
    }

    public void Note(Deed deed) => Book(deed, 1, 0);

    /// <summary>Does a deed, and books under it the coins that come or go meanwhile.</summary>
    public void Note(Deed deed, Action act)
    {
        Note(deed);
        During(deed, act);
    }

    /// <summary>
    /// Calls may nest: the outer deed is put back when the inner one ends. A popup answered in the
    /// middle of another deed thus gets its own coins, and the rest go to the outer deed.
    /// </summary>
    public void During(Deed deed, Action act)
    {
        (var before, doing) = (doing, deed);
        act();
        doing = before;
    }

    public void NoteGame()
    {
        Note(Deed.Level);
        if (game.Quests.GetCurrentQuest() is { } quest)
            gamesByQuest[quest.name] = gamesByQuest.GetValueOrDefault(quest.name) + 1;
    }

    /// <summary>Counts those of today's quests that have been paid since it last looked.</summary>
    public void NoteQuests()
    {
        // Add is asked only about claimed quests, and returns false for a day and name it already
        // holds, so looking again on the same day counts nothing twice.
        foreach (var quest in game.Quests.registerQuests.Where(quest => quest.isClaimed && questsDone.Add((Day, quest.name))))
            Note(quest is TotalQuest ? Deed.QuestChest : Deed.Quest);
    }

    public void NoteLoss()
    {
        Note(Deed.Loss);
        lostLevels.Add(game.Data.currentLevel);
    }

    /// <summary>
    /// The first call fixes the level, and later ones leave it alone.
    /// </summary>
    public void NoteStoryEnd() => StoryEndedAt ??= game.Data.currentLevel;

    public void NoteWin(int level)
    {
        if (level == 1)
            page.WriteLine("level  day  losses   coins  boosters  energy  stars won  in hand  chapter  quests  cards");
        if (level == 1 || level % LevelsPerLine == 0)
            WriteLine(level);
    }

    public void SumUp()
    {
        WriteLine(game.Data.currentLevel);
        page.WriteLine($"\n{"",-16}{"times",6}{"coins",8}");
        // Every deed gets a row, even one never done. The format puts a sign before the coins and
        // prints nothing for zero.
        foreach (var deed in Enum.GetValues<Deed>())
            page.WriteLine($"{deed,-16}{Times(deed),6}{deeds.GetValueOrDefault(deed).Coins,8:+0;-0;''}");

        page.WriteLine($"\n{"quest",-20}{"done",6}{"games spent on it",20}");
        // Lists the quests registered now that were current in at least one game. The done column
        // is the number of days on which the quest was paid.
        foreach (string name in game.Quests.registerQuests.Select(quest => quest.name).Where(gamesByQuest.ContainsKey))
            page.WriteLine($"{name,-20}{questsDone.Count(done => done.Name == name),6}{gamesByQuest[name],20}");

        // Levels without stars are left out of the average. At least one level must have stars, as
        // Average throws on an empty list.
        var stars = game.Data.lsStars.FindAll(won => won > 0);
        page.WriteLine($"\n{Earned} coins earned, {Spent} spent, {MostCoins} held at most. {stars.Average():0.00} stars a level.");
        var hardest = lostLevels.CountBy(lost => lost).OrderByDescending(lost => lost.Value).Take(HardestNamed);
        page.WriteLine($"Lost most often: {string.Join(", ", hardest.Select(lost => $"{lost.Key} ({lost.Value})"))}.");
        page.WriteLine($"Of {Times(Deed.Level)} games, {Times(Deed.RecordedWin)} fell back on a recorded win.");
        page.WriteLine(StoryEndedAt is { } level ? $"The story ended at level {level}." : $"The story stands at {Chapter}.");
    }

    /// <summary>
    /// The chapter index counts from 0, so index 2 with 3 of 5 repairs done reads "3: 3/5".
    /// </summary>
    string Chapter => $"{game.Story.indexCurrentStory + 1}: {game.Story.RepairsDone}/{game.Story.doneRepairs.Count}";

    void WriteLine(int level)
    {
        var record = game.Data;
        string energy = game.Player.IsUnLimitedEnergy() ? "free" : $"{record.life}";
        page.WriteLine(
            $"{level,5}{Day,5}{Times(Deed.Loss),8}{record.coin,8}{record.boostersData.boosters.Sum(stock => stock.amount),10}{energy,8}"
            + $"{record.lsStars.Sum(),11}{game.Stars,9}{Chapter,9}{Times(Deed.Quest),8}{record.lscardCollected.Count,7}");
    }

    void Book(Deed deed, int times, int coins)
    {
        var sum = deeds.GetValueOrDefault(deed);
        deeds[deed] = (sum.Times + times, sum.Coins + coins);
    }
}
