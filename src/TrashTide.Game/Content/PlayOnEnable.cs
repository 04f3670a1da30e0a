namespace TrashTide.Game.Content;

/// <summary>
/// A sound that belongs to an effect or a screen: it plays each time its object is switched on, after an
/// optional delay in real time (screens such as the game over show while the game speed is 0).
/// </summary>
public sealed class PlayOnEnable : Component
{
    public AudioClip clip = null!;
    public float delay;
    private AudioSource source = null!;
    private float due = -1f;

    protected override void Awake()
    {
        source = GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();
        source.clip = clip;
    }

    protected override void OnEnable() => due = Time.realtimeSinceStartup + delay;

    protected override void Update()
    {
        if (due < 0f || Time.realtimeSinceStartup < due) return;
        due = -1f;
        source.Play();
    }
}
