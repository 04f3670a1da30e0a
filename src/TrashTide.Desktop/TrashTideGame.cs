/*
 * Ties the engine to a MonoGame window. LoadContent prepares fonts, atlas, renderer, canvas and
 * audio, and only then loads the first scene. After that Update gathers input, lets the optional
 * pilot act and runs the engine frame, while Draw renders the scene to a fixed-size canvas, takes
 * a requested screenshot from it and presents it. Window resizing and full-screen switching share
 * the resizing flag, and the focus handlers share focusLost, so that each change is handled once.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using TrashTide.Desktop.Art;
using TrashTide.Desktop.Controls;
using TrashTide.Desktop.Rendering;
using TrashTide.Desktop.Sound;
using TrashTide.Engine.Audio;
using TrashTide.Engine.Core;
using TrashTide.Engine.Hosting;
using TrashTide.Engine.Input;
using Input = TrashTide.Engine.Input.Input;
using Vector2 = System.Numerics.Vector2;
using TrashTide.Engine.Platform;
using TrashTide.Game.Content;
using TrashTide.Game.Run;
using TrashTide.Game.RunScreen;
using TrashTide.Game.Scenes;
using EngineScreen = TrashTide.Engine.Rendering.Screen;

namespace TrashTide.Desktop;

/// <summary>
/// The window: feeds input to the engine, runs one engine frame per update, draws the active scene onto the
/// 9:16 canvas and letterboxes it into the window. Focus loss pauses the game, closing quits it.
/// </summary>
public sealed class TrashTideGame : Microsoft.Xna.Framework.Game
{
    /// <summary>
    /// Seconds of play time to wait in the requested scene when no ScreenshotAfter is given.
    /// </summary>
    private const float DefaultSceneShotDelay = 1f;

    private readonly DesktopOptions options;
    private readonly EngineHost host;
    private readonly GraphicsDeviceManager graphics;
    private readonly InputMapper input = new();
    private readonly MonoGameAudioBackend audio = new();
    private readonly FrameMetrics? metrics;

    /// <summary>
    /// These four stay null until LoadContent has run; Draw and UnloadContent allow for that.
    /// </summary>
    private TextureAtlas? atlas;
    private FontBank? fonts;
    private SceneRenderer? renderer;
    private RenderTarget2D? canvas;
    private bool focusLost;
    /// <summary>
    /// True while this class itself changes the back buffer, so that a size event raised by
    /// ApplyChanges is ignored.
    /// </summary>
    private bool resizing;
    private int windowedWidth, windowedHeight;
    /// <summary>
    /// Sum of the scaled frame times, so at Speed 2 one real second counts as two.
    /// </summary>
    private double playSeconds;
    /// <summary>
    /// Value of playSeconds when the requested scene was first seen at a due check; negative means
    /// not yet.
    /// </summary>
    private double sceneMatchedAt = -1;
    private int framesDrawn;
    private bool screenshotTaken;
    private readonly AutoPilot? pilot;
    private bool pilotAttached;
    private float demoWait;

    public TrashTideGame(DesktopOptions options, EngineHost host)
    {
        this.options = options;
        this.host = host;
        if (options.AutoPlay) pilot = new AutoPilot();
        // With HardwareModeSwitch off, full screen is a borderless window at the desktop's
        // resolution, which is why ToggleFullScreen asks for the current display mode.
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowWidth,
            PreferredBackBufferHeight = options.WindowHeight,
            SynchronizeWithVerticalRetrace = true,
            GraphicsProfile = GraphicsProfile.HiDef,
            HardwareModeSwitch = false,
        };
        // Update gets the real elapsed time instead of a fixed step, so the dt passed to the
        // engine varies from frame to frame.
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = "Trash Tide";
        Window.AllowUserResizing = true;
        Window.KeyDown += (_, e) => input.Latch(e.Key);
        Window.ClientSizeChanged += OnClientSizeChanged;
        Exiting += (_, _) => host.SendQuit();
        if (options.FrameMetrics) metrics = new FrameMetrics();
    }

    /// <summary>0, or 1 when a screenshot was asked for and the window closed before it was taken.</summary>
    public int ExitCode => options.ScreenshotPath != null && !screenshotTaken ? 1 : 0;

    protected override void LoadContent()
    {
        string fontPath = Path.Combine(AppContext.BaseDirectory, "Fonts", "Comfortaa-Bold.ttf");
        byte[] ttf = File.ReadAllBytes(fontPath);
        fonts = new FontBank(ttf);
        // The typeface is disposed at the end of this block, so the atlas has to be built inside
        // it, after FallbackArt has been given the face.
        using (SKTypeface face = SKTypeface.FromData(SKData.CreateCopy(ttf)))
        {
            FallbackArt.UseTypeface(face);
            atlas = BuildAtlas();
        }
        renderer = new SceneRenderer(GraphicsDevice, atlas, fonts);
        // The canvas has the engine's screen size whatever the window measures; only the
        // presenting step scales it.
        canvas = new RenderTarget2D(GraphicsDevice, EngineScreen.width, EngineScreen.height, false, SurfaceFormat.Color,
            DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

        Dictionary<string, SoundRecipe> sounds = SoundRecipes.FromBook();
        if (options.DebugContent)
            foreach (string name in SoundRecipes.Missing(sounds)) Console.Error.WriteLine($"no sound recipe: {name}");
        // The sounds, the backend and the scene handler are all in place before LoadFirstScene, so
        // the first scene already starts with working audio.
        audio.Load(sounds);
        AudioSystem.Backend = audio;
        SceneManager.SceneActivated += audio.ReleaseVoicesOutside;

        host.LoadFirstScene(options.FirstScene);
    }

    private TextureAtlas BuildAtlas()
    {
        var recipes = SpriteRecipes.ForCatalogue(out List<string> missing);
        if (options.DebugContent)
            foreach (string name in missing) Console.Error.WriteLine($"no sprite recipe: {name}");
        var sources = new List<AtlasSource>(recipes.Count + 1);
        foreach ((SpriteCatalog.Entry e, SpriteRecipe r) in recipes) sources.Add(new AtlasSource(e.name, e.width, e.height, e.border, r));
        // The round shape is not in the catalogue, hence the one extra slot above. Its border is
        // one less than half its size: a size of 64 would give 31, leaving two pixels between
        // opposite borders.
        sources.Add(new AtlasSource(TextureAtlas.RoundName, TextureAtlas.RoundSize, TextureAtlas.RoundSize, TextureAtlas.RoundSize / 2 - 1,
            TextureAtlas.RoundRecipe()));
        // These are the largest texture sides the two graphics profiles allow.
        int maxSize = GraphicsDevice.GraphicsProfile == GraphicsProfile.HiDef ? 4096 : 2048;
        (List<AtlasPage> pages, Dictionary<string, AtlasRegion> regions) = AtlasBuilder.Build(sources, maxSize);
        var atlasOnCard = new TextureAtlas(GraphicsDevice, pages, regions);
        // The pages in main memory are large and used once; hand them back before the first frame.
        pages.Clear();
        // The setting holds for the next blocking full collection only, which is the Collect call
        // below; it has to be set first.
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
        return atlasOnCard;
    }

    /// <summary>
    /// Input and pilot come before host.Frame so that the frame sees their latest state, and the
    /// quit check comes after it so that a quit asked for during the frame takes effect at once.
    /// </summary>
    protected override void Update(GameTime gameTime)
    {
        float dt = (float)gameTime.ElapsedGameTime.TotalSeconds * options.Speed;
        input.Update(CurrentLetterbox(), IsActive);
        if (pilot != null) Fly(pilot);
        if (input.FullScreenToggleRequested) ToggleFullScreen();
        host.Frame(dt);
        playSeconds += dt;
        if (Application.quitRequested || host.HasQuit) Exit();
        base.Update(gameTime);
    }

    private void Fly(AutoPilot p)
    {
        // A demo declines the revive offer after a moment, so a run ends on the game-over screen.
        const int DemoTap = Input.PriorityPointerBase + 50;
        // A tap set in one update is released at the start of the next, so it is down for exactly
        // one engine frame.
        Input.ReleasePointer(DemoTap);
        if (host.Scene?.name == SceneNames.MainGame && Movement.hp < 1 && !Gameover.gameover)
        {
            demoWait += Time.unscaledDeltaTime;
            Vector2? decline = Input.KeyTapPoint(KeyCode.Return);
            // The wait keeps growing while there is no point to tap, so the tap comes in the first
            // update that offers one after 1.5 s. Resetting the counter spaces a further tap by
            // the same delay.
            if (demoWait > 1.5f && decline != null)
            {
                Input.SetPointer(DemoTap, decline.Value);
                demoWait = 0f;
            }
        }
        // Outside a live run the pilot lets go once, and the cleared flag makes it attach afresh
        // in the next run.
        if (host.Scene?.name != SceneNames.MainGame || Gameover.gameover)
        {
            if (pilotAttached) p.Release();
            pilotAttached = false;
            return;
        }
        // Attach can report failure; it is then tried again in each update, and Decide waits until
        // it succeeds.
        if (!pilotAttached) pilotAttached = p.Attach();
        if (pilotAttached) p.Decide();
    }

    protected override void Draw(GameTime gameTime)
    {
        if (renderer == null || canvas == null) return;
        renderer.DrawCanvas(host.Scene, canvas);
        framesDrawn++;
        // The shot is read from the canvas, so it has no letterbox bars and does not depend on the
        // window size. The flag is set only after Save returns, which keeps ExitCode at 1 if
        // saving throws.
        if (options.ScreenshotPath != null && !screenshotTaken && ScreenshotDue())
        {
            Screenshot.Save(canvas, options.ScreenshotPath);
            screenshotTaken = true;
            Exit();
        }
        PresentationParameters pp = GraphicsDevice.PresentationParameters;
        renderer.PresentToWindow(canvas, CurrentLetterbox(), pp.BackBufferWidth, pp.BackBufferHeight);
        // Read after both the canvas and the window pass, so the device's counts cover the two.
        metrics?.EndFrame(gameTime.ElapsedGameTime.TotalSeconds, GraphicsDevice.Metrics);
        base.Draw(gameTime);
    }

    private bool ScreenshotDue()
    {
        // Draw counts the frame before asking, so the second drawn frame is the earliest that can
        // be saved.
        if (framesDrawn < 2) return false;
        if (options.ScreenshotScene == null) return playSeconds >= (options.ScreenshotAfter ?? 0f);
        if (host.Scene?.name != options.ScreenshotScene) return false;
        // The wait runs from the first match: a scene first seen at 3.2 s is due at 4.2 s with the
        // default delay.
        if (sceneMatchedAt < 0) sceneMatchedAt = playSeconds;
        return playSeconds - sceneMatchedAt >= (options.ScreenshotAfter ?? DefaultSceneShotDelay);
    }

    /// <summary>
    /// Worked out anew from the back buffer at each call. Update and Draw both use it, so pointer
    /// positions and the picture follow the same layout after a resize.
    /// </summary>
    private Letterbox CurrentLetterbox()
    {
        PresentationParameters pp = GraphicsDevice.PresentationParameters;
        return Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight);
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        if (resizing || graphics.IsFullScreen) return;
        Rectangle b = Window.ClientBounds;
        // An empty client area, as when minimised, cannot be a back buffer size, so the last one
        // is kept.
        if (b.Width <= 0 || b.Height <= 0) return;
        if (b.Width == graphics.PreferredBackBufferWidth && b.Height == graphics.PreferredBackBufferHeight) return;
        resizing = true;
        graphics.PreferredBackBufferWidth = b.Width;
        graphics.PreferredBackBufferHeight = b.Height;
        graphics.ApplyChanges();
        resizing = false;
    }

    private void ToggleFullScreen()
    {
        // Set before any size changes, or OnClientSizeChanged could react to the half-finished
        // switch.
        resizing = true;
        if (!graphics.IsFullScreen)
        {
            // The window size is noted before the switch, as it is what the other branch restores;
            // that branch raises a side below 64 to 64.
            windowedWidth = Window.ClientBounds.Width;
            windowedHeight = Window.ClientBounds.Height;
            DisplayMode mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
            graphics.IsFullScreen = true;
        }
        else
        {
            graphics.IsFullScreen = false;
            graphics.PreferredBackBufferWidth = Math.Max(64, windowedWidth);
            graphics.PreferredBackBufferHeight = Math.Max(64, windowedHeight);
        }
        graphics.ApplyChanges();
        resizing = false;
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        base.OnDeactivated(sender, args);
        // Repeated deactivations count as one, so the pause and the tap below happen once per
        // focus loss.
        if (focusLost) return;
        focusLost = true;
        // Held input is dropped first; done after TapPause, it could undo that tap.
        input.ReleaseAll();
        host.Pause(true);
        // A run left alone in the background would go on without its player: it opens its pause panel.
        input.TapPause();
    }

    protected override void OnActivated(object sender, EventArgs args)
    {
        base.OnActivated(sender, args);
        // An activation with no loss before it, such as the one at startup, must not unpause. Only
        // the host's pause is lifted here, and no second pause tap is sent.
        if (!focusLost) return;
        focusLost = false;
        host.Pause(false);
    }

    protected override void UnloadContent()
    {
        // The null checks below cover a window that closes before LoadContent has finished.
        audio.Dispose();
        canvas?.Dispose();
        atlas?.Dispose();
        fonts?.Dispose();
        base.UnloadContent();
    }
}
