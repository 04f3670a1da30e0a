/*
 * Gives the profile tests their shared setup and their way of comparing results. Start clears the
 * static Player fields before the scene load reads the store, so what a test sees afterwards comes
 * from that store. SaveHalf and ShopHalf flatten Player into text, one string per stored record,
 * which tests compare with an earlier snapshot or with the two new-game constants.
 */
using TrashTide.Game.Profile;
using TrashTide.Tests.Engine;

namespace TrashTide.Tests.Profile;

/// <summary>A scene holding only the storage component, over a store the test chooses.</summary>
internal static class ProfileScene
{
    public const string Name = "profile-only";

    /// <summary>A fresh host on <paramref name="prefs"/> with the profile at process-start values, then the scene loaded (its Awake loads the profile).</summary>
    public static HeadlessHost Start(IPreferenceStore prefs)
    {
        // Player is static and outlives a host, so without this reset a failed load could pass on
        // values left from the previous start.
        Player.ResetToProcessStart();
        var host = new HeadlessHost(1, prefs);
        TestScene.Register(Name, _ => new GameObject("SaveSystem").AddComponent<SaveSystem>());
        host.Load(Name);
        return host;
    }

    /// <summary>A profile where every stored field differs from its new-game value.</summary>
    public static void FillDistinctive()
    {
        Player.highscore = 12345;
        Player.money = 678;
        Player.Skin = 7;
        Player.Ability = 2;
        Player.Language = 1;
        Player.Map = 50;
        Player.CurrentReward = 4;
        for (int i = 0; i < 20; i++) Player.SkinOpen[i] = i % 3 == 0 || i == 7;
        Player.AbilityOpen[0] = true;
        Player.AbilityOpen[2] = true;
        Player.MapOpen[0] = true;
        Player.MapOpen[3] = true;
        Player.MapOpen[5] = true;
        Player.PuckSkillLevel = 3;
        Player.ShieldLevel = 7;
        Player.RocketLevel = 4;
        Player.AbilityLevel[0] = 1;
        Player.AbilityLevel[1] = 4;
        Player.AbilityLevel[2] = 2;
        Player.muted = true;
        Player.mutedmus = true;
        for (int i = 0; i < 19; i++) Player.Objects[i] = 1000L * i + 1;
        // 2147483653 is past the 32-bit range, so a counter narrowed to int on its way through the
        // store would show up.
        Player.Objects[3] = (1L << 31) + 5;
        Player.dateTime = new DateTime(2024, 3, 14, 9, 26, 53, DateTimeKind.Utc);
    }

    public static string SaveHalf() => $"{Player.highscore}|{Player.money}|{Player.Skin}";

    public static string ShopHalf() => string.Join("|",
        string.Concat(Player.SkinOpen.Select(b => b ? '1' : '0')),
        string.Concat(Player.AbilityOpen.Select(b => b ? '1' : '0')),
        string.Concat(Player.MapOpen.Select(b => b ? '1' : '0')),
        Player.PuckSkillLevel, Player.ShieldLevel, Player.RocketLevel, Player.Ability, Player.Map, Player.CurrentReward,
        string.Join(",", Player.AbilityLevel), Player.muted, Player.mutedmus, Player.Language,
        string.Join(",", Player.Objects), Player.dateTime?.ToString("O") ?? "none");

    public const string NewGameSave = "0|0|0";

    /// <summary>
    /// Must keep the field order and separators of ShopHalf. The leading 1 in the first and third
    /// groups is the skin and the map owned from the start.
    /// </summary>
    public static readonly string NewGameShop =
        "10000000000000000000|1000|100000|0|0|0|0|0|0|0,0,0|False|False|0|" + string.Join(",", new long[19]) + "|none";
}
