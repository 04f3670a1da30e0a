using System.Text.Json;

namespace TrashTide.Engine.Platform;

/// <summary>
/// Build settings (identifiers, addresses, the save cipher's pass phrase): text values read from settings.json
/// beside the executable, or from the file TRASHTIDE_SETTINGS names. Every setting has its default in code, so a
/// missing or unreadable file changes nothing; values are never logged.
/// </summary>
public static class BuildSettings
{
    private static Dictionary<string, string>? values;

    public static string Get(string key, string defaultValue)
    {
        values ??= Load();
        return values.TryGetValue(key, out string? v) && !string.IsNullOrEmpty(v) ? v : defaultValue;
    }

    /// <summary>Replaces the loaded values (tests); null reloads from the file on next use.</summary>
    public static void Override(Dictionary<string, string>? settings) => values = settings;

    private static Dictionary<string, string> Load()
    {
        string? path = Environment.GetEnvironmentVariable("TRASHTIDE_SETTINGS");
        if (string.IsNullOrWhiteSpace(path)) path = Path.Combine(AppContext.BaseDirectory, "settings.json");
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            if (!File.Exists(path)) return result;
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return result;
            foreach (JsonProperty p in doc.RootElement.EnumerateObject())
                if (p.Value.ValueKind == JsonValueKind.String) result[p.Name] = p.Value.GetString()!;
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        catch (JsonException) { }
        return result;
    }
}
