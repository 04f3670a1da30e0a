namespace TrashTide.Engine.Core;

/// <summary>
/// Scenes by name. <see cref="LoadScene"/> takes effect at the end of the current frame; a background load
/// builds one chunk per frame and activates when allowed.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Func<ISceneBuilder>> builders = new();
    private static string? pendingLoad;
    private static AsyncOperation? pendingAsync;
    private static Scene? building;

    public static Scene? ActiveScene { get; private set; }
    /// <summary>Raised after a scene became active and its Awakes ran (the host uses it to reset per-scene state).</summary>
    public static event Action<Scene>? SceneActivated;

    internal static Scene? SceneForNewObjects => building ?? ActiveScene;

    public static void Register(string name, Func<ISceneBuilder> builder) => builders[name] = builder;
    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    public static void LoadScene(string name)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"No scene named '{name}'", nameof(name));
        pendingLoad = name;
    }

    public static AsyncOperation LoadSceneAsync(string name)
    {
        if (!builders.TryGetValue(name, out Func<ISceneBuilder>? make)) throw new ArgumentException($"No scene named '{name}'", nameof(name));
        var scene = new Scene(name) { Deferred = true };
        var op = new AsyncOperation(name, scene, make().Build(scene).GetEnumerator());
        pendingAsync = op;
        return op;
    }

    /// <summary>End of frame: advance a background load by one chunk, then make a pending switch.</summary>
    internal static void EndOfFrame()
    {
        if (pendingAsync != null)
        {
            AsyncOperation op = pendingAsync;
            if (!op.built)
            {
                building = op.scene;
                try
                {
                    if (op.work.MoveNext()) op.progress = Math.Min(0.9f, 0.9f * Math.Clamp(op.work.Current, 0f, 1f));
                    else { op.built = true; op.progress = 0.9f; }
                }
                finally { building = null; }
            }
            if (op.built && op.allowSceneActivation)
            {
                pendingAsync = null;
                pendingLoad = null;
                Activate(op.scene);
                op.progress = 1f;
                op.isDone = true;
                return;
            }
        }
        if (pendingLoad != null)
        {
            string name = pendingLoad;
            pendingLoad = null;
            pendingAsync = null;
            var scene = new Scene(name) { Deferred = true };
            building = scene;
            try
            {
                foreach (float _ in builders[name]().Build(scene)) { }
            }
            finally { building = null; }
            Activate(scene);
        }
    }

    private static void Activate(Scene scene)
    {
        ActiveScene?.Unload();
        Time.ResetSceneClock();
        ActiveScene = scene;
        scene.AwakeAll();
        SceneActivated?.Invoke(scene);
    }

    /// <summary>Loads a scene at once, outside the frame loop (host start-up and tests).</summary>
    internal static void LoadImmediately(string name)
    {
        pendingLoad = name;
        EndOfFrame();
    }

    internal static void ResetForTests()
    {
        ActiveScene?.Unload();
        ActiveScene = null;
        pendingLoad = null;
        pendingAsync = null;
        building = null;
    }
}
