namespace Honkville.Game.Story;

/// <summary>Brings a marker up large, then curves it over to a spot that has just become available.</summary>
public sealed class DisplayNewRepair : StoryBehaviour
{
    /// <summary>The marker, and a node whose scale is the marker's large one.</summary>
    public Node tfPointNewRepair = null!, tfForwardScale = null!;

    /// <summary>The curve: its start, the point that it bends towards, and the spot.</summary>
    public Node startPoint = null!, tagetPoint = null!, endPoint = null!;

    public Ease curveScaleCenter = Ease.OutBack, curveScaleMoveEnd = Ease.InOutSine;
    public float durationScale = 0.3f, speed = 1;
    public Action? onStart, onComplete;

    Routine? sequence;

    public void OnDisplayNewRepair()
    {
        onStart?.Invoke();
        tfPointNewRepair.KillTweens();
        Restart(ref sequence, Display());
    }

    public IEnumerator MoveFromDisplayCenterToLocalOldPoint() =>
        Utils.FlyAlong(tfPointNewRepair, startPoint.Position, tagetPoint.Position, tagetPoint.Position, endPoint.Position, speed);

    public void OnCompleteAnim()
    {
        tfPointNewRepair.KillTweens();
        (tfPointNewRepair.Scale, tfPointNewRepair.Position) = (Vector2.One, endPoint.Position);
        onComplete?.Invoke();
    }

    IEnumerator Display()
    {
        yield return Wait.Until(() => endPoint.IsActiveInScene);
        yield return tfPointNewRepair.ScaleTo(tfForwardScale.Scale, durationScale).Eased(curveScaleCenter).RealTime();
        tfPointNewRepair.ScaleTo(1, speed).Eased(curveScaleMoveEnd).RealTime();
        yield return MoveFromDisplayCenterToLocalOldPoint();
        OnCompleteAnim();
    }
}
