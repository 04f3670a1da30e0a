using System.Numerics;
using TrashTide.Engine.Audio;
using TrashTide.Engine.Core;
using TrashTide.Engine.Input;
using TrashTide.Engine.Platform;
using TrashTide.Engine.Rendering;
using InputState = TrashTide.Engine.Input.Input;

namespace TrashTide.Engine.Hosting;

/// <summary>
/// The engine without a window: tests and tools build a scene by name, step frames of a chosen length, inject
/// touches and keys, and read the scene's objects. Engine state is process-wide, so a new host resets it.
/// </summary>
public sealed class HeadlessHost : EngineHost
{
    private const int FingerId = 0;

    public HeadlessHost(int seed = 1, IPreferenceStore? prefs = null)
    {
        ResetEngineState();
        Core.Random.InitState(seed);
        Services.Prefs = prefs ?? new MemoryPreferenceStore();
        AudioSystem.Backend = new SilentAudioBackend();
    }

    /// <summary>Back to process-start values for everything the engine keeps in statics.</summary>
    public static void ResetEngineState()
    {
        SceneManager.ResetForTests();
        Time.ResetForTests();
        InputState.ResetForTests();
        InputState.ClearKeyTaps();
        Camera.ResetForTests();
        AudioMixer.ResetForTests();
        Application.ResetForTests();
        MainLoop.Clear();
    }

    public float FrameSeconds { get; set; } = 1f / 60f;

    /// <summary>Builds a scene now and runs its Awakes; Starts run with the first frame.</summary>
    public HeadlessHost Load(string sceneName)
    {
        LoadFirstScene(sceneName);
        return this;
    }

    public void Step() => Frame(FrameSeconds);

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++) Frame(FrameSeconds);
    }

    /// <summary>Steps frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void RunSeconds(float seconds)
    {
        int frames = (int)Math.Ceiling(seconds / FrameSeconds - 1e-6);
        Step(frames);
    }

    /// <summary>Steps frames until the condition holds or the real-time budget is used up; answers whether it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        int frames = (int)Math.Ceiling(maxSeconds / FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Frame(FrameSeconds);
        }
        return condition();
    }

    public static Vector2 WorldToScreen(Vector2 world)
    {
        Camera cam = Camera.main ?? throw new InvalidOperationException("The scene has no camera");
        Vector3 s = cam.WorldToScreenPoint(new Vector3(world, 0));
        return new Vector2(s.X, s.Y);
    }

    public void TouchDown(Vector2 screen, int finger = FingerId) => InputState.SetPointer(finger, screen);
    public void TouchDownWorld(Vector2 world, int finger = FingerId) => InputState.SetPointer(finger, WorldToScreen(world));
    public void TouchMove(Vector2 screen, int finger = FingerId) => InputState.SetPointer(finger, screen);
    public void TouchUp(int finger = FingerId) => InputState.ReleasePointer(finger);

    /// <summary>A press this frame and a release the next, the shortest tap there is.</summary>
    public void TapWorld(Vector2 world, int finger = FingerId)
    {
        TouchDownWorld(world, finger);
        Step();
        TouchUp(finger);
        Step();
    }

    public void Key(KeyCode key, bool down) => InputState.SetKey(key, down);

    public GameObject? Find(string name) => Scene?.Find(name);
    public GameObject? FindWithTag(string tag) => Scene?.FindWithTag(tag);
    public T? FindComponent<T>() where T : class => Scene?.FindComponent<T>();

    public GameObject Require(string name) => Find(name) ?? throw new InvalidOperationException($"No object '{name}' in scene {Scene?.name}");
    public T Require<T>() where T : class => FindComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} in scene {Scene?.name}");

}
