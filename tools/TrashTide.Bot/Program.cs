/*
 * Plays a series of seeded runs one after another and prints the spread of survival times, scores
 * and allocation per frame, along with the overall speed. Main reads the arguments, calls PlayOne
 * with a new seed for each run and collects the results for Distribution. PlayOne resets the
 * shared game state, loads the scene and alternates a decision of the AutoPilot with one host step
 * until the run ends or reaches the frame cap. Because that state is static, runs can't be played
 * in parallel within one process.
 */
using System.Diagnostics;
using System.Globalization;
using TrashTide.Engine.Hosting;
using TrashTide.Engine.Platform;
using TrashTide.Game.Profile;
using TrashTide.Game.Run;
using TrashTide.Game.RunScreen;
using TrashTide.Game.Scenes;

namespace TrashTide.Bot;

/// <summary>
/// Plays many runs of the real run scene headless with a simple dodging policy and prints how long it lasts,
/// how fast the game runs without a window, and what a steady frame allocates.
/// Usage: TrashTide.Bot [runs=300] [--seed N]
/// </summary>
public static class Program
{
    private const float Frame = 0.02f;
    /// <summary>
    /// 600 s of game time at 0.02 s per frame is 30000 frames.
    /// </summary>
    private const int MaxFrames = (int)(600f / Frame);
    /// <summary>
    /// The allocation window covers game time from about 60 s to 120 s, so loading and the early
    /// part of a run stay out of the figure.
    /// </summary>
    private const int SteadyFrom = 3000, SteadyTo = 6000;

    public static int Main(string[] args)
    {
        int runs = 300, seed = 1;
        for (int i = 0; i < args.Length; i++)
        {
            // A "--seed" in last place has no value and is ignored, as is any other text that
            // isn't a positive number. If several run counts are given, the last one wins.
            if (args[i] == "--seed" && i + 1 < args.Length) seed = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (int.TryParse(args[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0) runs = n;
        }

        var survival = new List<double>(runs);
        var scores = new List<double>(runs);
        var steadyBytes = new List<double>();
        long frames = 0;
        double gameSeconds = 0;
        int capped = 0;
        var wall = Stopwatch.StartNew();

        for (int r = 0; r < runs; r++)
        {
            // Seeds follow on from the first, so run 5 from seed 1 can be replayed alone with seed
            // 6.
            RunResult result = PlayOne(seed + r);
            if (result.error != null)
            {
                Console.Error.WriteLine($"run {r}: {result.error}");
                return 2;
            }
            survival.Add(result.seconds);
            scores.Add(result.score);
            frames += result.frames;
            gameSeconds += result.seconds;
            if (result.capped) capped++;
            // A negative figure marks a run that ended before the allocation window closed, and it
            // must stay out of the distribution.
            if (result.steadyBytesPerFrame >= 0) steadyBytes.Add(result.steadyBytesPerFrame);
        }
        wall.Stop();

        double wallSeconds = wall.Elapsed.TotalSeconds;
        Console.WriteLine(FormattableString.Invariant($"runs: {runs} (seeds {seed}..{seed + runs - 1}), {capped} reached the 10-minute cap"));
        Console.WriteLine("survival s: " + Distribution(survival, "0.0"));
        Console.WriteLine("score:      " + Distribution(scores, "0"));
        Console.WriteLine(FormattableString.Invariant($"wall time {wallSeconds:0.0} s on one thread: {runs / wallSeconds * 60:0} runs per minute, {gameSeconds / wallSeconds:0} game-seconds per wall-second, {frames / wallSeconds:0} frames/s"));
        Console.WriteLine(steadyBytes.Count == 0
            ? $"steady-state allocation: no run lasted {SteadyTo} frames"
            : FormattableString.Invariant($"managed bytes per frame, frames {SteadyFrom}-{SteadyTo} ({steadyBytes.Count} runs): ") + Distribution(steadyBytes, "0.00"));
        return 0;
    }

    /// <summary>
    /// When error is set the other values carry no result. A steadyBytesPerFrame of -1 means that
    /// nothing was measured.
    /// </summary>
    private readonly record struct RunResult(double seconds, double score, int frames, bool capped, double steadyBytesPerFrame, string? error);

    private static RunResult PlayOne(int seed)
    {
        // The in-memory store is new for each run, so no profile carries over from one run to the
        // next or to disk.
        var host = new HeadlessHost(seed, new MemoryPreferenceStore()) { FrameSeconds = Frame };
        Player.ResetToProcessStart();
        RunState.ResetToProcessStart();
        GameScenes.RegisterAll();
        host.Load(SceneNames.MainGame);
        // Runs the scene's start steps before the pilot looks for the character. This step is
        // counted too, which is why f begins at 1.
        host.Step();

        var pilot = new AutoPilot();
        if (!pilot.Attach()) return new RunResult(0, 0, 0, false, -1, "the run scene has no player character (tag \"Player\" with Movement)");

        long bytesAtStart = 0;
        double steady = -1;
        int f = 1;
        for (; f < MaxFrames; f++)
        {
            // Losing the last hp ends the run here, without waiting for a game over or using a
            // revive.
            if (Gameover.gameover || Movement.hp <= 0) break;
            if (f == SteadyFrom) bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
            pilot.Decide();
            host.Step();
            // The window opens before frame 3000 and closes after frame 5999, which makes 3000
            // frames. It includes what the pilot's decisions allocate.
            if (f == SteadyTo - 1) steady = (GC.GetAllocatedBytesForCurrentThread() - bytesAtStart) / (double)(SteadyTo - SteadyFrom);
        }
        // Leaving the loop by break keeps f below MaxFrames, so reaching it means the run was
        // stopped by the cap.
        return new RunResult(TrashTide.Engine.Core.Time.timeSinceLevelLoad, Gameover.score, f, f >= MaxFrames, steady, null);
    }

    /// <summary>
    /// Sorts the caller's list in place and needs at least one value. Percentiles pick the nearest
    /// element without interpolating: for 300 values p10 is 0.1 * 299 = 29.9, so index 30.
    /// </summary>
    private static string Distribution(List<double> values, string format)
    {
        values.Sort();
        double P(double q) => values[(int)Math.Clamp(Math.Round(q * (values.Count - 1)), 0, values.Count - 1)];
        string F(double v) => v.ToString(format, CultureInfo.InvariantCulture);
        return $"min {F(values[0])}  p10 {F(P(0.1))}  median {F(P(0.5))}  p90 {F(P(0.9))}  max {F(values[^1])}";
    }
}
