using TrashTide.Engine.Core;
using TrashTide.Engine.Platform;
using InputState = TrashTide.Engine.Input.Input;

namespace TrashTide.Engine.Hosting;

/// <summary>
/// Runs frames: platform callbacks, fixed steps of 0.02 s of scene time while a whole step fits before the frame
/// clock (the fixed clock never runs ahead of it), then the frame step, then a pending scene load. The backend draws afterwards.
/// </summary>
public class EngineHost
{
    private const double ClockTolerance = 1e-7;
    private bool quitSent;

    public Scene? Scene => SceneManager.ActiveScene;
    /// <summary>True once the game asked to quit and every component heard OnApplicationQuit.</summary>
    public bool HasQuit => quitSent;
    /// <summary>Fixed steps run by the last frame.</summary>
    public int LastFixedSteps { get; private set; }

    private static bool hooked;

    public EngineHost()
    {
        if (hooked) return;
        hooked = true;
        // Key bindings belong to the scene that made them.
        SceneManager.SceneActivated += _ => InputState.ClearKeyTaps();
    }

    public void LoadFirstScene(string name) => SceneManager.LoadImmediately(name);

    public void Frame(float realSeconds)
    {
        float real = Math.Clamp(realSeconds, 0f, Time.maximumDeltaTime);
        Time.unscaledDeltaTime = real;
        Time.realtimeSinceStartup += real;
        InputState.Sample();
        MainLoop.RunPending();

        double step = (double)(decimal)Time.fixedDeltaTime;
        double scaled = real * (double)Time.timeScale;
        Time.frameClock += scaled;
        Scene? scene = SceneManager.ActiveScene;
        int steps = 0;
        if (scene != null)
        {
            while (Time.fixedClock + step <= Time.frameClock + ClockTolerance && scene == SceneManager.ActiveScene)
            {
                Time.fixedClock += step;
                Time.time = (float)Time.fixedClock;
                Time.deltaTime = (float)step;
                Time.inFixedTimeStep = true;
                try { scene.FixedStep(); }
                finally { Time.inFixedTimeStep = false; }
                InputState.AfterFixedStep();
                steps++;
            }
            Time.time = (float)Time.frameClock;
            Time.deltaTime = (float)scaled;
            scene.FrameStep();
        }
        LastFixedSteps = steps;
        SceneManager.EndOfFrame();
        Time.frameCount++;
        Services.Prefs.Save();
        if (Application.quitRequested && !quitSent) SendQuit();
    }

    /// <summary>Focus lost (true) or back (false): the scene hears OnApplicationPause.</summary>
    public void Pause(bool paused)
    {
        Application.isFocused = !paused;
        if (paused) InputState.ReleaseAll();
        SceneManager.ActiveScene?.Broadcast(c => c.OnApplicationPause(paused));
        Services.Prefs.Save();
    }

    /// <summary>The window is closing: the scene hears OnApplicationQuit once, and the store is flushed.</summary>
    public void SendQuit()
    {
        if (quitSent) return;
        quitSent = true;
        SceneManager.ActiveScene?.Broadcast(c => c.OnApplicationQuit());
        Services.Prefs.Save();
    }
}
