namespace Honkville.Platform.Ads;

/// <summary>A slot of the mediation SDK that holds one full-screen ad at a time.</summary>
public interface IAdUnit
{
    event Action? Loaded, LoadFailed, DisplayFailed, Hidden, RewardReceived;

    bool IsReady { get; }

    void Load();

    void Show();
}
