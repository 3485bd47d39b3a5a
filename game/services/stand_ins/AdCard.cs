using Honkville.Platform.Ads;

namespace Honkville.Game.Services;

/// <summary>
/// A house ad's running time. A rewarded one may be closed early, for nothing; the others are over almost at
/// once.
/// </summary>
sealed class AdCard(AdKind kind, Action<bool> onClosed) : Question<bool>(onClosed)
{
    const float RewardedSeconds = 5, OtherSeconds = 0.6f;

    public Slider progress = null!;
    public Label countdown = null!;
    public Node whileRunning = null!, whenOver = null!;

    bool isOver;

    public bool IsRewarded => kind == AdKind.Rewarded;

    public void Close()
    {
        if (isOver || IsRewarded)
            Answer(isOver);
    }

    protected override void OnEnable() => StartRoutine(Run(IsRewarded ? RewardedSeconds : OtherSeconds));

    IEnumerator Run(float seconds)
    {
        for (float left = seconds; left > 0; left -= Time.RealDelta)
        {
            progress.Value = 1 - left / seconds;
            countdown.Localize("stand_in_reward_in", (int)MathF.Ceiling(left));
            yield return null;
        }
        isOver = true;
        (whileRunning.Active, whenOver.Active) = (false, true);
    }
}
