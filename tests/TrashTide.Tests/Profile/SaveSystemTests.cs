/*
 * Checks that the profile survives the trip from the static Player fields to enciphered JSON in a
 * preference store and back. A test usually starts a ProfileScene, changes Player, calls
 * SaveSystem.Load to store it, then starts a second scene on the same store and compares the
 * halves. The "Save" and "Shop" records are read independently, so damage to one must reset that
 * half only. Damage and StoredJson work on the deciphered text, which lets a test alter one field
 * and encipher the record again.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using TrashTide.Game.Profile;

namespace TrashTide.Tests.Profile;

public sealed class SaveSystemTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the random name keeps the file stores of
    /// different cases apart.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "tt-profile-" + Guid.NewGuid().ToString("N"));
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public SaveSystemTests() => Helper.ResetToProcessStart();

    /// <summary>
    /// The culture and Services.GameServices live outside this instance and would leak into later
    /// tests if left changed. The directory exists only when a test has written through the file
    /// store.
    /// </summary>
    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        Services.GameServices = new SignedOutGameServices();
        if (Directory.Exists(dir)) Directory.Delete(dir, true);
    }

    [Fact]
    public void EmptyStoreGivesNewGameValuesAndTheFirstStoreCreatesBothKeys()
    {
        var prefs = new MemoryPreferenceStore();
        ProfileScene.Start(prefs);
        Assert.Equal(ProfileScene.NewGameSave, ProfileScene.SaveHalf());
        Assert.Equal(ProfileScene.NewGameShop, ProfileScene.ShopHalf());
        Assert.False(prefs.HasKey("Save") || prefs.HasKey("Shop"));

        // Despite its name, this call writes the current Player values to the store; reading
        // happens while the scene loads. The check before it shows that reading an empty store
        // creates no keys.
        SaveSystem.Load();
        Assert.True(prefs.HasKey("Save") && prefs.HasKey("Shop"));
    }

    [Fact]
    public void EveryStoredFieldSurvivesARestartOnTheFileStoreAndCountersKeepCounting()
    {
        HeadlessHost host = ProfileScene.Start(new FilePreferenceStore(dir));
        ProfileScene.FillDistinctive();
        Player.X2Pearls = true;
        SaveSystem.Load();
        host.Step(); // the host writes the store at the end of the frame
        string save = ProfileScene.SaveHalf(), shop = ProfileScene.ShopHalf();

        // A second store object on the same directory has to read from disk, and Start has reset
        // Player, so matching halves prove the values were really written.
        host = ProfileScene.Start(new FilePreferenceStore(dir));
        Assert.Equal(save, ProfileScene.SaveHalf());
        Assert.Equal(shop, ProfileScene.ShopHalf());
        Assert.Equal(50, Player.Map);
        // X2Pearls was set before storing but is not part of either record, so it falls back to
        // its process-start value.
        Assert.False(Player.X2Pearls);

        Player.Objects[3]++;
        SaveSystem.Load();
        host.Step();
        ProfileScene.Start(new FilePreferenceStore(dir));
        // The counter was stored as 2147483653 and raised by one after the restart, so counting
        // goes on past the int limit without wrapping.
        Assert.Equal((1L << 31) + 6, Player.Objects[3]);
    }

    /// <summary>
    /// The pairs mix date orders, and ar-SA and fa-IR also use non-Gregorian calendars by default,
    /// so any culture-dependent formatting or parsing would change the text or the date.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("ar-SA", "ja-JP")]
    [InlineData("en-US", "fa-IR")]
    public void ClaimTimeIsWrittenInvariantAndReadsBackUnderAnotherCulture(string writeCulture, string readCulture)
    {
        var prefs = new MemoryPreferenceStore();
        ProfileScene.Start(prefs);
        Player.dateTime = new DateTime(2024, 3, 14, 21, 6, 53, DateTimeKind.Utc);
        CultureInfo.CurrentCulture = new CultureInfo(writeCulture);
        SaveSystem.Load();
        Assert.Equal("03/14/2024 21:06:53", (string?)StoredJson(prefs, "Shop")["datetime"]);

        CultureInfo.CurrentCulture = new CultureInfo(readCulture);
        // The read culture must be set before this call, because the stored time is parsed during
        // the scene load.
        ProfileScene.Start(prefs);
        Assert.Equal(new DateTime(2024, 3, 14, 21, 6, 53), Player.dateTime);
        // DateTime equality compares ticks and ignores Kind, so the UTC mark needs its own check.
        Assert.Equal(DateTimeKind.Utc, Player.dateTime!.Value.Kind);
    }

    public static TheoryData<string, string> DamagedHalves()
    {
        var data = new TheoryData<string, string>();
        foreach (string damage in new[] { "missing", "not base64", "not whole blocks", "bad padding", "json array", "json null", "text for a number", "torn json" })
        {
            data.Add("Save", damage);
            data.Add("Shop", damage);
        }
        // These change fields that exist only in the shop record, so they are not paired with
        // "Save".
        foreach (string damage in new[]
                 {
                     "Skins null", "obj null", "abilitylevel null", "n 21", "n above Skins", "abilityopen short",
                     "mapopen short", "abilitylevel short", "obj short", "datetime unparsable", "datetime out of range",
                 })
            data.Add("Shop", damage);
        return data;
    }

    [Theory]
    [MemberData(nameof(DamagedHalves))]
    public void ADamagedHalfFallsBackToNewGameValuesAndLeavesTheOtherIntact(string key, string damage)
    {
        var prefs = new MemoryPreferenceStore();
        ProfileScene.Start(prefs);
        ProfileScene.FillDistinctive();
        SaveSystem.Load();
        string save = ProfileScene.SaveHalf(), shop = ProfileScene.ShopHalf();
        string stored = prefs.GetString(key);
        Damage(prefs, key, damage);

        ProfileScene.Start(prefs);

        Assert.Equal(key == "Save" ? ProfileScene.NewGameSave : save, ProfileScene.SaveHalf());
        Assert.Equal(key == "Shop" ? ProfileScene.NewGameShop : shop, ProfileScene.ShopHalf());
        if (damage != "missing") Assert.NotEqual(stored, prefs.GetString(key)); // kept as it was, not deleted
        // A missing key must also stay missing: falling back to new-game values writes nothing to
        // the store.
        Assert.Equal(damage != "missing", prefs.HasKey(key));
    }

    /// <summary>
    /// Works at three depths. A replacement JSON text is enciphered whole, so it fails only when
    /// read as a record; the next group spoils the stored text or its bytes; the rest edit single
    /// fields of an otherwise good record.
    /// </summary>
    private static void Damage(MemoryPreferenceStore prefs, string key, string damage)
    {
        string text = prefs.GetString(key);
        string? json = damage switch
        {
            "json array" => "[1,2,3]",
            "json null" => "null",
            "text for a number" => key == "Save" ? "{\"money\":\"many\"}" : "{\"puck\":\"3\"}",
            "torn json" => Helper.Decrypt(text)[..^7],
            _ => null,
        };
        if (json != null) { prefs.SetString(key, Helper.Encrypt(json)); return; }
        switch (damage)
        {
            case "missing": prefs.DeleteKey(key); return;
            case "not base64": prefs.SetString(key, text[..10] + "*" + text[11..]); return;
            // This case and the next encode their changed bytes as valid Base64 again, so the load
            // gets past that step and fails at deciphering.
            case "not whole blocks": prefs.SetString(key, Convert.ToBase64String(Convert.FromBase64String(text)[..^3])); return;
            case "bad padding": prefs.SetString(key, Convert.ToBase64String(Convert.FromBase64String(text).Concat(new byte[8]).ToArray())); return;
        }
        JsonObject shop = StoredJson(prefs, key);
        switch (damage)
        {
            case "Skins null": shop["Skins"] = null; break;
            case "obj null": shop["obj"] = null; break;
            case "abilitylevel null": shop["abilitylevel"] = null; break;
            // The extra flag keeps n in line with the list, so the only thing wrong is that 21
            // skins exceed the profile's 20 slots. The next case is the reverse: n stays 20 with
            // 19 flags left.
            case "n 21": shop["n"] = 21; shop["Skins"]!.AsArray().Add(true); break;
            case "n above Skins": shop["Skins"]!.AsArray().RemoveAt(19); break;
            case "abilityopen short": shop["abilityopen"]!.AsArray().RemoveAt(3); break;
            case "mapopen short": shop["mapopen"]!.AsArray().RemoveAt(5); break;
            case "abilitylevel short": shop["abilitylevel"]!.AsArray().RemoveAt(2); break;
            case "obj short": shop["obj"]!.AsArray().RemoveAt(18); break;
            case "datetime unparsable": shop["datetime"] = "yesterday-ish"; break;
            case "datetime out of range": shop["datetime"] = "13/45/2024 25:61:00"; break;
            // A mistyped label stops the test here instead of leaving the record undamaged.
            default: throw new ArgumentException(damage);
        }
        prefs.SetString(key, Helper.Encrypt(shop.ToJsonString()));
    }

    private static JsonObject StoredJson(IPreferenceStore prefs, string key) =>
        JsonNode.Parse(Helper.Decrypt(prefs.GetString(key)))!.AsObject();

    [Fact]
    public void LoadCopiesOnlyTheRecordsSkinFlagsAndAlwaysOwnsTheFirstSkinAndMap()
    {
        var prefs = new MemoryPreferenceStore();
        ProfileScene.Start(prefs);
        SaveSystem.Load();
        JsonObject shop = StoredJson(prefs, "Shop");
        shop["n"] = 5;
        shop["Skins"] = new JsonArray(Enumerable.Range(0, 20).Select(i => (JsonNode?)(i > 0)).ToArray());
        shop["mapopen"] = new JsonArray(false, true, false, false, false, true);
        prefs.SetString("Shop", Helper.Encrypt(shop.ToJsonString()));

        HeadlessHost host = ProfileScene.Start(prefs);

        // Of the 20 flags only the first n = 5 are copied, so the true flags from index 5 on are
        // ignored. Index 0 was stored as false but still comes out owned, and the same holds for
        // the first map below.
        Assert.Equal("11111000000000000000", string.Concat(Player.SkinOpen.Select(b => b ? '1' : '0')));
        Assert.Equal("110001", string.Concat(Player.MapOpen.Select(b => b ? '1' : '0')));
        Assert.Equal(5, host.Require<SaveSystem>().shop.n); // later stores keep the record just read
    }

    [Fact]
    public void PauseAndQuitStoreTheProfileAndQuitSignsOut()
    {
        var prefs = new MemoryPreferenceStore();
        var services = new FakeGameServices();
        HeadlessHost host = ProfileScene.Start(prefs);
        // Replaced only after the scene has loaded, so the sign-out counted at the end comes from
        // this fake.
        Services.GameServices = services;
        host.Step();

        Player.money = 41;
        host.Pause(true);
        Assert.Equal(41, (int)StoredJson(prefs, "Save")["money"]!);
        Player.money = 42;
        // Resuming stores as well as pausing: 42 reaches the record without another pause.
        host.Pause(false);
        Assert.Equal(42, (int)StoredJson(prefs, "Save")["money"]!);

        Player.money = 43;
        Player.MapOpen[4] = true;
        host.Key(KeyCode.Escape, true);
        host.Step();
        Assert.True(host.HasQuit);
        Assert.Equal(43, (int)StoredJson(prefs, "Save")["money"]!);
        Assert.True((bool)StoredJson(prefs, "Shop")["mapopen"]![4]!);
        Assert.Equal(1, services.signOuts);
    }
}
