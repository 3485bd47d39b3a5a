namespace Honkville.Game.Puzzle;

// The track, and the train that is put on it.
public sealed partial class Board
{
    const int Wagons = 4;

    /// <summary>Stands the head just before the first step that is taken, and its wagons behind it.</summary>
    public void InitTrain()
    {
        var track = myMap.lsTrainMove;
        int pos = track.FindIndex(step => !this[step].isActive) - 1;
        if (pos < 0 || track[pos] == default)
            return;

        trainController = Couple(ActorTemplates.TrainHead(), trainIndex: 0, pos);
        for (int n = -1; n >= -Wagons; n--)
            trainController.lsPartTrain.Add(Couple(ActorTemplates.Wagon(), n, pos + n));
    }

    TrainController Couple(Node built, int trainIndex, int step)
    {
        var track = myMap.lsTrainMove;
        var first = this[track[0]].Position;
        var place = step >= 0 ? this[track[step]].Position : first + (this[track[1]].Position - first) * step;
        var part = Keep(built, Node, place).Require<TrainController>();
        (part.lsTrainMove, part.trainIndex, part.oldPosIdex, part.indexTrain) = (track, trainIndex, step, step);
        part.WayPointStart(Math.Max(step, 0));
        part.ske.Enabled = step >= 0;
        if (step >= 0)
        {
            this[track[step]].isActive = false;
            DoMovePositon(built);
        }
        return part;
    }

    /// <summary>Each step gets the piece that joins its two neighbours, whichever piece the level lists there.</summary>
    void LayTrack()
    {
        var track = myMap.lsTrainMove = [.. myMap.lsTrainMove.Where((step, i) => i == 0 || step != myMap.lsTrainMove[i - 1])];
        foreach (var (i, step) in track.Index())
        {
            var back = i > 0 ? Headings.Between(step, track[i - 1]) : CarDirection.None;
            var onward = i + 1 < track.Count ? Headings.Between(step, track[i + 1]) : CarDirection.None;
            Keep(BoardTemplates.TrackPiece(back, onward), Node, this[step].Position);
        }
    }
}
