/*
 * Reads each identifier from BuildSettings once, when the class is initialised, with the literal
 * beside it as the default. AchInc places the achievement fields in its code tables, and
 * GPGSAuthentication uses the leaderboard field when reporting a score. Because the fields are
 * readonly and filled at initialisation, a setting changed afterwards has no effect in the running
 * process. The setting key is a separate string, so renaming a field does not rename the setting
 * that overrides it.
 */
namespace TrashTide.Game.Services;

/// <summary>
/// Identifiers issued by the game-services console for this game. They are build settings, so a release build can
/// carry its own values; the defaults keep a development build consistent with itself.
/// </summary>
public static class GPGSIds
{
    /// <summary>
    /// From here to achievement_wasted, the fields follow the order of AchInc's incremental table,
    /// codes 1 to 20, and each report adds one step. AchInc lists them by name, so the codes depend
    /// on the order there and not on the order here.
    /// </summary>
    public static readonly string achievement_have_a_snack = BuildSettings.Get("achievement_have_a_snack", "CgkIr4Tq2mWdEBAQAB");
    public static readonly string achievement_hideandseek = BuildSettings.Get("achievement_hideandseek", "CgkIr4Tq2mWdEBAQAC");
    public static readonly string achievement_i_am_speed = BuildSettings.Get("achievement_i_am_speed", "CgkIr4Tq2mWdEBAQAD");
    public static readonly string achievement_shields_up = BuildSettings.Get("achievement_shields_up", "CgkIr4Tq2mWdEBAQAE");
    public static readonly string achievement_scavenger = BuildSettings.Get("achievement_scavenger", "CgkIr4Tq2mWdEBAQAF");
    public static readonly string achievement_foodie = BuildSettings.Get("achievement_foodie", "CgkIr4Tq2mWdEBAQAG");
    public static readonly string achievement_screw_it_up = BuildSettings.Get("achievement_screw_it_up", "CgkIr4Tq2mWdEBAQAH");
    public static readonly string achievement_still_please = BuildSettings.Get("achievement_still_please", "CgkIr4Tq2mWdEBAQAI");
    public static readonly string achievement_safety = BuildSettings.Get("achievement_safety", "CgkIr4Tq2mWdEBAQAJ");
    public static readonly string achievement_shopping = BuildSettings.Get("achievement_shopping", "CgkIr4Tq2mWdEBAQAK");
    public static readonly string achievement_caps = BuildSettings.Get("achievement_caps", "CgkIr4Tq2mWdEBAQAL");
    public static readonly string achievement_into_pieces = BuildSettings.Get("achievement_into_pieces", "CgkIr4Tq2mWdEBAQAM");
    public static readonly string achievement_full_tank = BuildSettings.Get("achievement_full_tank", "CgkIr4Tq2mWdEBAQAN");
    public static readonly string achievement_storage = BuildSettings.Get("achievement_storage", "CgkIr4Tq2mWdEBAQAO");
    public static readonly string achievement_drop_the_anchor = BuildSettings.Get("achievement_drop_the_anchor", "CgkIr4Tq2mWdEBAQAP");
    public static readonly string achievement_saw = BuildSettings.Get("achievement_saw", "CgkIr4Tq2mWdEBAQAQ");
    public static readonly string achievement_sheikh = BuildSettings.Get("achievement_sheikh", "CgkIr4Tq2mWdEBAQAR");
    public static readonly string achievement_fire = BuildSettings.Get("achievement_fire", "CgkIr4Tq2mWdEBAQAS");
    public static readonly string achievement_ouch = BuildSettings.Get("achievement_ouch", "CgkIr4Tq2mWdEBAQAT");
    public static readonly string achievement_wasted = BuildSettings.Get("achievement_wasted", "CgkIr4Tq2mWdEBAQAU");
    /// <summary>
    /// This and the next three fill AchInc's regular table as codes 1 to 4, reported at 100 percent
    /// in a single call.
    /// </summary>
    public static readonly string achievement_fasterdeeperstronger = BuildSettings.Get("achievement_fasterdeeperstronger", "CgkIr4Tq2mWdEBAQAV");
    public static readonly string achievement_richman = BuildSettings.Get("achievement_richman", "CgkIr4Tq2mWdEBAQAW");
    public static readonly string achievement_collector = BuildSettings.Get("achievement_collector", "CgkIr4Tq2mWdEBAQAX");
    /// <summary>
    /// Regular code 4, which Tutorial unlocks when its closing message appears.
    /// </summary>
    public static readonly string achievement_first_steps = BuildSettings.Get("achievement_first_steps", "CgkIr4Tq2mWdEBAQAY");
    /// <summary>
    /// GPGSAuthentication copies this into an instance field and reports to it only when the high
    /// score is above zero.
    /// </summary>
    public static readonly string leaderboard_worldwide_highscore = BuildSettings.Get("leaderboard_worldwide_highscore", "CgkIr4Tq2mWdEBAQAZ");
}
