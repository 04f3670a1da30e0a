using System.Globalization;

namespace TrashTide.Desktop;

/// <summary>The command line: window size, first scene and the screenshot and metrics switches used by tests and tools.</summary>
public sealed class DesktopOptions
{
    public int WindowWidth { get; private set; } = 540;
    public int WindowHeight { get; private set; } = 960;
    /// <summary>The scene to open instead of "Loading" (the art demo, or a scene under test).</summary>
    public string FirstScene { get; private set; } = "Loading";
    public string? ScreenshotPath { get; private set; }
    /// <summary>Seconds of play before the screenshot; with a scene name, seconds after that scene became active.</summary>
    public float? ScreenshotAfter { get; private set; }
    public string? ScreenshotScene { get; private set; }
    public bool FrameMetrics { get; private set; }
    /// <summary>Lists sprites and sounds without a recipe on stderr, once at start.</summary>
    public bool DebugContent { get; private set; }
    /// <summary>Demo mode: the game's own pilot plays every run (for showing the game and for screenshots).</summary>
    public bool AutoPlay { get; private set; }
    /// <summary>Game speed multiplier for demo runs, so a long run can be watched (or captured) quickly.</summary>
    public float Speed { get; private set; } = 1f;

    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var o = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            switch (a)
            {
                case "--screenshot": o.ScreenshotPath = Value(args, ref i, a); break;
                case "--after": o.ScreenshotAfter = Seconds(Value(args, ref i, a), a); break;
                case "--screenshot-scene": o.ScreenshotScene = Value(args, ref i, a); break;
                case "--scene": o.FirstScene = Value(args, ref i, a); break;
                case "--window": o.ParseWindow(Value(args, ref i, a)); break;
                case "--frames-metrics": o.FrameMetrics = true; break;
                case "--debug-content": o.DebugContent = true; break;
                case "--autoplay": o.AutoPlay = true; break;
                case "--speed": o.Speed = Math.Clamp(Seconds(Value(args, ref i, a), a), 0.1f, 8f); break;
                default: throw new ArgumentException($"Unknown option '{a}'");
            }
        }
        if (o.ScreenshotPath == null && (o.ScreenshotAfter != null || o.ScreenshotScene != null))
            throw new ArgumentException("--after and --screenshot-scene need --screenshot <png>");
        return o;
    }

    private static string Value(IReadOnlyList<string> args, ref int i, string option)
    {
        if (i + 1 >= args.Count) throw new ArgumentException($"{option} needs a value");
        return args[++i];
    }

    private static float Seconds(string text, string option)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) || s < 0 || !float.IsFinite(s))
            throw new ArgumentException($"{option} needs a number of seconds, not '{text}'");
        return s;
    }

    private void ParseWindow(string text)
    {
        string[] parts = text.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            || w < 64 || h < 64 || w > 16384 || h > 16384)
            throw new ArgumentException($"--window needs WIDTHxHEIGHT, not '{text}'");
        WindowWidth = w;
        WindowHeight = h;
    }
}
