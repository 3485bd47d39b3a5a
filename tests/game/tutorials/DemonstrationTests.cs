/*
 * Runs the looping demonstration of every tutorial that starts before a level, and compares what
 * its small board looks like at the opening, at the end of a cycle and after the reset. Pictures
 * are lists of strings, so a difference names the piece.
 */
using Honkville.Game.Tutorials;

namespace Honkville.Tests.Tutorials;

public class DemonstrationTests
{
    [Fact]
    public void EveryCycleChangesTheBoardAndTheNextStartsFromTheSamePicture()
    {
        using var game = Play.Level(Play.PlainLevel);
        Assert.All(TutorialTable.Rows.Where(row => row.start == TutorialStart.BeforeLevel), row =>
        {
            var demonstration = Scene.Spawn<BaseTutorialMoveCar>(row.tutorialTemplate);
            game.RunUntil(() => demonstration.auTarget.Node.Active);
            var pieces = demonstration.Mini.Node.Descendants().ToList();
            var opening = Picture(pieces);
            // The restart flag marks the end of a cycle, and its clearing marks the restored
            // board. A second cycle catches changes that add up.
            for (int cycle = 0; cycle < 2; cycle++)
            {
                game.RunUntil(() => demonstration.restart, withinSeconds: 6);
                Assert.NotEqual(opening, Picture(pieces));
                game.RunUntil(() => !demonstration.restart);
                Assert.Equal(opening, Picture(pieces));
            }
            demonstration.Node.Top.Destroy();
        });
    }

    // The tools over a wreck end their animation unseen, and are not switched off again.
    static List<string> Picture(List<Node> pieces) =>
    [
        .. from piece in pieces
           let rig = piece.Get<Skeleton>()
           where rig?.Rig != Rigs.Board.WreckRepair
           select $"{piece.IsActiveInScene} {piece.AnchoredPosition} {rig?.Skin}",
    ];
}
