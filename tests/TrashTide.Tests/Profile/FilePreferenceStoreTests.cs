/*
 * Checks that the file-backed preference store keeps its values through reloads, interrupted
 * saves, damaged files and failed writes. The tests work on real files: prefs.json, its .bak with
 * the previous save, and the .tmp that a save writes first. Most use Saved to write a known state,
 * alter the files by hand, then open a new store on the same folder to see what it recovers.
 */
namespace TrashTide.Tests.Profile;

public sealed class FilePreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each one gets its own folder and Dispose
    /// can delete it whole.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "tt-prefs-" + Guid.NewGuid().ToString("N"));

    public FilePreferenceStoreTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, true);

    private string File_(string name) => Path.Combine(dir, name);

    /// <summary>
    /// Saves exactly once into a fresh folder, so prefs.json exists afterwards but no backup does.
    /// Values must be int or string; another type fails the cast.
    /// </summary>
    private FilePreferenceStore Saved(params (string key, object value)[] values)
    {
        var store = new FilePreferenceStore(dir);
        foreach ((string key, object value) in values)
        {
            if (value is int i) store.SetInt(key, i); else store.SetString(key, (string)value);
        }
        store.Save();
        return store;
    }

    [Fact]
    public void ValuesSurviveAReloadKeepingIntsAndTextApart()
    {
        FilePreferenceStore first = Saved(("Track", 3), ("Save", "q+/=\"ü"), ("digits", "42"), ("gone", 1));
        first.DeleteKey("gone");
        first.Save();

        var store = new FilePreferenceStore(dir);
        Assert.Equal(3, store.GetInt("Track"));
        // Asking for a key as the wrong type acts as if it were missing: an int read as text gives
        // "", and the text "42" read as an int gives the fallback of -1.
        Assert.Equal("", store.GetString("Track"));
        Assert.Equal("q+/=\"ü", store.GetString("Save"));
        Assert.Equal("42", store.GetString("digits"));
        Assert.Equal(-1, store.GetInt("digits", -1));
        Assert.False(store.HasKey("gone"));
    }

    [Fact]
    public void SaveWritesOnlyWhenSomethingChangedAndKeepsThePreviousFileAsBackup()
    {
        FilePreferenceStore store = Saved(("a", 1));
        store.SetInt("a", 2);
        store.Save();
        // A save that writes puts a backup back, so deleting it here turns its presence into a
        // sign of whether the next Save wrote anything.
        File.Delete(File_("prefs.json.bak"));

        store.SetInt("a", 2); // same value: nothing to write
        store.Save();
        Assert.False(File.Exists(File_("prefs.json.bak")));

        store.SetInt("a", 3);
        store.Save();
        Assert.Contains("\"a\":2", File.ReadAllText(File_("prefs.json.bak")));
        Assert.Contains("\"a\":3", File.ReadAllText(File_("prefs.json")));
    }

    public static TheoryData<string> Interruptions() => new() { "partial tmp", "killed between the renames", "torn prefs.json" };

    /// <summary>
    /// In all three cases the store must load a complete earlier value and still be able to save
    /// over whatever the interruption left behind.
    /// </summary>
    [Theory]
    [MemberData(nameof(Interruptions))]
    public void AnInterruptedSaveLeavesTheLastGoodValuesLoadable(string interruption)
    {
        FilePreferenceStore store = Saved(("money", 10));
        store.SetInt("money", 11);
        store.Save(); // prefs.json holds 11, prefs.json.bak holds 10
        string whole = File.ReadAllText(File_("prefs.json"));
        int expected = 11;
        switch (interruption)
        {
            case "partial tmp":
                File.WriteAllText(File_("prefs.json.tmp"), whole[..(whole.Length / 2)]);
                break;
            case "killed between the renames":
                // Recreates the moment when the old file, holding 11, has become the backup but
                // the new one, holding 12, is still the .tmp. The store must answer 11, so an
                // unfinished .tmp does not count as saved.
                File.Move(File_("prefs.json"), File_("prefs.json.bak"), true);
                File.WriteAllText(File_("prefs.json.tmp"), whole.Replace("11", "12"));
                break;
            case "torn prefs.json":
                // Cutting off the last three characters leaves the JSON unclosed, so the store has
                // to fall back to the backup's 10.
                File.WriteAllText(File_("prefs.json"), whole[..(whole.Length - 3)]);
                expected = 10;
                break;
        }

        var reloaded = new FilePreferenceStore(dir);
        Assert.Equal(expected, reloaded.GetInt("money"));

        reloaded.SetInt("money", 20);
        reloaded.Save();
        Assert.Equal(20, new FilePreferenceStore(dir).GetInt("money"));
    }

    /// <summary>
    /// Covers text that is not JSON, JSON of the wrong shape, and values of the wrong type.
    /// 4294967296 is 2 to the power 32, too large for an int, and the last case lacks its final
    /// brace.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("{\"ints\":[]}")]
    [InlineData("{\"ints\":{\"a\":\"1\"}}")]
    [InlineData("{\"ints\":{\"a\":1.5}}")]
    [InlineData("{\"ints\":{\"a\":4294967296}}")]
    [InlineData("{\"strings\":{\"a\":7}}")]
    [InlineData("{\"strings\":{\"a\":\"x\"}")]
    public void ADamagedFileIsKeptAsideAndTheBackupIsUsed(string damaged)
    {
        Saved(("a", 5));
        // Copy without overwrite works because the single save above left no backup.
        File.Copy(File_("prefs.json"), File_("prefs.json.bak"));
        File.WriteAllText(File_("prefs.json"), damaged);
        // Takes the first free number, so the damaged file has to go to damaged-2 and must not
        // overwrite this one.
        File.WriteAllText(File_("prefs.json.damaged-1"), "an earlier one");

        var store = new FilePreferenceStore(dir);

        Assert.Equal(5, store.GetInt("a"));
        Assert.Equal("prefs.json.bak", store.LoadedFrom);
        Assert.Equal(damaged, File.ReadAllText(File_("prefs.json.damaged-2")));
        Assert.Equal("an earlier one", File.ReadAllText(File_("prefs.json.damaged-1")));
    }

    [Fact]
    public void BothFilesDamagedGivesAnEmptyStoreAndKeepsBothAside()
    {
        File.WriteAllText(File_("prefs.json"), "{\"ints\":");
        File.WriteAllText(File_("prefs.json.bak"), "\0\0\0");

        var store = new FilePreferenceStore(dir);

        Assert.False(store.HasKey("a"));
        // Null means that neither file could be read, which sets this apart from a store restored
        // from its backup.
        Assert.Null(store.LoadedFrom);
        Assert.True(File.Exists(File_("prefs.json.damaged-1")) && File.Exists(File_("prefs.json.bak.damaged-1")));
    }

    [Fact]
    public void AFailedSaveKeepsTheValuesAndSucceedsOnTheNextTry()
    {
        var store = new FilePreferenceStore(dir);
        store.SetString("Save", "abc");
        Directory.CreateDirectory(File_("prefs.json.tmp")); // the tmp file cannot be created

        // Must not throw. The change stays marked as unsaved, which is why the second Save below
        // writes it without another SetString.
        store.Save();
        Assert.True(store.HasUnsavedChanges);
        Assert.Equal("abc", store.GetString("Save"));
        Assert.False(File.Exists(File_("prefs.json")));

        Directory.Delete(File_("prefs.json.tmp"));
        store.Save();
        Assert.False(store.HasUnsavedChanges);
        Assert.Equal("abc", new FilePreferenceStore(dir).GetString("Save"));
    }
}
