/*
 * Wraps properties of a node or visual in a pair of functions, one to read and one to write, and
 * hands them to a new tween. The tween's constructor adds it to the current game's player, so it
 * runs without the caller keeping it. The read waits until the delay is over, and the write
 * follows on each advance. A duration of 0 without AtSpeed reaches the goal on the first advance
 * after the delay.
 */
namespace Honkville.Engine.Tweening;

/// <summary>One-line tweens of a node. Leave the duration out when <see cref="Tween.AtSpeed"/> follows.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>To a world position.</summary>
        public Tween MoveTo(Vector2 to, float seconds = 0) => Tween.Of(node, () => node.Position, to, seconds, p => node.Position = p);

        // Each write reads the position afresh and replaces only X, so a MoveY running at the same
        // time keeps its Y.
        public Tween MoveX(float x, float seconds = 0) =>
            Tween.Of(node, () => node.Position.X, x, seconds, v => node.Position = node.Position with { X = v });

        public Tween MoveY(float y, float seconds = 0) =>
            Tween.Of(node, () => node.Position.Y, y, seconds, v => node.Position = node.Position with { Y = v });

        public Tween MoveLocal(Vector2 to, float seconds = 0) =>
            Tween.Of(node, () => node.LocalPosition, to, seconds, p => node.LocalPosition = p);

        public Tween MoveLocalX(float x, float seconds = 0) =>
            Tween.Of(node, () => node.LocalPosition.X, x, seconds, v => node.LocalPosition = node.LocalPosition with { X = v });

        public Tween MoveLocalY(float y, float seconds = 0) =>
            Tween.Of(node, () => node.LocalPosition.Y, y, seconds, v => node.LocalPosition = node.LocalPosition with { Y = v });

        public Tween MoveAnchored(Vector2 to, float seconds = 0) =>
            Tween.Of(node, () => node.AnchoredPosition, to, seconds, p => node.AnchoredPosition = p);

        /// <summary>From where it is through world points.</summary>
        public PathTween MoveAlong(IReadOnlyList<Vector2> waypoints, float seconds = 0, PathShape shape = PathShape.Linear, int resolution = 10) =>
            new(node, waypoints, seconds, shape == PathShape.Linear ? 1 : resolution);

        public Tween ScaleTo(Vector2 to, float seconds) => Tween.Of(node, () => node.Scale, to, seconds, s => node.Scale = s);

        public Tween ScaleTo(float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

        public Tween ResizeTo(Vector2 size, float seconds) => Tween.Of(node, () => node.Size, size, seconds, s => node.Size = s);

        /// <summary>Fades the node together with everything below it.</summary>
        public Tween FadeTo(float alpha, float seconds) => Tween.Of(node, () => node.Alpha, alpha, seconds, a => node.Alpha = a);

        // Finds a sequence by its owner; its steps leave the player's list at the next advance,
        // even while they still play.
        public bool IsTweening() => Runtime.Current.Tweens.AnyOn(node);

        public void KillTweens(bool complete = false) => Runtime.Current.Tweens.KillOn(node, complete);
    }

    extension(Visual visual)
    {
        // The distance is a constant 1 whatever the colours, so AtSpeed(2) takes 1 / 2 = 0.5
        // seconds. The alpha is written too, so a FadeTo on the same visual would compete with it.
        public Tween ColorTo(Color to, float seconds) =>
            new ValueTween<Color>(visual.Node, seconds, () => visual.Color, to, c => visual.Color = c, Color.Lerp, static (_, _) => 1);

        /// <summary>Fades this one visual's colour.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.Of(visual.Node, () => visual.Color.A, alpha, seconds, a => visual.Color = visual.Color.WithAlpha(a));
    }
}
