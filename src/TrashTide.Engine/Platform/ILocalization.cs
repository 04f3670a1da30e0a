namespace TrashTide.Engine.Platform;

/// <summary>Texts by key in the current language ("English" or "Russian"); a missing key shows the key itself.</summary>
public interface ILocalization
{
    /// <summary>Loads a table by name; loading the same table again keeps it.</summary>
    void LoadTable(string tableName);
    string CurrentLanguage { get; set; }
    string Get(string key);
    bool HasKey(string key);
}
