namespace TrashTide.Engine.Platform;

/// <summary>Key-value preferences with int and text values. Values are visible at once; the store reaches the disk by the end of the frame.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    void DeleteKey(string key);
    /// <summary>Writes pending changes to the disk now; the host calls it at the end of every frame that changed something.</summary>
    void Save();
}
