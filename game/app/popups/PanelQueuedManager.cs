namespace Honkville.Game.App;

/// <summary>
/// The home screen's popup queue. It shows its children one at a time; a popup ends its turn by destroying itself.
/// </summary>
public sealed class PanelQueuedManager : Singleton<PanelQueuedManager>
{
    readonly List<QueueablePanelData> queuedPanels = [];
    readonly List<Node> shownAhead = [];
    readonly StateMachine stateMachine = new();
    Node? activePanel;

    /// <summary>A popup is queued or shown.</summary>
    public bool IsBlockUI => Node.Children.Count > 0 || IsHeldAhead;

    bool IsHeldAhead
    {
        get
        {
            shownAhead.RemoveAll(popup => !popup.IsAlive());
            return shownAhead.Count > 0;
        }
    }

    /// <summary>
    /// Counts a popup that is shown at once, outside the queue, as the answer to what the player has just done, such as
    /// the box of what a purchase brought: the queue shows nothing more until it has gone, so that the next popup does
    /// not open over it.
    /// </summary>
    public void ShowAhead(Node popup) => shownAhead.Add(popup);

    public static Node Build() => Ui.Canvas(Layers.Popups).Named("PopupQueue").With(new PanelQueuedManager());

    /// <summary>Queues a popup by priority; while another is shown, behind all that wait.</summary>
    public void Push(Node panel, int priority)
    {
        // Pushing the shown popup again would hide it, and it would then hold the queue for ever.
        if (panel == activePanel || GetPanelData(panel) != null)
            return;
        queuedPanels.RemoveAll(entry => entry.panel.IsDestroyed);
        var ahead = activePanel.IsAlive() ? null : queuedPanels.Find(entry => entry.priority > priority);
        queuedPanels.Insert(ahead is null ? queuedPanels.Count : queuedPanels.IndexOf(ahead), new(panel, priority));

        panel.Active = false;
        panel.SetParent(Node);
        if (ahead != null)
            panel.SiblingIndex = ahead.panel.SiblingIndex;
    }

    /// <summary>Queues a fresh copy of a template, and returns it.</summary>
    public Node Spawn(Template template, int priority) => template().Do(panel => Push(panel, priority));

    public QueueablePanelData? GetPanelData(Node panel) => queuedPanels.Find(entry => entry.panel == panel);

    public void ShowAllQueuedPanel() => StartRoutine(ShowInTurn());

    public void SwitchToNextPanel()
    {
        stateMachine.Next();
        Log.Info("Switch");
    }

    public void DeleteAllChildren() => Node.DestroyChildren();

    protected override void OnAttach() => Node.Add(stateMachine);

    protected override void Start() => ShowAllQueuedPanel();

    IEnumerator ShowInTurn()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (!activePanel.IsAlive() && Node.Children.Count > 0 && !IsHeldAhead)
                ShowFirst();
        }
    }

    void ShowFirst()
    {
        activePanel = Node.Children[0];
        queuedPanels.RemoveAll(entry => entry.panel == activePanel);
        stateMachine.ChangeState(activePanel);
    }
}
