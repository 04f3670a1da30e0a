using System.Globalization;

namespace TrashTide.Game.Profile;

/// <summary>The stored half with ownership, levels, settings, the daily streak and the counters (key "Shop").</summary>
public class SaveShopData
{
    /// <summary>How many skin flags the record carries.</summary>
    public int n = 20;
    public int reward;
    public List<bool> Skins = NewList(20, false);
    public List<bool> abilityopen = NewList(4, false);
    public List<bool> mapopen = NewList(6, false);
    public int puck;
    public int shield;
    public int rocket;
    public int ability;
    public int language;
    public int map;
    public List<int> abilitylevel = NewList(3, 0);
    public bool muted;
    public bool mutedmus;
    public List<long> obj = NewList(19, 0L);
    /// <summary>The claim time (universal) in the invariant culture's "G" form, or empty for none.</summary>
    public string datetime = "";

    /// <summary>
    /// Whether every list is there and long enough for the copies below, with <see cref="n"/> within the
    /// profile's skin flags and the record's own. A JSON null or a short list in a stored text fails here
    /// instead of half-way through a copy.
    /// </summary>
    public bool IsComplete() =>
        Skins != null && abilityopen != null && mapopen != null && abilitylevel != null && obj != null
        && n <= Player.SkinOpen.Length && n <= Skins.Count
        && abilityopen.Count >= Player.AbilityOpen.Length
        && mapopen.Count >= Player.MapOpen.Length
        && abilitylevel.Count >= Player.AbilityLevel.Length
        && obj.Count >= Player.Objects.Length;

    public void TakeShopData()
    {
        for (int i = 0; i < n; i++) Skins[i] = Player.SkinOpen[i];
        puck = Player.PuckSkillLevel;
        shield = Player.ShieldLevel;
        rocket = Player.RocketLevel;
        ability = Player.Ability;
        map = Player.Map;
        reward = Player.CurrentReward;
        datetime = FormatClaimTime(Player.dateTime);
        for (int i = 0; i < 3; i++) abilitylevel[i] = Player.AbilityLevel[i];
        for (int i = 0; i < 4; i++) abilityopen[i] = Player.AbilityOpen[i];
        for (int i = 0; i < 6; i++) mapopen[i] = Player.MapOpen[i];
        muted = Player.muted;
        mutedmus = Player.mutedmus;
        language = Player.Language;
        for (int i = 0; i < 19; i++) obj[i] = Player.Objects[i];
    }

    /// <summary>
    /// Copies the record into the profile. Throws <see cref="InvalidDataException"/> before copying anything when
    /// the record is not complete, and <see cref="FormatException"/> half-way when <see cref="datetime"/> does not
    /// parse; callers follow a failure with <see cref="StartShop"/>.
    /// </summary>
    public void LoadShopData()
    {
        if (!IsComplete()) throw new InvalidDataException("The shop record lacks entries the profile needs");
        Player.SkinOpen[0] = true;
        for (int i = 1; i < n; i++) Player.SkinOpen[i] = Skins[i];
        Player.PuckSkillLevel = puck;
        Player.ShieldLevel = shield;
        Player.RocketLevel = rocket;
        Player.Ability = ability;
        Player.Map = map;
        Player.CurrentReward = reward;
        Player.dateTime = ParseClaimTime(datetime);
        for (int i = 0; i < 3; i++) Player.AbilityLevel[i] = abilitylevel[i];
        for (int i = 0; i < 4; i++) Player.AbilityOpen[i] = abilityopen[i];
        Player.MapOpen[0] = true;
        for (int i = 1; i < 6; i++) Player.MapOpen[i] = mapopen[i];
        Player.muted = muted;
        Player.mutedmus = mutedmus;
        Player.Language = language;
        for (int i = 0; i < 19; i++) Player.Objects[i] = obj[i];
    }

    /// <summary>New-game values into the profile (skin flags 1 to n − 1 of this record); the record is left as it is.</summary>
    public void StartShop()
    {
        Player.SkinOpen[0] = true;
        for (int i = 1; i < Math.Min(n, Player.SkinOpen.Length); i++) Player.SkinOpen[i] = false;
        Player.PuckSkillLevel = Player.ShieldLevel = Player.RocketLevel = 0;
        Player.Ability = Player.Map = Player.CurrentReward = 0;
        Player.dateTime = null;
        Array.Clear(Player.AbilityLevel);
        Player.AbilityOpen[0] = true;
        for (int i = 1; i < 4; i++) Player.AbilityOpen[i] = false;
        Player.MapOpen[0] = true;
        for (int i = 1; i < 6; i++) Player.MapOpen[i] = false;
        Player.muted = Player.mutedmus = false;
        Player.Language = 0;
        Array.Clear(Player.Objects);
    }

    // The invariant culture on both sides, so a claim time written on one machine's culture reads back on any.
    public static string FormatClaimTime(DateTime? time)
    {
        if (time is not DateTime t) return "";
        if (t.Kind == DateTimeKind.Local) t = t.ToUniversalTime();
        return t.ToString("G", CultureInfo.InvariantCulture);
    }

    /// <summary>Null for the empty text; throws <see cref="FormatException"/> for a text that does not parse.</summary>
    public static DateTime? ParseClaimTime(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        return DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
    }

    private static List<T> NewList<T>(int count, T value) => Enumerable.Repeat(value, count).ToList();
}
