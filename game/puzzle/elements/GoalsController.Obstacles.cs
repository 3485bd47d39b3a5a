namespace Honkville.Game.Puzzle;

// Hits on what is only in the way.
public sealed partial class GoalsController
{
    const int VirusPoints = 100;

    static readonly int[] SignalPoints = [100, 400];

    /// <summary>Hits the cones on a cell, of whichever kind they are.</summary>
    public void HitCones(TileBackground t)
    {
        // Signal stations share the cones' family.
        if (t.isTrafficConner)
            UpdateGoals(t, t.CheckObjInMap(Elements.VirusCone) ? GoalsElement.Viruss : GoalsElement.TrafficCones);
    }

    /// <summary>Takes the cones off a cell, of whichever kind they are.</summary>
    public static void RemoveCones(TileBackground t)
    {
        t.isTrafficConner = false;
        t.Dismiss(Elements.TrafficCones);
        Board.lsViruss.Remove(t);
        Release(t);
    }

    static void Knock(TileBackground t, ItemElement cones)
    {
        SoundController.Play(FXSound.blk_traffic_cone);
        Board.effectSmoke.Spawn(t.Position);
        if (--t.trafficNumber > 0)
            cones.SetSkinBlock(t.trafficNumber - 1);
        else
            RemoveCones(t);
    }

    static void Disinfect(TileBackground t, ItemElement virus)
    {
        Board.isVirussMatched = true;
        SoundController.Play(FXSound.blk_oil);
        t.trafficNumber--;
        Score.ScoreForGoals(VirusPoints, virus.Node);
        Board.effectSmoke.Spawn(t.Position);
        RemoveCones(t);
    }

    /// <summary>The car is free only when the lock has fallen off.</summary>
    static void Open(TileBackground t, ItemElement wheelLock) => wheelLock.Leave(then: () =>
    {
        if (t.GetObjContentById(Elements.Lock) != wheelLock.Node)
            return;
        t.Unlock();
        Level.CheckCarsCanMove();
    });

    /// <summary>The stations go together, when the last one has turned green.</summary>
    static void Switch(TileBackground t, ItemElement signal)
    {
        if (t.isSignalStation)
        {
            t.isSignalStation = false;
            Board.numOfSignalStation--;
            signal.SetSkinBlock(1);
            Board.effectSmoke.Spawn(t.Position);
        }
        if (Board.numOfSignalStation > 0)
            return;
        foreach (var station in Board.lsSignalStation)
        {
            Array.ForEach(SignalPoints, points => Score.ScoreForGoals(points, signal.Node));
            station.Dismiss(Elements.SignalStation);
            station.isSignalStation = false;
            Release(station);
        }
        Board.lsSignalStation.Clear();
    }
}
