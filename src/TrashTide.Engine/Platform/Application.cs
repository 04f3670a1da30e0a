namespace TrashTide.Engine.Platform;

/// <summary>The app itself: quitting, its data directory, focus.</summary>
public static class Application
{
    /// <summary>Set by a quit request; the host sends OnApplicationQuit and ends the process at the end of the frame.</summary>
    public static bool quitRequested { get; private set; }
    public static int quitCount { get; private set; }

    public static void Quit()
    {
        quitRequested = true;
        quitCount++;
    }

    public static bool isFocused { get; internal set; } = true;

    /// <summary>Where the game keeps its files (profile, account, notifications).</summary>
    public static string persistentDataPath => DataDirectory.Path;

    internal static void ClearQuit() => quitRequested = false;

    public static void ResetForTests()
    {
        quitRequested = false;
        quitCount = 0;
        isFocused = true;
    }
}
