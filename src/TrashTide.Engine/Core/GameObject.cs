/*
 * Models one node of a scene tree: its components, its own on/off switch and a cached flag that
 * combines that switch with the ancestors' flags. The constructor creates the transform first,
 * settles scene or template membership, then refreshes the flag; SetActive and reparenting through
 * Transform refresh it again down the subtree. Destroying is split in two: the request made here
 * marks and queues, and the scene's flush at the end of the step tears the object down and may
 * pass it to Pool.
 */
using System.Numerics;

namespace TrashTide.Engine.Core;

public sealed class GameObject : EngineObject
{
    private static int nextId = 1;
    internal readonly List<Component> components = new(4);
    private bool selfActive = true;
    private bool activeInHierarchyCache = true;

    /// <summary>Creates an object in the scene being built, or the active scene, as a root.</summary>
    public GameObject(string name = "GameObject") : this(name, null, false) { }

    /// <summary>Creates an object as a child of <paramref name="parent"/> (in the parent's scene or template).</summary>
    public GameObject(string name, Transform? parent) : this(name, parent, false) { }

    private GameObject(string name, Transform? parent, bool template)
    {
        id = nextId++;
        this.name = name;
        transform = new Transform(this);
        if (parent != null)
        {
            isTemplate = parent.gameObject.isTemplate;
            // Runs while scene is still null, so the refresh triggered by SetParent cannot notify
            // components.
            transform.SetParent(parent);
            scene = parent.gameObject.scene;
            scene?.Register(this);
        }
        else if (template)
        {
            isTemplate = true;
        }
        else
        {
            scene = SceneManager.SceneForNewObjects;
            scene?.Register(this);
        }
        RefreshActive(false);
    }

    /// <summary>An object kept outside every scene, to be copied by <see cref="EngineObject.Instantiate(GameObject)"/>.</summary>
    public static GameObject Template(string name) => new(name, null, true);

    internal readonly int id;
    public string name;
    public string tag = "Untagged";
    /// <summary>Copies of a poolable template are reused after they are destroyed, so steady play allocates nothing.</summary>
    public bool poolable;
    public Transform transform { get; }
    public Scene? scene { get; internal set; }
    public bool isTemplate { get; internal set; }
    internal GameObject? sourceTemplate;
    internal CloneMap? cloneMap;

    /// <summary>True for a copy of a poolable template and for every object below it.</summary>
    internal bool InPooledHierarchy
    {
        // Climbs to the root, because Pool accepts only parentless objects and a child is revived
        // along with its root.
        get
        {
            Transform t = transform;
            while (t.parent != null) t = t.parent;
            return t.gameObject.sourceTemplate?.poolable == true;
        }
    }

    internal void ReviveFromPool()
    {
        // Both flags must be cleared: with destroyRequested left set, RequestDestroy would return
        // early and the revived copy could not be queued again.
        destroyed = false;
        destroyRequested = false;
    }

    /// <summary>
    /// Sets the cached flag without calling components or visiting children. It reads the parent's
    /// cached flag, so a hierarchy has to be set from the root down.
    /// </summary>
    internal void SetActiveSilently(bool value)
    {
        selfActive = value;
        Transform? p = transform.parent;
        activeInHierarchyCache = selfActive && (p == null || p.gameObject.activeInHierarchyCache);
    }
    internal bool destroyRequested;
    public bool destroyed { get; internal set; }

    public bool activeSelf => selfActive;
    public bool activeInHierarchy => activeInHierarchyCache;
    public int componentCount => components.Count;
    public Component GetComponentAt(int index) => components[index];

    public bool CompareTag(string t) => tag == t;

    public void SetActive(bool value)
    {
        if (selfActive == value) return;
        selfActive = value;
        RefreshActive(true);
    }

    internal void OnParentChanged() => RefreshActive(true);

    /// <summary>
    /// Recomputes the flag here, then in the whole subtree. With the parent off, a child whose own
    /// switch is on caches false; switching the parent on turns the child's flag true without
    /// touching its switch.
    /// </summary>
    private void RefreshActive(bool notify)
    {
        Transform? p = transform.parent;
        bool now = selfActive && (p == null || p.gameObject.activeInHierarchyCache) && !destroyed;
        if (now != activeInHierarchyCache)
        {
            // Stored before the callbacks, so a component that reads activeInHierarchy in
            // OnActiveChanged sees the new state.
            activeInHierarchyCache = now;
            if (notify && scene != null && !isTemplate)
            {
                for (int i = 0; i < components.Count; i++)
                    components[i].OnActiveChanged(now);
            }
        }
        List<Transform> kids = transform.ChildList;
        for (int i = 0; i < kids.Count; i++)
            kids[i].gameObject.RefreshActive(notify);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Attaches a ready-made component; its Awake and OnEnable run at once unless the scene is still being built.</summary>
    public Component AddComponent(Component component)
    {
        // Owner and list entry come before Attached, since Awake may run inside it and look up
        // this object or its components.
        component.gameObject = this;
        components.Add(component);
        component.Attached();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        // The first match in the order of adding wins; disabled components count, destroyed ones
        // are skipped.
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed) return t;
        return null;
    }

    public T? GetComponentInChildren<T>() where T : class
    {
        T? own = GetComponent<T>();
        if (own != null) return own;
        // Depth first: a child's whole subtree is searched before its next sibling, inactive
        // objects included.
        List<Transform> kids = transform.ChildList;
        for (int i = 0; i < kids.Count; i++)
        {
            T? found = kids[i].gameObject.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    internal void RequestDestroy()
    {
        // Repeated requests are ignored, so an object enters the scene's destroy queue once per
        // life.
        if (destroyRequested || destroyed) return;
        destroyRequested = true;
        // No scene flush will reach such an object, so it is marked destroyed right away.
        if (isTemplate || scene == null)
        {
            destroyed = true;
            return;
        }
        scene.QueueDestroy(this);
    }

    public override string ToString() => $"{name} ({tag})";
}
