namespace TrashTide.Tests.Desktop;

/// <summary>A fact that needs a display to open a window; skipped on a Linux machine without one.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!DisplayTheoryAttribute.HasDisplay()) Skip = "No display to open a window on (DISPLAY is not set)";
    }
}
