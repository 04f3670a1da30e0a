/*
 * Stands in as the default game services client, so callers need no null check or separate
 * signed-out path. Requests that take a callback post a failure to MainLoop, and it arrives when
 * pending callbacks next run, not inside the call itself. A caller can therefore finish its own
 * setup before the answer comes. Methods without a callback do nothing.
 */
namespace TrashTide.Engine.Platform;

/// <summary>A client that never signs in: every report is dropped, every request fails on the main loop.</summary>
public sealed class SignedOutGameServices : IGameServicesClient
{
    public void Activate() { }
    public bool IsSignedIn => false;
    public void SignIn(Action<bool> completed) => MainLoop.Post(() => completed(false));
    public void SignOut() { }
    public void ShowLeaderboards() { }
    public void ShowAchievements() { }
    public void ReportScore(long score, string leaderboardId, Action<bool> completed) => MainLoop.Post(() => completed(false));
    public void IncrementAchievement(string achievementId, int steps) { }
    public void ReportProgress(string achievementId, double percent) { }
    public void OpenSavedGame(string name, Action<bool, SavedGameHandle?> opened) => MainLoop.Post(() => opened(false, null));
    public void ReadSavedGame(SavedGameHandle game, Action<bool, byte[]?> read) => MainLoop.Post(() => read(false, null));
    public void CommitSavedGame(SavedGameHandle game, byte[] data, Action<bool> committed) => MainLoop.Post(() => committed(false));
}
