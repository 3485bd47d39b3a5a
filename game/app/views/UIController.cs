namespace Honkville.Game.App;

/// <summary>A stack of views that outlives the scenes.</summary>
public sealed class UIController : Singleton<UIController>
{
    readonly Stack<UIView> views = new();

    /// <summary>While false, the stack can be neither pushed nor popped.</summary>
    public bool CanBack { get; set; } = true;

    public bool IsShowSandwichBtn { get; set; }
    public int StackLenght => views.Count;

    protected override bool Persists => true;

    public UIView? GetCurrentUi() => views.TryPeek(out var top) ? top : null;

    public void PushUitoStack(UIView view)
    {
        if (CanBack)
            views.Push(view);
    }

    public UIView? PopUiOutStack() => CanBack && views.TryPop(out var top) ? top : null;

    public void ClearStack()
    {
        views.Clear();
        IsShowSandwichBtn = false;
    }
}
