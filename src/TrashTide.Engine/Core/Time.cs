namespace TrashTide.Engine.Core;

/// <summary>
/// Engine clocks. <see cref="time"/> and <see cref="timeSinceLevelLoad"/> are both scene time: scaled seconds
/// since the current scene was loaded. During a fixed step they read the fixed clock and
/// <see cref="deltaTime"/> is the step; during the frame step they read the frame clock.
/// </summary>
public static class Time
{
    /// <summary>Process-wide game speed; survives scene loads; 0 freezes scene time.</summary>
    public static float timeScale = 1f;
    public static float fixedDeltaTime = 0.02f;
    /// <summary>A real frame longer than this is cut to it, so a stall never floods the fixed steps.</summary>
    public static float maximumDeltaTime = 1f / 3f;

    public static float time { get; internal set; }
    public static float timeSinceLevelLoad => time;
    public static float deltaTime { get; internal set; }
    public static float unscaledDeltaTime { get; internal set; }
    /// <summary>Unscaled seconds since the host started; for UI effects that must run while the game is frozen.</summary>
    public static float realtimeSinceStartup { get; internal set; }
    public static int frameCount { get; internal set; }
    public static bool inFixedTimeStep { get; internal set; }

    internal static double frameClock;
    internal static double fixedClock;

    internal static void ResetSceneClock()
    {
        frameClock = 0;
        fixedClock = 0;
        time = 0;
        deltaTime = 0;
    }

    /// <summary>Back to process-start values (tests).</summary>
    public static void ResetForTests()
    {
        timeScale = 1f;
        fixedDeltaTime = 0.02f;
        maximumDeltaTime = 1f / 3f;
        realtimeSinceStartup = 0;
        frameCount = 0;
        unscaledDeltaTime = 0;
        inFixedTimeStep = false;
        ResetSceneClock();
    }
}
