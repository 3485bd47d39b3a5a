/*
 * Keeps a panel's position in step with CanShowBanner: on enabling, after a purchase message and,
 * if isCheck is set, once a second. The subscription ends with the first such message or on
 * disabling.
 */
namespace Honkville.Game.Services;

/// <summary>Lifts one panel by a fixed amount while a banner can show. Whole screens use <see cref="Kit.SafeArea"/>.</summary>
public sealed class OffsetObjectBanner : Component, IMessageHandle
{
    public float offset;

    /// <summary>Look again every second.</summary>
    public bool isCheck;

    /// <summary>
    /// Starts as lifted, so a panel that finds a banner allowed at first keeps its laid-out
    /// position.
    /// </summary>
    bool isOffset = true;

    public void SetupOffset()
    {
        // Moves the panel only when the answer has changed.
        if (AdsController.Instance.CanShowBanner() == isOffset)
            return;
        isOffset = !isOffset;
        Node.AnchoredPosition = new(0, isOffset ? offset : 0);
    }

    public void Handle(Message message)
    {
        SetupOffset();
        Unsubscribe();
    }

    protected override void OnEnable()
    {
        SetupOffset();
        // An ad-free player gets neither the subscription nor the routine.
        if (Audience.IsAdFree)
            return;
        MessageManager.Instance.AddSubcriber(CarMessageType.OnBuyIAP, this);
        if (isCheck)
            StartRoutine(CheckEverySecond());
    }

    protected override void OnDisable() => Unsubscribe();

    void Unsubscribe() => MessageManager.Present?.RemoveSubcriber(CarMessageType.OnBuyIAP, this);

    IEnumerator CheckEverySecond()
    {
        while (IsLive)
        {
            yield return Wait.Seconds(1);
            SetupOffset();
        }
    }
}
