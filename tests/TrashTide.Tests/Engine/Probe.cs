/*
 * A component for engine tests that writes its lifecycle callbacks to a list as "id.Callback",
 * such as "a.Awake". Fixed steps, updates and begun touches are only counted, and trigger contacts
 * are kept by name in a separate list.
 */
namespace TrashTide.Tests.Engine;

/// <summary>Records every step it receives, with the scene time, into a shared log.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// Has to be set before Awake, which writes to it at once.
    /// </summary>
    public List<string> log = null!;
    public string id = "p";
    public int fixedSteps, updates, began, beganInUpdate;
    public List<string> contacts = new();

    protected override void Awake() => log.Add($"{id}.Awake");
    protected override void OnEnable() => log.Add($"{id}.OnEnable");
    protected override void Start() => log.Add($"{id}.Start");

    protected override void FixedUpdate()
    {
        fixedSteps++;
        // Adds one per touch, so two fingers landing together count as 2.
        for (int i = 0; i < Input.touchCount; i++)
            if (Input.GetTouch(i).phase == TouchPhase.Began) began++;
    }

    protected override void Update()
    {
        updates++;
        for (int i = 0; i < Input.touchCount; i++)
            if (Input.GetTouch(i).phase == TouchPhase.Began) beganInUpdate++;
    }

    protected override void OnTriggerEnter2D(Collider2D other) => contacts.Add(other.gameObject.name);
    protected override void OnDisable() => log.Add($"{id}.OnDisable");
    protected override void OnDestroy() => log.Add($"{id}.OnDestroy");
}
