namespace TrashTide.Game.Services;

/// <summary>
/// Reports achievement progress by small codes, so gameplay code never spells identifiers. Holds no state, so any
/// instance serves; reports made while signed out are dropped, not queued.
/// </summary>
public sealed class AchInc : Component
{
    private static readonly string?[] incremental =
    {
        null,
        GPGSIds.achievement_have_a_snack,
        GPGSIds.achievement_hideandseek,
        GPGSIds.achievement_i_am_speed,
        GPGSIds.achievement_shields_up,
        GPGSIds.achievement_scavenger,
        GPGSIds.achievement_foodie,
        GPGSIds.achievement_screw_it_up,
        GPGSIds.achievement_still_please,
        GPGSIds.achievement_safety,
        GPGSIds.achievement_shopping,
        GPGSIds.achievement_caps,
        GPGSIds.achievement_into_pieces,
        GPGSIds.achievement_full_tank,
        GPGSIds.achievement_storage,
        GPGSIds.achievement_drop_the_anchor,
        GPGSIds.achievement_saw,
        GPGSIds.achievement_sheikh,
        GPGSIds.achievement_fire,
        GPGSIds.achievement_ouch,
        GPGSIds.achievement_wasted,
    };

    private static readonly string?[] regular =
    {
        null,
        GPGSIds.achievement_fasterdeeperstronger,
        GPGSIds.achievement_richman,
        GPGSIds.achievement_collector,
        GPGSIds.achievement_first_steps,
    };

    /// <summary>One step of an incremental achievement (codes 1 to 20); other codes report nothing.</summary>
    public void UpdateIncremental(int i)
    {
        IGameServicesClient client = PlatformServices.GameServices;
        if (!client.IsSignedIn) return;
        string? id = Lookup(incremental, i);
        if (id != null) client.IncrementAchievement(id, 1);
    }

    /// <summary>Unlocks an achievement (codes 1 to 4); callers repeat it whenever their condition holds.</summary>
    public void UnlockRegular(int i)
    {
        IGameServicesClient client = PlatformServices.GameServices;
        if (!client.IsSignedIn) return;
        string? id = Lookup(regular, i);
        if (id != null) client.ReportProgress(id, 100.0);
    }

    private static string? Lookup(string?[] table, int i) => i > 0 && i < table.Length ? table[i] : null;
}
