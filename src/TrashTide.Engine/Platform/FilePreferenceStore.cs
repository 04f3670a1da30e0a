using System.Text.Json;

namespace TrashTide.Engine.Platform;

/// <summary>
/// The preference store on disk: int and text values in memory, written to prefs.json in one folder by
/// <see cref="Save"/> when something changed.
/// A save writes prefs.json.tmp and flushes it to the disk, moves the current prefs.json to prefs.json.bak, then
/// moves the tmp file to prefs.json. Each move is an atomic rename, so at every instant prefs.json or, between
/// the two renames, prefs.json.bak holds a complete file; a process killed mid-save never leaves only a torn one.
/// The load takes prefs.json and falls back to prefs.json.bak; a file that does not read as a store is moved
/// aside to prefs.json.damaged-N, so it can be looked at later and is never overwritten.
/// Nothing throws out of the load or a save: a failed save keeps the values and tries again on the next call.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    public const string FileName = "prefs.json";

    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    private readonly string directory;
    private bool dirty;

    public FilePreferenceStore(string directory)
    {
        this.directory = directory;
        Load();
    }

    public string FilePath => Path.Combine(directory, FileName);
    public string BackupPath => FilePath + ".bak";
    public string TempPath => FilePath + ".tmp";

    /// <summary>True while there are changes that have not reached the disk (a save failed or none ran yet).</summary>
    public bool HasUnsavedChanges => dirty;

    /// <summary>Which file the values came from at construction: prefs.json, prefs.json.bak or none.</summary>
    public string? LoadedFrom { get; private set; }

    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out int v) ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") => strings.TryGetValue(key, out string? v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        if (ints.TryGetValue(key, out int old) && old == value) return;
        strings.Remove(key);
        ints[key] = value;
        dirty = true;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (strings.TryGetValue(key, out string? old) && old == value) return;
        ints.Remove(key);
        strings[key] = value;
        dirty = true;
    }

    public void DeleteKey(string key)
    {
        if (ints.Remove(key) | strings.Remove(key)) dirty = true;
    }

    public void Save()
    {
        if (!dirty) return;
        try
        {
            Directory.CreateDirectory(directory);
            byte[] bytes = Serialize();
            using (var tmp = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                tmp.Write(bytes);
                tmp.Flush(true);
            }
            if (File.Exists(FilePath)) File.Move(FilePath, BackupPath, overwrite: true);
            File.Move(TempPath, FilePath, overwrite: true);
            dirty = false;
        }
        catch (Exception)
        {
            // The disk is full, the folder went away or a file is locked: the values stay in memory and
            // the host's next call tries again. prefs.json or prefs.json.bak still holds the last good file.
        }
    }

    private void Load()
    {
        foreach (string path in new[] { FilePath, BackupPath })
        {
            if (TryRead(path))
            {
                LoadedFrom = Path.GetFileName(path);
                return;
            }
        }
    }

    private bool TryRead(string path)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return false;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception)
        {
            return false; // unreadable now (permissions, I/O) is not the same as damaged: leave the file alone
        }
        ints.Clear();
        strings.Clear();
        if (Parse(bytes)) return true;
        ints.Clear();
        strings.Clear();
        MoveAside(path);
        return false;
    }

    private bool Parse(byte[] bytes)
    {
        try
        {
            using JsonDocument doc = JsonDocument.Parse(bytes);
            JsonElement root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return false;
            if (root.TryGetProperty("ints", out JsonElement intsElement))
            {
                if (intsElement.ValueKind != JsonValueKind.Object) return false;
                foreach (JsonProperty p in intsElement.EnumerateObject())
                {
                    if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out int v)) return false;
                    ints[p.Name] = v;
                }
            }
            if (root.TryGetProperty("strings", out JsonElement stringsElement))
            {
                if (stringsElement.ValueKind != JsonValueKind.Object) return false;
                foreach (JsonProperty p in stringsElement.EnumerateObject())
                {
                    if (p.Value.ValueKind != JsonValueKind.String) return false;
                    ints.Remove(p.Name);
                    strings[p.Name] = p.Value.GetString()!;
                }
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void MoveAside(string path)
    {
        try
        {
            for (int n = 1; n < 10000; n++)
            {
                string aside = $"{path}.damaged-{n}";
                if (File.Exists(aside)) continue;
                File.Move(path, aside);
                return;
            }
        }
        catch (Exception)
        {
            // Left where it is; the next good save replaces it.
        }
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteStartObject("ints");
            foreach (KeyValuePair<string, int> kv in ints) w.WriteNumber(kv.Key, kv.Value);
            w.WriteEndObject();
            w.WriteStartObject("strings");
            foreach (KeyValuePair<string, string> kv in strings) w.WriteString(kv.Key, kv.Value);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }
}
