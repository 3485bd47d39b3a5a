/*
 * Pictures the daily quests from the first strip to the finished page, and the card album from a
 * partly filled collection to a complete one. Quest shots move on by setting the current quest's
 * count directly, and album shots by writing the collected cards into the saved record before the
 * home screen opens. AlbumCards needs no saved game: it lays the card faces out on a bare canvas.
 */
using Honkville.Game;
using Honkville.Game.Meta;

namespace Honkville.Tools.Shots;

/// <summary>The daily quests and the card collection.</summary>
static class QuestShots
{
    [Shot]
    static void Quests(Studio studio)
    {
        using var game = studio.Prepare(Play.WithQuests(60, [1, 3, 8, 13, 17, 19, 22]));
        Finish(game, quests: 2);
        game.Quests.GetCurrentQuest()!.Count = 6;
        game.Run(5);
        studio.Snap(game, "strip");
        Tap(studio, game, "QuestStrip", "popup");
        game.Tap("QuestPopup/Close");
        game.OpenPage("Quests");
        // This fills the quest but does not wait for its reward, so the page is pictured with the
        // quest just completed.
        game.Quests.GetCurrentQuest()!.Count = int.MaxValue;
        game.Run(1);
        studio.Snap(game, "page");
        game.OpenPage("Home");
        // The 2 quests finished at the start and these 5 make up the 7 the game was given, which
        // brings on the total reward.
        Finish(game, quests: 5);
        game.Run(1.5f);
        studio.Snap(game, "total");
        game.Tap("RewardPanel/Claim");
        game.Run(2);
        studio.Snap(game, "strip_done");
        Tap(studio, game, "QuestsTab", "page_done");
    }

    [Shot]
    static void QuestsLocked(Studio studio)
    {
        using var game = studio.Prepare(Play.AtHome(8));
        studio.Snap(game);
    }

    [Shot]
    static void Album(Studio studio)
    {
        using var game = studio.Prepare(Play.AtHome(45, record =>
        {
            record.isCanRecvGiftDaily = false;
            // The range gives 1000 to 1005, so with the six listed after it the album holds 12
            // cards.
            record.lscardCollected = [.. Enumerable.Range(1000, 6), 1010, 1012, 1015, 2001, 2002, 2005];
            // Only box 100 can be claimed. Tapping it collects the reward, while tapping 101 later
            // shows that box's contents.
            record.lsBoxCollectionCanReward = [100];
        }));
        Tap(studio, game, "Collection", "popup");
        game.TapSmallBox(100);
        game.Run(2.5f);
        game.TapSmallBox(101);
        game.Run(0.5f);
        studio.Snap(game, "contents");
        game.Tap("CollectionPopup/Close");
        Tap(studio, game, "CardsTab", "page");
        Tap(studio, game, "Tab1", "obstacles");
        Tap(studio, game, "Tab2", "locked");
        Rewards.OpenBox().Node.Require<SpawnCardCollectionController>().OnClickBigGiftBox();
        game.Run(0.7f);
        studio.Snap(game, "turning");
        game.Run(1);
        studio.Snap(game, "reveal");
    }

    [Shot]
    static void AlbumComplete(Studio studio)
    {
        using var game = studio.Prepare(Play.AtHome(200, record =>
            (record.isCanRecvGiftDaily, record.lscardCollected) =
                (false, [.. CardCollectionData.BuiltIn.Cards.Select(card => card.id)])));
        game.OpenPage("Cards");
        Tap(studio, game, "Tab2", "");
        game.Tap("BigBox");
        game.Run(2.5f);
        studio.Snap(game, "claimed");
    }

    [Shot]
    static void AlbumCards(Studio studio)
    {
        using var game = studio.Prepare(new Windowless());
        foreach (var group in CardCollectionData.BuiltIn.groupCards)
        {
            // The query is lazy: the faces are built once, when the grid below spreads them, and
            // each Do callback keeps the face made for its own card.
            var faces = group.typeCardCollections.SelectMany(type => type.cardCollections)
                .Select(card => CardFace.Build(out var face, 250).Do(_ => face.Show(card)));
            var sheet = Scene.Spawn(Ui.Canvas(0, Ui.Fill(Tone.Cream.Shade), Ui.Grid(4, CardFace.SizeAt(250), 12, [.. faces])));
            studio.Snap(game, group.groupCardName.ToLowerInvariant());
            // Removes this group's canvas before the next is spawned, or the two would lie on top
            // of each other.
            sheet.Destroy();
        }
    }

    static void Finish(Play game, int quests)
    {
        for (int i = 0; i < quests; i++)
        {
            // The largest int reaches whatever target the quest has. The reward is awaited in each
            // round, because GetCurrentQuest must move on to the next quest before its count is
            // set.
            game.Quests.GetCurrentQuest()!.Count = int.MaxValue;
            game.AwaitQuestReward();
        }
    }

    static void Tap(Studio studio, Play game, string button, string detail)
    {
        game.Tap(button);
        game.Run(1);
        studio.Snap(game, detail);
    }
}
