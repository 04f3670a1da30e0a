using System.Diagnostics;
using SkiaSharp;

namespace TrashTide.Tests.Desktop;

/// <summary>
/// Starts the real desktop game in a window, lets it reach a scene, and checks the screenshot it wrote shows a
/// picture rather than one flat colour, and that it logged nothing but the no-audio line.
/// </summary>
public sealed class WindowSmokeTest
{
    private const string NoAudioLine = "Trash Tide: no audio device, running silent";
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(60);

    [DisplayTheory]
    [InlineData("loading screen", new[] { "--screenshot-scene", "Loading", "--after", "0" })]
    [InlineData("menu", new[] { "--screenshot-scene", "Menu" })]
    [InlineData("run", new[] { "--scene", "MainGame", "--screenshot-scene", "MainGame", "--after", "2" })]
    [InlineData("renderer test card", new[] { "--scene", "Demo", "--screenshot-scene", "Demo" })]
    public void Window_shows_a_picture(string what, string[] args)
    {
        string dir = Directory.CreateTempSubdirectory("trashtide-smoke-").FullName;
        try
        {
            string png = Path.Combine(dir, "shot.png");
            string data = Path.Combine(dir, "data");
            (int exit, string stderr) = RunGame(data, args.Concat(new[] { "--screenshot", png }).ToArray());

            Assert.True(exit == 0, $"{what}: the game exited with {exit}; stderr:\n{stderr}");
            foreach (string line in stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                Assert.Equal(NoAudioLine, line);

            using SKBitmap shot = SKBitmap.Decode(png) ?? throw new Xunit.Sdk.XunitException($"{what}: no readable PNG");
            Assert.Equal((1080, 1920), (shot.Width, shot.Height));
            var colours = new HashSet<uint>();
            ReadOnlySpan<SKColor> pixels = shot.Pixels;
            for (int i = 0; i < pixels.Length; i += 7) colours.Add((uint)pixels[i]);
            Assert.True(colours.Count >= 50, $"{what}: only {colours.Count} distinct colours, the picture is nearly blank");
        }
        finally
        {
            try { Directory.Delete(dir, true); }
            catch (IOException) { /* a straggling file in the temp folder is harmless */ }
        }
    }

    private static (int exit, string stderr) RunGame(string dataDir, string[] args)
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "TrashTide.dll");
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        psi.ArgumentList.Add(dll);
        foreach (string a in args) psi.ArgumentList.Add(a);
        psi.Environment["TRASHTIDE_DATA_DIR"] = dataDir;
        using Process game = Process.Start(psi) ?? throw new InvalidOperationException("the game did not start");
        Task<string> err = game.StandardError.ReadToEndAsync();
        Task<string> output = game.StandardOutput.ReadToEndAsync();
        if (!game.WaitForExit(Budget))
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            throw new Xunit.Sdk.XunitException($"the game did not take its screenshot within {Budget.TotalSeconds} s; stderr:\n{err.Result}");
        }
        game.WaitForExit();
        _ = output.Result;
        return (game.ExitCode, err.Result);
    }
}
