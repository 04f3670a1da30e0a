/*
 * Checks that DesktopOptions.Parse reads a full screenshot command line and refuses malformed,
 * incomplete or unknown options.
 */
using TrashTide.Desktop;

namespace TrashTide.Tests.Desktop;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void Screenshot_options_are_read()
    {
        // The window size is a single argument split into width and height, and the delay may have
        // a fraction.
        DesktopOptions o = DesktopOptions.Parse(new[] { "--window", "800x700", "--screenshot", "a.png", "--after", "1.5", "--scene", "Demo" });

        Assert.Equal((800, 700, "a.png", 1.5f, "Demo"), (o.WindowWidth, o.WindowHeight, o.ScreenshotPath, o.ScreenshotAfter, o.FirstScene));
    }

    [Theory]
    [InlineData("--window", "800")]
    [InlineData("--window", "0x700")]
    [InlineData("--after", "-1")]
    [InlineData("--after", "soon")]
    [InlineData("--screenshot")]
    [InlineData("--after", "2")]                 // a delay with nothing to photograph
    [InlineData("--fullscreen")]
    public void Bad_command_lines_are_refused(params string[] args)
    {
        // Throws accepts ArgumentException itself and no derived type, so a bad number must not
        // escape as a FormatException.
        Assert.Throws<ArgumentException>(() => DesktopOptions.Parse(args));
    }
}
