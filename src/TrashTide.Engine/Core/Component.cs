using System.Collections;
using TrashTide.Engine.Physics;

namespace TrashTide.Engine.Core;

/// <summary>
/// A piece of behaviour on a <see cref="GameObject"/>. Call order of its steps:
/// <list type="number">
/// <item><c>Awake</c> then <c>OnEnable</c>: at once when added or instantiated during play; for a scene being
/// loaded, after the builder has created every object, all Awakes of the scene before any Start.</item>
/// <item><c>Start</c>: once, before the component's first <c>FixedUpdate</c> or <c>Update</c>, at the next
/// commit point (the beginning of a fixed step or of the frame step).</item>
/// <item>Each frame: the fixed steps first (each: pending Starts, every <c>FixedUpdate</c>, then the trigger
/// pass calling <c>OnTriggerEnter2D</c> on both objects of each newly overlapping pair, then the destroy
/// queue), then every <c>Update</c>, the coroutines, the destroy queue and a pending scene load.</item>
/// <item><c>OnDisable</c> when the object or component is switched off, and before <c>OnDestroy</c>.</item>
/// <item><c>OnApplicationPause(true/false)</c> on focus loss and return; <c>OnApplicationQuit</c> before the process ends.</item>
/// </list>
/// Components added during a step join the step lists only at the next commit point, so no list changes
/// while it is being iterated.
/// </summary>
public abstract class Component : EngineObject
{
    private bool enabledSelf = true;
    internal bool awoken, started, destroyed, destroyRequested, wasEnabled, registered;
    internal StepFlags flags;

    public GameObject gameObject { get; internal set; } = null!;
    public Transform transform => gameObject.transform;
    public string tag => gameObject.tag;
    public string name => gameObject.name;

    /// <summary>Enabled components on active objects take part in the steps.</summary>
    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            enabledSelf = value;
            RefreshEnabled();
        }
    }

    public bool isActiveAndEnabled => enabledSelf && !destroyed && gameObject.activeInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool pause) { }
    protected internal virtual void OnApplicationQuit() { }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>() where T : class => gameObject.GetComponentInChildren<T>();
    public bool CompareTag(string t) => gameObject.tag == t;

    public Coroutine StartCoroutine(IEnumerator routine)
    {
        Scene? s = gameObject.scene ?? SceneManager.ActiveScene;
        return s!.Coroutines.Start(this, routine);
    }

    public void StopAllCoroutines() => gameObject.scene?.Coroutines.StopAll(this);

    public void StopCoroutine(Coroutine routine) => routine.Stop();

    internal void Attached()
    {
        flags = StepFlagsCache.For(GetType());
        Scene? s = gameObject.scene;
        if (s == null || gameObject.isTemplate) return;
        s.RegisterComponent(this);
        if (!s.Deferred) RunAwake();
    }

    /// <summary>Awake then, when active, OnEnable. Runs once.</summary>
    internal void RunAwake()
    {
        if (awoken || destroyed) return;
        if (!gameObject.activeInHierarchy) return; // Awake waits until the object is first active
        awoken = true;
        Awake();
        if (isActiveAndEnabled && !wasEnabled)
        {
            wasEnabled = true;
            OnEnable();
        }
    }

    internal void OnActiveChanged(bool active)
    {
        Scene? s = gameObject.scene;
        if (s == null || s.Deferred) return;
        if (active && !awoken) { RunAwake(); return; }
        RefreshEnabled();
    }

    private void RefreshEnabled()
    {
        if (!awoken)
        {
            if (gameObject.scene != null && !gameObject.scene.Deferred && isActiveAndEnabled) RunAwake();
            return;
        }
        bool now = isActiveAndEnabled;
        if (now == wasEnabled) return;
        wasEnabled = now;
        if (now) OnEnable(); else OnDisable();
    }

    /// <summary>The enabled flag as content set it, copied before the copy's lifecycle starts.</summary>
    internal bool EnabledRaw
    {
        get => enabledSelf;
        set => enabledSelf = value;
    }

    internal void ResetLifecycle()
    {
        awoken = started = destroyed = destroyRequested = wasEnabled = registered = false;
    }

    internal void RequestDestroy()
    {
        if (destroyRequested || destroyed) return;
        destroyRequested = true;
        gameObject.scene?.QueueDestroy(this);
    }

    /// <summary>Runs the end-of-life steps; the scene drops the component from its lists afterwards.</summary>
    internal void Teardown()
    {
        if (destroyed) return;
        if (wasEnabled)
        {
            wasEnabled = false;
            OnDisable();
        }
        if (awoken) OnDestroy();
        destroyed = true;
        gameObject.scene?.Coroutines.StopAll(this);
    }
}
