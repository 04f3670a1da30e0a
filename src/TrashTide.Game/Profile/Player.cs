namespace TrashTide.Game.Profile;

/// <summary>
/// The one player profile of the process. Plain fields that every subsystem reads and writes directly; the
/// five arrays are created once and never replaced, so a component may keep a reference to one for good.
/// </summary>
public static class Player
{
    public static int highscore;
    public static int money;
    public static int Skin;
    public static int Ability;
    public static int Language;
    /// <summary>0 to 5, or 50 for a random owned map each run.</summary>
    public static int Map;
    public static int CurrentReward;
    public static readonly bool[] SkinOpen = new bool[20];
    public static readonly bool[] AbilityOpen = new bool[4];
    public static readonly bool[] MapOpen = new bool[6];
    public static int PuckSkillLevel;
    public static int ShieldLevel;
    public static int RocketLevel;
    public static readonly int[] AbilityLevel = new int[3];
    public static bool muted;
    public static bool mutedmus;
    /// <summary>Never stored: a doubling not used before the app ends is lost.</summary>
    public static bool X2Pearls;
    public static readonly long[] Objects = new long[19];
    /// <summary>Universal time of the last daily claim; null when none is pending.</summary>
    public static DateTime? dateTime;

    /// <summary>Back to the zero values of process start, in place (tests).</summary>
    public static void ResetToProcessStart()
    {
        highscore = money = Skin = Ability = Language = Map = CurrentReward = 0;
        PuckSkillLevel = ShieldLevel = RocketLevel = 0;
        Array.Clear(SkinOpen);
        Array.Clear(AbilityOpen);
        Array.Clear(MapOpen);
        Array.Clear(AbilityLevel);
        Array.Clear(Objects);
        muted = mutedmus = X2Pearls = false;
        dateTime = null;
    }
}
