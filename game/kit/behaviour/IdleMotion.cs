namespace Honkville.Game;

/// <summary>Small endless movements that keep a screen alive. Each starts at a random point, so none are in unison.</summary>
public static class IdleMotion
{
    extension(Node node)
    {
        public Node Breathing(float growth = 0.03f, float period = 1.6f) =>
            node.With(new Cycle(period, t => node.Scale = new(1 + growth * (1 - float.CosPi(2 * t)) / 2)));

        public Node Turning(float secondsPerTurn) => node.With(new Cycle(secondsPerTurn, t => node.Rotation = -360 * t));

        public Node Swaying(float degrees = 4, float period = 2.4f) => node.With(new Cycle(period, t => node.Rotation = degrees * float.SinPi(2 * t)));

        /// <summary>Slides left by one repeat of a pattern, again and again.</summary>
        public Node Passing(float repeat, float period) => node.With(new Cycle(period, t => node.AnchoredPosition = new(-repeat * t, 0)));

        /// <summary>Returns a holder of the node's size, inside which the node floats.</summary>
        public Node Bobbing(float height = 10, float period = 2) =>
            Ui.Box(node.Size.X, node.Size.Y, node.With(new Cycle(period, t => node.AnchoredPosition = new(0, height * float.SinPi(2 * t)))));
    }

    /// <summary>Dots that light up one after the other, as for something on its way.</summary>
    public static Node WaitingDots(Sprite dot, float size, float period = 1.2f)
    {
        var dots = new Node[3];
        for (int i = 0; i < dots.Length; i++)
        {
            var one = dots[i] = Ui.Image(dot, size);
            one.With(new Cycle(period, t => one.Alpha = 0.35f + 0.65f * float.Max(0, float.SinPi(2 * t)), start: -i / 6f));
        }
        return Ui.Row(size / 2, dots);
    }

    sealed class Cycle(float period, Action<float> pose, float? start = null) : Component
    {
        float phase;

        // Without a start of its own, each begins at a random point.
        protected override void Awake() => phase = start is { } given ? given - float.Floor(given) : Dice.Show.Value;

        protected override void Update() => pose(phase = (phase + Time.RealDelta / period) % 1);
    }
}
