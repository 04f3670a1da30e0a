/*
 * Stands in for the online game services in tests. Requests that take a callback fail at once,
 * inside the call itself, so the code under test follows its signed-out path without waiting; the
 * others do nothing, apart from the sign-out count.
 */
namespace TrashTide.Tests.Profile;

/// <summary>Signed out for everything; counts sign-outs.</summary>
internal sealed class FakeGameServices : IGameServicesClient
{
    /// <summary>
    /// Goes up on each SignOut call, although IsSignedIn is false throughout.
    /// </summary>
    public int signOuts;

    public void Activate() { }
    public bool IsSignedIn => false;
    public void SignIn(Action<bool> completed) => completed(false);
    public void SignOut() => signOuts++;
    public void ShowLeaderboards() { }
    public void ShowAchievements() { }
    public void ReportScore(long score, string leaderboardId, Action<bool> completed) => completed(false);
    public void IncrementAchievement(string achievementId, int steps) { }
    public void ReportProgress(string achievementId, double percent) { }
    public void OpenSavedGame(string name, Action<bool, SavedGameHandle?> opened) => opened(false, null);
    public void ReadSavedGame(SavedGameHandle game, Action<bool, byte[]?> read) => read(false, null);
    public void CommitSavedGame(SavedGameHandle game, byte[] data, Action<bool> committed) => committed(false);
}
