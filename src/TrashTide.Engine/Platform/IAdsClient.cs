namespace TrashTide.Engine.Platform;

/// <summary>An advertising client: rewarded and interstitial advertisements. Events arrive on the main loop.</summary>
public interface IAdsClient
{
    void Initialize(Action completed);
    IAd CreateRewarded(string unitId);
    IAd CreateInterstitial(string unitId);
}

public interface IAd
{
    void Load();
    bool IsLoaded { get; }
    void Show();
    /// <summary>Fires when the user has earned the reward (rewarded advertisements only).</summary>
    event Action? UserEarnedReward;
}
