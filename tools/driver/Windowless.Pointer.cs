using SkiaSharp;

namespace Honkville.Tools.Driver;

// Hands and eyes: everything here does only what a player could.
public partial class Windowless
{
    const float PatienceSeconds = 3;

    /// <summary>The active nodes of a name; "Popup/Close" asks for a Close somewhere below a Popup.</summary>
    public IEnumerable<Node> All(string name)
    {
        Runtime.MakeCurrent();
        string[] names = name.Split('/');
        var found = new List<Node>();
        foreach (var top in Scene.TopNodes)
            Search(top);
        return found;

        void Search(Node node)
        {
            if (!node.IsActiveInScene)
                return;
            if (node.Name == names[^1] && IsBelow(node.Parent, names.AsSpan(..^1)))
                found.Add(node);
            for (int i = 0; i < node.Children.Count; i++)
                Search(node.Children[i]);
        }
    }

    public bool Sees(string name) => All(name).Any(IsOnScreen);

    /// <summary>The texts of the labels on screen, covered ones included.</summary>
    public List<string> Texts()
    {
        Runtime.MakeCurrent();
        return [.. Scene.FindAll<Label>().Where(label => label.Enabled && IsOnScreen(label.Node)).Select(label => label.Text)];
    }

    public bool CanTap(string name) => All(name).Any(CanTap);

    /// <summary>Its centre is on screen, and a press there would reach it.</summary>
    public bool CanTap(Node node) =>
        IsOnScreen(node) && Pointer.NodeAt(PointOf(node)) is { } hit
        && (hit.IsWithin(node) || node.IsWithin(hit) && node.GetInParents<HitArea>()?.Node == hit);

    /// <summary>Taps a node by name, waiting a moment for it to come within reach. Fails if it stays covered or absent.</summary>
    public void Tap(string name, float withinSeconds = PatienceSeconds)
    {
        try
        {
            RunUntil(() => CanTap(name), withinSeconds);
        }
        catch (TimeoutException)
        {
            throw All(name).FirstOrDefault() is { } node ? Unreachable(node) : new InvalidOperationException($"There is no \"{name}\" to tap.");
        }
        Tap(All(name).First(CanTap));
    }

    public void Tap(Node node)
    {
        Runtime.MakeCurrent();
        TapAt(CanTap(node) ? PointOf(node) : throw Unreachable(node));
    }

    /// <summary>A press and release at a screen point, whatever is there.</summary>
    public void TapAt(Vector2 point) => Drag(point, point, seconds: 0);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Runtime.MakeCurrent();
        Pointer.Move(from);
        Pointer.Press();
        Step();
        int frames = (int)Math.Ceiling(seconds * FramesPerSecond);
        for (int i = 1; i <= frames; i++)
        {
            Pointer.Move(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        Pointer.Release();
        Step();
    }

    public void Wheel(Vector2 at, float notches)
    {
        Pointer.Move(at);
        Pointer.Wheel(notches);
        Step();
    }

    /// <summary>Turns the wheel over the list that a node is in until the node can be tapped.</summary>
    public void ScrollTo(Node node)
    {
        var list = node.GetInParents<IWheelHandler>() as Component ?? throw new InvalidOperationException($"'{node}' is in no list.");
        var middle = PointOf(list.Node);
        for (int turns = 0; turns < 200 && Math.Abs(PointOf(node).Y - middle.Y) > Screen.Height / 10; turns++)
            Wheel(middle, Math.Sign(PointOf(node).Y - middle.Y));
    }

    public void Type(string text, params ReadOnlySpan<Key> then)
    {
        Keyboard.Type(text);
        foreach (var key in then)
            Keyboard.Press(key);
        Step();
    }

    public SKImage Capture()
    {
        Runtime.MakeCurrent();
        var image = Renderer.Current.Capture();
        ThrowOnFault();
        return image;
    }

    public void Screenshot(string path)
    {
        using var image = Capture();
        WritePng(image, path);
    }

    public static void WritePng(SKImage image, string path)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>The screen point of a node's centre.</summary>
    public static Vector2 PointOf(Node node) => Camera.WorldToScreen(node.WorldRect.Center);

    static bool IsOnScreen(Node node) => node.IsActiveInScene && !IsFadedOut(node) && new Rect(default, Screen.Size).Contains(PointOf(node));

    static bool IsFadedOut(Node? node) => node != null && (node.Alpha <= 0 || IsFadedOut(node.Parent));

    static bool IsBelow(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || node != null && IsBelow(node.Parent, node.Name == names[^1] ? names[..^1] : names);

    static InvalidOperationException Unreachable(Node node) => new(IsOnScreen(node)
        ? $"'{node}' cannot be tapped; the pointer finds '{Pointer.NodeAt(PointOf(node))?.Path ?? "nothing"}' there."
        : $"'{node}' is not on screen.");
}
