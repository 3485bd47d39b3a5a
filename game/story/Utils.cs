namespace Honkville.Game.Story;

/// <summary>Curves and scrolling for the story's screens.</summary>
public static class Utils
{
    /// <summary>In world units: a flight this close to its end has arrived.</summary>
    const float ArrivalDistance = 0.2f;

    /// <summary>Far off screen.</summary>
    public static readonly Vector2 deVector = new(9999);

    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>Moves a node along a cubic curve until it is nearly at the end.</summary>
    /// <param name="speed">Whole curves a second, in game time.</param>
    public static IEnumerator FlyAlong(
        Node node, Vector2 start, Vector2 first, Vector2 second, Vector2 end, float speed, Action<float>? onStep = null)
    {
        node.Position = start;
        for (float t = 0; t < 1 && Vector2.Distance(node.Position, end) >= ArrivalDistance;)
        {
            t = Math.Min(t + Time.Delta * speed, 1);
            node.Position = CalculateBezierPoint(t, start, first, second, end);
            onStep?.Invoke(t);
            yield return Wait.Frame;
        }
    }

    /// <summary>Where a list's content must be anchored for the target's pivot to stand at the top of the view.</summary>
    public static Vector2 GetAnchoredPositionSnapMove(ScrollView view, Node target)
    {
        Canvas.ForceUpdate(view.Node);
        float down = view.Node.ToLocal(view.Content.Position).Y - view.Node.ToLocal(target.Position).Y;
        return view.Content.AnchoredPosition with { Y = Math.Clamp(down, 0, view.Range) };
    }

    public static void SnapTo(ScrollView view, Node target) =>
        view.Content.AnchoredPosition = GetAnchoredPositionSnapMove(view, target);
}
