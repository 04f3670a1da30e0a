/*
 * Runs the built game as a separate process and judges it by what it leaves behind: exit code,
 * error output, a screenshot and, for sound, a WAV file. Both tests make a temporary folder, start
 * the game through RunGame with its data directed there, examine the files and delete the folder
 * at the end. Loudness reads the recorded sound.
 */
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
    /// <summary>
    /// Longest wait for one game process before it is killed and the test fails.
    /// </summary>
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(60);

    [DisplayTheory]
    [InlineData("loading screen", new[] { "--screenshot-scene", "Loading", "--after", "0" })]
    [InlineData("menu", new[] { "--screenshot-scene", "Menu" })]
    [InlineData("run", new[] { "--scene", "MainGame", "--screenshot-scene", "MainGame", "--after", "2" })]
    [InlineData("renderer test card", new[] { "--scene", "Demo", "--screenshot-scene", "Demo" })]
    public void Window_shows_a_picture(string what, string[] args)
    {
        // A new folder for each case keeps a saved profile or an old screenshot from affecting the
        // result.
        string dir = Directory.CreateTempSubdirectory("trashtide-smoke-").FullName;
        try
        {
            string png = Path.Combine(dir, "shot.png");
            string data = Path.Combine(dir, "data");
            (int exit, string stderr) = RunGame(data, args.Concat(new[] { "--screenshot", png }).ToArray());

            Assert.True(exit == 0, $"{what}: the game exited with {exit}; stderr:\n{stderr}");
            // Empty error output passes as well, which is the normal case on a machine with a
            // sound device.
            foreach (string line in stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                Assert.Equal(NoAudioLine, line);

            using SKBitmap shot = SKBitmap.Decode(png) ?? throw new Xunit.Sdk.XunitException($"{what}: no readable PNG");
            Assert.Equal((1080, 1920), (shot.Width, shot.Height));
            var colours = new HashSet<uint>();
            ReadOnlySpan<SKColor> pixels = shot.Pixels;
            // Looks at every seventh pixel to save time. The width of 1080 is not a multiple of 7,
            // so the sampled columns shift from row to row and no column is left out.
            for (int i = 0; i < pixels.Length; i += 7) colours.Add((uint)pixels[i]);
            Assert.True(colours.Count >= 50, $"{what}: only {colours.Count} distinct colours, the picture is nearly blank");
        }
        finally
        {
            try { Directory.Delete(dir, true); }
            catch (IOException) { /* a straggling file in the temp folder is harmless */ }
        }
    }

    /// <summary>
    /// The sound path end to end: the audio library's file-writing output stands in for a sound card, and the run's
    /// music and effects must reach it, loud enough to hear and never clipped.
    /// </summary>
    [DisplayFact]
    public void A_run_makes_sound()
    {
        string dir = Directory.CreateTempSubdirectory("trashtide-sound-").FullName;
        try
        {
            string wav = Path.Combine(dir, "out.wav");
            string conf = Path.Combine(dir, "alsoft.conf");
            File.WriteAllText(conf, $"[general]\ndrivers = wave\n[wave]\nfile = {wav}\n");
            // Both the configuration file and the driver variable select the wave writer, so no
            // sound card is needed.
            var env = new Dictionary<string, string> { ["ALSOFT_CONF"] = conf, ["ALSOFT_DRIVERS"] = "wave" };
            (int exit, string stderr) = RunGame(Path.Combine(dir, "data"),
                new[] { "--scene", "MainGame", "--autoplay", "--screenshot", Path.Combine(dir, "shot.png"), "--after", "4" }, env);
            Assert.True(exit == 0, $"the game exited with {exit}; stderr:\n{stderr}");
            // This line would mean that no audio output was opened, and the recording would prove
            // nothing.
            Assert.DoesNotContain(NoAudioLine, stderr);

            (float peak, float rms) = Loudness(File.ReadAllBytes(wav));
            // The lower bound rejects silence or a nearly silent mix, the upper one a mix that is
            // loud throughout.
            Assert.InRange(rms, 0.01f, 0.5f);
            Assert.True(peak < 0.999f, $"peak {peak}: the mix clips");
        }
        finally
        {
            try { Directory.Delete(dir, true); }
            catch (IOException) { /* a straggling file in the temp folder is harmless */ }
        }
    }

    /// <summary>Peak and RMS of the samples of a WAV file with 16-bit or 32-bit float samples.</summary>
    private static (float peak, float rms) Loudness(byte[] wav)
    {
        // Chunks start after the 12-byte RIFF header. The format values are defaults that the fmt
        // chunk replaces.
        int pos = 12, format = 1, bits = 16;
        while (pos + 8 <= wav.Length)
        {
            string id = System.Text.Encoding.ASCII.GetString(wav, pos, 4);
            int size = BitConverter.ToInt32(wav, pos + 4);
            if (id == "fmt ")
            {
                format = BitConverter.ToUInt16(wav, pos + 8);
                bits = BitConverter.ToUInt16(wav, pos + 22);
                // 0xFFFE marks the extensible format, where the actual format code is in the first
                // two bytes of the sub-format, 24 bytes into the chunk body.
                if (format == 0xFFFE) format = BitConverter.ToUInt16(wav, pos + 32);
            }
            else if (id == "data")
            {
                // A size of zero or less means the header holds no usable length, so the samples
                // are read up to the end of the file. The end is also capped there if the size
                // claims too much.
                int end = Math.Min(wav.Length, pos + 8 + (size <= 0 ? wav.Length : size));
                double sum = 0;
                float peak = 0;
                int n = 0;
                for (int i = pos + 8; i + bits / 8 <= end; i += bits / 8, n++)
                {
                    // Format 3 is 32-bit float; anything else is read as 16-bit and divided by
                    // 32768, so -32768 becomes -1.
                    float v = format == 3 ? BitConverter.ToSingle(wav, i) : BitConverter.ToInt16(wav, i) / 32768f;
                    peak = Math.Max(peak, Math.Abs(v));
                    sum += v * v;
                }
                return (peak, n == 0 ? 0f : (float)Math.Sqrt(sum / n));
            }
            pos += 8 + size;
        }
        // Without a data chunk the result is silence, which fails the caller's lower bound.
        return (0f, 0f);
    }

    /// <summary>
    /// Starts the game, waits for it to exit by itself and returns its exit code with all it wrote
    /// to stderr. Going over the budget kills it and throws with the output so far.
    /// </summary>
    private static (int exit, string stderr) RunGame(string dataDir, string[] args, Dictionary<string, string>? env = null)
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "TrashTide.dll");
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        psi.ArgumentList.Add(dll);
        foreach (string a in args) psi.ArgumentList.Add(a);
        psi.Environment["TRASHTIDE_DATA_DIR"] = dataDir;
        // Applied after the data folder is set, so an entry here would win over it.
        if (env != null) foreach ((string k, string v) in env) psi.Environment[k] = v;
        using Process game = Process.Start(psi) ?? throw new InvalidOperationException("the game did not start");
        // Both streams are drained while the game runs. If one were left unread, its pipe could
        // fill and block the game, which would then look like a timeout.
        Task<string> err = game.StandardError.ReadToEndAsync();
        Task<string> output = game.StandardOutput.ReadToEndAsync();
        if (!game.WaitForExit(Budget))
        {
            // Child processes are killed too, since one that lived on could hold the pipes open
            // and keep err.Result waiting.
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            throw new Xunit.Sdk.XunitException($"the game did not take its screenshot within {Budget.TotalSeconds} s; stderr:\n{err.Result}");
        }
        game.WaitForExit();
        _ = output.Result;
        return (game.ExitCode, err.Result);
    }
}
