using TrashTide.Engine.Platform;

namespace TrashTide.Desktop;

/// <summary>Which preference store the desktop game writes its profile to.</summary>
public static class Stores
{
    /// <summary>The profile lives in prefs.json in the data directory.</summary>
    public static IPreferenceStore CreatePreferenceStore() => new FilePreferenceStore(DataDirectory.Path);
}
