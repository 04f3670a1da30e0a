namespace TrashTide.Tests.Desktop;

/// <summary>A theory that needs a display to open a window; skipped on a Linux machine without one.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (!HasDisplay()) Skip = "No display to open a window on (DISPLAY is not set)";
    }

    internal static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
