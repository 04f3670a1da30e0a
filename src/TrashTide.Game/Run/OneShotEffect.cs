namespace TrashTide.Game.Run;

/// <summary>
/// A puff that plays each time its object is switched on (the game restarts an effect by switching it off and on)
/// and switches itself off when done: it swells and fades.
/// </summary>
public sealed class OneShotEffect : Component
{
    public float duration = 0.6f;
    public float startScale = 0.6f;
    public float endScale = 1.3f;
    public float startAlpha = 1f;
    private float age;
    private SpriteRenderer? sprite;

    protected override void Awake() => sprite = GetComponent<SpriteRenderer>();

    protected override void OnEnable()
    {
        age = 0f;
        Apply(0f);
    }

    protected override void Update()
    {
        age += Time.deltaTime;
        if (age >= duration)
        {
            gameObject.SetActive(false);
            return;
        }
        Apply(age / duration);
    }

    private void Apply(float k)
    {
        float s = startScale + (endScale - startScale) * Mathf.SmoothStep01(k);
        transform.localScale = new Vector3(s, s, 1f);
        if (sprite != null)
        {
            Color c = sprite.color;
            sprite.color = c with { a = startAlpha * (1f - k * k) };
        }
    }
}
