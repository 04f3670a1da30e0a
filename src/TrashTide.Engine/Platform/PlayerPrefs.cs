/*
 * Forwards each call to whatever store Services.Prefs holds at that moment and keeps nothing
 * itself, so a host or test that replaces the store redirects the next call, and values written to
 * the earlier store stay there.
 */
namespace TrashTide.Engine.Platform;

/// <summary>The game's view of the preference store in use.</summary>
public static class PlayerPrefs
{
    public static bool HasKey(string key) => Services.Prefs.HasKey(key);
    public static int GetInt(string key, int defaultValue = 0) => Services.Prefs.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Services.Prefs.SetInt(key, value);
    public static string GetString(string key, string defaultValue = "") => Services.Prefs.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Services.Prefs.SetString(key, value);
    public static void DeleteKey(string key) => Services.Prefs.DeleteKey(key);
    public static void Save() => Services.Prefs.Save();
}
