namespace TrashTide.Game.Services;

/// <summary>
/// The game-services connection: activates the client once per process and starts exactly one automatic sign-in
/// per app run, from whichever component is created first.
/// </summary>
public sealed class GPGSAuthentication : Component
{
    public static IGameServicesClient? platform;
    public static bool TriedLogIn;
    /// <summary>A cloud read succeeded in this app run; later sign-ins leave the profile alone.</summary>
    public static bool UsedSave;

    /// <summary>Lets a live menu refresh itself after a sign-in completes.</summary>
    public static Action? SignedInRefresh;

    public readonly string leaderboards = GPGSIds.leaderboard_worldwide_highscore;

    protected override void Awake()
    {
        if (platform == null)
        {
            platform = PlatformServices.GameServices;
            platform.Activate();
        }
        if (TriedLogIn) return;
        TriedLogIn = true;
        platform.SignIn(OnSignedIn);
    }

    private void OnSignedIn(bool success)
    {
        if (UsedSave) return;
        OpenSaveToCloud(false);
        SignedInRefresh?.Invoke();
    }

    private IGameServicesClient Client => platform ?? PlatformServices.GameServices;

    public void ShowLeaderBoard()
    {
        if (!Client.IsSignedIn) Client.SignIn(OnSignedIn);
        Client.ShowLeaderboards();
    }

    public void ShowAchPanel()
    {
        if (!Client.IsSignedIn) Client.SignIn(OnSignedIn);
        Client.ShowAchievements();
    }

    public void PushHighscore()
    {
        if (!Client.IsSignedIn) Client.SignIn(OnSignedIn);
        if (Profile.Player.highscore > 0) Client.ReportScore(Profile.Player.highscore, leaderboards, _ => { });
    }

    /// <summary>Writes (true) or reads (false) the cloud copy of the profile; the saved-game exchange is not wired yet.</summary>
    public void OpenSaveToCloud(bool saving)
    {
    }

    /// <summary>Back to process start (tests).</summary>
    public static void ResetStateToProcessStart()
    {
        platform = null;
        TriedLogIn = false;
        UsedSave = false;
    }
}
