namespace TrashTide.Engine.Platform;

/// <summary>
/// Localization over tab-separated tables: a header line "key, language, language..." and one line per key.
/// Tables are registered by name (the game ships its table as an embedded file) and loaded on demand.
/// </summary>
public sealed class TableLocalization : ILocalization
{
    private static readonly Dictionary<string, List<Func<string>>> sources = new();
    private readonly Dictionary<string, Dictionary<string, string>> byLanguage = new();
    private readonly HashSet<string> loaded = new();
    private Dictionary<string, string>? current;
    private string language = "English";

    /// <summary>Adds a part of a table by name; every part is read at the first load, later parts winning.</summary>
    public static void RegisterTable(string tableName, Func<string> text)
    {
        if (!sources.TryGetValue(tableName, out List<Func<string>>? parts)) sources[tableName] = parts = new();
        parts.Add(text);
    }

    public static void ClearRegisteredTables() => sources.Clear();

    public void LoadTable(string tableName)
    {
        if (!loaded.Add(tableName)) return;
        if (!sources.TryGetValue(tableName, out List<Func<string>>? parts)) return;
        foreach (Func<string> text in parts) Parse(text());
        byLanguage.TryGetValue(language, out current);
    }

    public string CurrentLanguage
    {
        get => language;
        set
        {
            language = value;
            byLanguage.TryGetValue(language, out current);
        }
    }

    public IReadOnlyCollection<string> Languages => byLanguage.Keys;

    public string Get(string key) => current != null && current.TryGetValue(key, out string? t) ? t : key;

    public bool HasKey(string key) => current != null && current.ContainsKey(key);

    /// <summary>Every key of a language, for content checks.</summary>
    public IReadOnlyDictionary<string, string>? Texts(string lang) => byLanguage.TryGetValue(lang, out var d) ? d : null;

    private void Parse(string text)
    {
        string[] lines = text.Replace("\r\n", "\n").Split('\n');
        if (lines.Length == 0) return;
        string[] header = lines[0].Split('\t');
        for (int c = 1; c < header.Length; c++)
            if (!byLanguage.ContainsKey(header[c].Trim())) byLanguage[header[c].Trim()] = new Dictionary<string, string>();
        for (int l = 1; l < lines.Length; l++)
        {
            string line = lines[l];
            if (line.Length == 0 || line.StartsWith('#')) continue;
            string[] cols = line.Split('\t');
            string key = cols[0].Trim();
            for (int c = 1; c < header.Length && c < cols.Length; c++)
            {
                string value = cols[c].Replace("\\n", "\n");
                if (value.Length > 0) byLanguage[header[c].Trim()][key] = value;
            }
        }
    }
}
