/*
 * Works out the folder for the game's files and creates it on demand. An override wins over
 * Resolve, which checks the environment variable before the platform default. The result is not
 * cached, so each read of Path follows the current override and environment.
 */
namespace TrashTide.Engine.Platform;

/// <summary>
/// The per-user data folder: TRASHTIDE_DATA_DIR when set, else the platform's usual place for application data.
/// </summary>
public static class DataDirectory
{
    private static string? overridePath;

    public static string Path
    {
        get
        {
            string path = overridePath ?? Resolve();
            Directory.CreateDirectory(path);
            return path;
        }
    }

    /// <summary>Points the game at another folder (tests, tools).</summary>
    public static void Override(string? path) => overridePath = path;

    /// <summary>
    /// Only computes the path; the Path getter is what creates the folder.
    /// </summary>
    public static string Resolve()
    {
        string? env = Environment.GetEnvironmentVariable("TRASHTIDE_DATA_DIR");
        if (!string.IsNullOrWhiteSpace(env)) return env;
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // Plain Path would mean this class's own property here, hence the full name.
        if (OperatingSystem.IsWindows())
            return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "TrashTide");
        if (OperatingSystem.IsMacOS())
            return System.IO.Path.Combine(home, "Library", "Application Support", "TrashTide");
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string baseDir = string.IsNullOrWhiteSpace(xdg) ? System.IO.Path.Combine(home, ".local", "share") : xdg;
        return System.IO.Path.Combine(baseDir, "TrashTide");
    }
}
