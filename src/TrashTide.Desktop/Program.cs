/*
 * Starts the game from the command line: parses the options, sets up the services, registers the
 * scenes and runs the game until it ends, with exit code 2 for bad options or an unknown first
 * scene.
 */
using TrashTide.Desktop.Demo;
using TrashTide.Engine.Core;
using TrashTide.Engine.Hosting;
using TrashTide.Engine.Platform;
using TrashTide.Game.Scenes;

namespace TrashTide.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        DesktopOptions options;
        try
        {
            options = DesktopOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine($"Trash Tide: {e.Message}");
            Console.Error.WriteLine("options: --window WxH  --scene NAME  --screenshot PNG [--after SECONDS] [--screenshot-scene NAME]  --frames-metrics  --debug-content");
            return 2;
        }

        Services.Prefs = Stores.CreatePreferenceStore();
        Services.Clock = new SystemClock();
        long ticks = Services.Clock.UtcNow.Ticks;
        // The XOR folds the upper 32 bits of the tick count onto the lower ones, and the cast
        // keeps those 32 bits as the seed.
        TrashTide.Engine.Core.Random.InitState((int)(ticks ^ (ticks >> 32)));
        GameScenes.RegisterAll();
        DemoScene.Register();
        // The name can only be looked up once both registrations above have run.
        if (!SceneManager.IsRegistered(options.FirstScene))
        {
            Console.Error.WriteLine($"Trash Tide: no scene named '{options.FirstScene}'");
            return 2;
        }

        var host = new EngineHost();
        using var game = new TrashTideGame(options, host);
        game.Run();
        return game.ExitCode;
    }
}
