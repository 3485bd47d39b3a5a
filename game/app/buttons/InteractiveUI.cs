namespace Honkville.Game.App;

/// <summary>A button that tells a tap from a drag by its own thresholds, and hands drags on to the list that it is in.</summary>
public class InteractiveUI : Button, IDragHandler
{
    bool isTapped;

    public event Action? onPress { add => Clicked += value; remove => Clicked -= value; }
    public event Action? onFingerDown, onFingerUp;
    public event Action<PointerEvent>? rootOnBeginDrag, rootOnEndDrag;

    /// <summary>Screen pixels: a press that has moved this far is no longer a tap.</summary>
    public float maxClickThresholdX = 10, maxClickThresholdY = 10;

    /// <summary>Screen pixels: beyond this the button lets go, and the list moves.</summary>
    public float maxDragThresholdX = 30, maxDragThresholdY = 50;

    public IDragHandler? draggableRoot { get; set; }

    /// <summary>Takes one tap each time it is enabled.</summary>
    public bool IsOneTimeInteractable { get; init; }

    public bool isDragged { get; private set; }
    public bool currentDragFinished { get; private set; }

    public override void OnPress(PointerEvent pointer)
    {
        isDragged = currentDragFinished = false;
        base.OnPress(pointer);
        onFingerDown?.Invoke();
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        onFingerUp?.Invoke();
    }

    public override void OnClick(PointerEvent pointer)
    {
        bool fires = Interactable && !isTapped && !isDragged;
        isTapped = IsOneTimeInteractable;
        if (!fires)
            return;
        base.OnClick(pointer);
        SoundController.Play(FXSound.Fx_Button1);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        draggableRoot?.OnBeginDrag(pointer);
        rootOnBeginDrag?.Invoke(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        var (dragX, dragY) = (moved.X, moved.Y);
        isDragged = dragX >= maxClickThresholdX || dragY >= maxClickThresholdY;
        if (!currentDragFinished && (dragX > maxDragThresholdX || dragY > maxDragThresholdY))
        {
            currentDragFinished = true;
            OnRelease(pointer);
        }
        if (currentDragFinished)
            draggableRoot?.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        draggableRoot?.OnEndDrag(pointer);
        rootOnEndDrag?.Invoke(pointer);
    }

    protected override void OnEnable() => isTapped = false;
}
