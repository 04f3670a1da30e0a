namespace TrashTide.Game.RunScreen;

/// <summary>The run controller's shared facts: polled by the run's other components, never passed around.</summary>
public partial class Gameover
{
    public static bool gameover;
    /// <summary>The run's score, never below 0.</summary>
    public static int score;
    public static int antiscore;
    /// <summary>One-frame signal: a penalty was just added; the run controller clears it.</summary>
    public static bool antiscoreused;
    public static bool PuckSkill;
    public static bool PuckTimer;
    /// <summary>Scene time after which the Puck skill may be used again.</summary>
    public static float CooldownPuck = 1.0f;
    public static bool AbilityTimer;
    /// <summary>Game overs since the last interstitial attempt; lives across runs.</summary>
    public static int AdCounter;

    internal static void ResetStateToProcessStart()
    {
        gameover = false;
        score = 0;
        antiscore = 0;
        antiscoreused = false;
        PuckSkill = false;
        PuckTimer = false;
        CooldownPuck = 1.0f;
        AbilityTimer = false;
        AdCounter = 0;
    }
}
