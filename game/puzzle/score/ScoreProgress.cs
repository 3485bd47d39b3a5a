namespace Honkville.Game.Puzzle;

/// <summary>The star bar: it fills with the score, and each star that is reached pops in.</summary>
public sealed class ScoreProgress : Component
{
    const float FillSeconds = 0.35f, PopSeconds = 0.4f, PopFrom = 2.4f;

    public readonly Node[] stars = new Node[ScoreController.MostStars];
    public Slider progress = null!;

    Tween? filling, popping;
    float fillTarget;

    /// <summary>The fill has reached the points, and every star that the bar shows has landed.</summary>
    public bool IsAtRest => filling is not { IsPlaying: true } && popping is not { IsPlaying: true };

    public void SetStar(int num)
    {
        foreach (var (index, star) in stars.Index())
        {
            if (index < num && !star.Active)
                popping = star.Scaled(PopFrom).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
            star.Active = index < num;
        }
    }

    public void FillProgress(float fillAmount)
    {
        if (fillAmount == fillTarget && (filling is { IsPlaying: true } || progress.Value == fillAmount))
            return;
        fillTarget = fillAmount;
        progress.Node.KillTweens();
        filling = progress.ValueTo(fillAmount, FillSeconds);
    }
}
