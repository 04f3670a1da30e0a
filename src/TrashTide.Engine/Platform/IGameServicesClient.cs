namespace TrashTide.Engine.Platform;

/// <summary>
/// A game-services account: sign-in, leaderboard, achievements and saved games. Callbacks arrive on the main loop.
/// </summary>
public interface IGameServicesClient
{
    void Activate();
    bool IsSignedIn { get; }
    void SignIn(Action<bool> completed);
    void SignOut();
    void ShowLeaderboards();
    void ShowAchievements();
    void ReportScore(long score, string leaderboardId, Action<bool> completed);
    void IncrementAchievement(string achievementId, int steps);
    void ReportProgress(string achievementId, double percent);
    /// <summary>Opens a saved game by name, resolving conflicts automatically.</summary>
    void OpenSavedGame(string name, Action<bool, SavedGameHandle?> opened);
    void ReadSavedGame(SavedGameHandle game, Action<bool, byte[]?> read);
    void CommitSavedGame(SavedGameHandle game, byte[] data, Action<bool> committed);
}

public sealed record SavedGameHandle(string name);
