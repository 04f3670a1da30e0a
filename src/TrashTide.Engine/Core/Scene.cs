using TrashTide.Engine.Physics;
using TrashTide.Engine.Rendering;

namespace TrashTide.Engine.Core;

/// <summary>
/// The objects of one loaded scene and the lists the frame loop walks. Lists change only at commit points,
/// never while they are being iterated.
/// </summary>
public sealed class Scene
{
    // Room for a busy run from the start: a list that grows mid-run is an allocation in steady play.
    private readonly List<GameObject> objects = new(2048);
    private readonly List<Component> allComponents = new(4096);
    private readonly List<Component> updaters = new(2048);
    private readonly List<Component> fixedUpdaters = new(512);
    private readonly List<Component> pendingStart = new(1024);
    private readonly List<Component> pendingJoin = new(1024);
    private readonly List<GameObject> destroyObjects = new(512);
    private readonly List<Component> destroyComponents = new(64);
    private readonly List<Component> startBatch = new(1024);

    internal Scene(string name) => this.name = name;

    public string name { get; }
    /// <summary>True while the builder creates the content: Awake waits until the whole scene exists.</summary>
    internal bool Deferred { get; set; }
    internal bool Unloaded { get; set; }
    public CoroutineRunner Coroutines { get; } = new();
    public TriggerWorld Triggers { get; } = new();
    public RenderList Renderers { get; } = new();

    public IReadOnlyList<GameObject> Objects => objects;

    internal void Register(GameObject go) => objects.Add(go);

    internal void RegisterComponent(Component c)
    {
        allComponents.Add(c);
        pendingJoin.Add(c);
        if (c is Collider2D col) Triggers.Add(col);
        if (c is Renderer r) Renderers.Add(r);
    }

    /// <summary>Runs every Awake (then OnEnable) of a freshly built scene, in creation order.</summary>
    internal void AwakeAll()
    {
        Deferred = false;
        for (int i = 0; i < allComponents.Count; i++) allComponents[i].RunAwake();
    }

    /// <summary>Commit point: new components join the step lists, then pending Starts run.</summary>
    internal void Commit()
    {
        if (pendingJoin.Count > 0)
        {
            for (int i = 0; i < pendingJoin.Count; i++)
            {
                Component c = pendingJoin[i];
                if (c.destroyed) continue;
                if ((c.flags & StepFlags.Update) != 0) updaters.Add(c);
                if ((c.flags & StepFlags.FixedUpdate) != 0) fixedUpdaters.Add(c);
                pendingStart.Add(c);
                c.registered = true;
            }
            pendingJoin.Clear();
        }
        RunStarts();
    }

    private void RunStarts()
    {
        if (pendingStart.Count == 0) return;
        // A Start may add components; they wait for the next commit point.
        startBatch.Clear();
        int write = 0;
        for (int i = 0; i < pendingStart.Count; i++)
        {
            Component c = pendingStart[i];
            if (c.destroyed || c.started) continue;
            if (c.awoken && c.isActiveAndEnabled) startBatch.Add(c);
            else pendingStart[write++] = c; // inactive: starts when it first runs
        }
        pendingStart.RemoveRange(write, pendingStart.Count - write);
        for (int i = 0; i < startBatch.Count; i++)
        {
            Component c = startBatch[i];
            if (c.started || c.destroyed || !c.isActiveAndEnabled) { if (!c.started && !c.destroyed) pendingStart.Add(c); continue; }
            c.started = true;
            c.Start();
        }
        startBatch.Clear();
    }

    internal void FixedStep()
    {
        Commit();
        for (int i = 0; i < fixedUpdaters.Count; i++)
        {
            Component c = fixedUpdaters[i];
            if (c.started && c.isActiveAndEnabled) c.FixedUpdate();
        }
        Triggers.Step();
        FlushDestroyed();
    }

    internal void FrameStep()
    {
        Commit();
        for (int i = 0; i < updaters.Count; i++)
        {
            Component c = updaters[i];
            if (c.started && c.isActiveAndEnabled) c.Update();
        }
        Coroutines.Tick();
        FlushDestroyed();
    }

    internal void QueueDestroy(GameObject go) => destroyObjects.Add(go);
    internal void QueueDestroy(Component c) => destroyComponents.Add(c);

    /// <summary>End-of-step removal: OnDisable and OnDestroy of everything requested during the step.</summary>
    internal void FlushDestroyed()
    {
        if (destroyObjects.Count == 0 && destroyComponents.Count == 0) return;
        for (int i = 0; i < destroyComponents.Count; i++)
        {
            Component c = destroyComponents[i];
            c.Teardown();
            c.gameObject.components.Remove(c);
        }
        destroyComponents.Clear();
        // Destroy handlers may destroy more; index loop picks those up in the same flush.
        for (int i = 0; i < destroyObjects.Count; i++) TeardownObject(destroyObjects[i]);
        destroyObjects.Clear();
        Compact();
    }

    private void TeardownObject(GameObject go) => TeardownObject(go, true);

    private void TeardownObject(GameObject go, bool top)
    {
        if (go.destroyed) return;
        List<Transform> kids = go.transform.ChildList;
        for (int i = kids.Count - 1; i >= 0; i--) TeardownObject(kids[i].gameObject, false);
        for (int i = 0; i < go.components.Count; i++) go.components[i].Teardown();
        go.destroyed = true;
        // A pooled hierarchy keeps its shape (its dead children stay in place) so that it can be revived whole.
        Transform? parent = go.transform.parent;
        if (top && parent != null && !parent.gameObject.destroyed && !go.InPooledHierarchy)
            parent.ChildList.Remove(go.transform);
        if (parent == null) Pool.Release(go);
    }

    /// <summary>Puts a revived pooled hierarchy back into the scene's lists.</summary>
    internal void RegisterHierarchy(GameObject go)
    {
        go.scene = this;
        objects.Add(go);
        for (int i = 0; i < go.components.Count; i++) RegisterComponent(go.components[i]);
        List<Transform> kids = go.transform.ChildList;
        for (int i = 0; i < kids.Count; i++) RegisterHierarchy(kids[i].gameObject);
    }

    private void Compact()
    {
        RemoveDead(allComponents);
        RemoveDead(updaters);
        RemoveDead(fixedUpdaters);
        RemoveDead(pendingStart);
        Triggers.RemoveDead();
        Renderers.RemoveDead();
        int write = 0;
        for (int i = 0; i < objects.Count; i++)
            if (!objects[i].destroyed) objects[write++] = objects[i];
        objects.RemoveRange(write, objects.Count - write);
    }

    private static void RemoveDead(List<Component> list)
    {
        int write = 0;
        for (int i = 0; i < list.Count; i++)
            if (!list[i].destroyed) list[write++] = list[i];
        list.RemoveRange(write, list.Count - write);
    }

    /// <summary>Scene change: every object is switched off, then destroyed.</summary>
    internal void Unload()
    {
        Unloaded = true;
        for (int i = 0; i < allComponents.Count; i++)
        {
            Component c = allComponents[i];
            if (c.wasEnabled) { c.wasEnabled = false; c.OnDisable(); }
        }
        for (int i = 0; i < allComponents.Count; i++)
        {
            Component c = allComponents[i];
            if (c.awoken && !c.destroyed) c.OnDestroy();
            c.destroyed = true;
        }
        foreach (GameObject go in objects) go.destroyed = true;
        Coroutines.Clear();
        objects.Clear();
        allComponents.Clear();
        updaters.Clear();
        fixedUpdaters.Clear();
        pendingStart.Clear();
        pendingJoin.Clear();
        Triggers.Clear();
        Renderers.Clear();
        Pool.Clear();
    }

    internal void Broadcast(Action<Component> call)
    {
        for (int i = 0; i < allComponents.Count; i++)
        {
            Component c = allComponents[i];
            if (c.awoken && !c.destroyed) call(c);
        }
    }

    public GameObject? Find(string objectName)
    {
        for (int i = 0; i < objects.Count; i++)
            if (objects[i].name == objectName && !objects[i].destroyed) return objects[i];
        return null;
    }

    public GameObject? FindWithTag(string t)
    {
        for (int i = 0; i < objects.Count; i++)
            if (objects[i].tag == t && !objects[i].destroyed && objects[i].activeInHierarchy) return objects[i];
        return null;
    }

    public T? FindComponent<T>() where T : class
    {
        for (int i = 0; i < allComponents.Count; i++)
            if (allComponents[i] is T t && !allComponents[i].destroyed) return t;
        return null;
    }

    public void FindComponents<T>(List<T> results) where T : class
    {
        for (int i = 0; i < allComponents.Count; i++)
            if (allComponents[i] is T t && !allComponents[i].destroyed) results.Add(t);
    }
}
