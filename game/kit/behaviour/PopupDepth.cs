namespace Honkville.Game;

/// <summary>Puts a popup above those that are open already, wherever each hangs in the hierarchy.</summary>
sealed class PopupDepth : Component
{
    public static bool IsAnyOpen => Open.Count > 0;

    static List<PopupDepth> Open => Runtime.Current.State<List<PopupDepth>>();

    // A popup that was given a layer of its own, such as a notice, keeps it.
    bool IsAmongPopups => Node.SortingOrder is >= Layers.Popups and < Layers.Tutorials;

    protected override void OnEnable()
    {
        if (!IsAmongPopups)
            return;
        Node.SortingOrder = Open is [.., var top] ? Math.Min(top.Node.SortingOrder!.Value + Layers.PopupBand, Layers.Tutorials - 1) : Layers.Popups;
        Open.Add(this);
    }

    protected override void OnDisable() => Open.Remove(this);
}
