namespace TrashTide.Game.Run;

/// <summary>The player character's shared facts, read by the run controller and the ad placements.</summary>
public partial class Movement
{
    /// <summary>1 to 5 alive, 0 down (a revive may be offered), -1 gone.</summary>
    public static int hp = 3;
    public static bool HpChanged;
    public static int Hplost;
    public static bool Immortal;
    public static float ImmTime = 1.0f;
    public static bool Rocket;
    public static bool RocketAnim;
    public static bool RocketDown;

    internal static void ResetStateToProcessStart()
    {
        hp = 3;
        HpChanged = false;
        Hplost = 0;
        Immortal = false;
        ImmTime = 1.0f;
        Rocket = false;
        RocketAnim = false;
        RocketDown = false;
    }
}
