using Honkville.Platform.Ads;

namespace Honkville.Game.Services;

/// <summary>A house ad's running time. A rewarded one may be closed early, for nothing; the others end almost at once.</summary>
sealed class AdCard(AdKind kind, Action<bool> onClosed) : Question<bool>(onClosed)
{
    const float RewardedSeconds = 5, OtherSeconds = 0.6f;

    public Slider progress = null!;
    public Label countdown = null!;

    /// <summary>Running, and then over.</summary>
    public StateMachine stages = null!;

    float elapsed;

    public bool IsRewarded => kind == AdKind.Rewarded;
    public float Seconds => IsRewarded ? RewardedSeconds : OtherSeconds;

    public void Close()
    {
        if (stages.AtLast || IsRewarded)
            Answer(stages.AtLast);
    }

    protected override void Update()
    {
        if (elapsed >= Seconds)
            return;
        progress.Value = elapsed / Seconds;
        countdown.Localize("stand_in_reward_in", (int)MathF.Ceiling(Seconds - elapsed));
        elapsed += Time.RealDelta;
    }
}
