namespace TrashTide.Game.Content;

/// <summary>
/// The small life of a falling object: a steady spin or a rocking sway of its art, a pulse of a pick-up's size,
/// or the sideways swim of a decoration. Spins and sways turn only an art child (colliders ignore rotation and
/// the fall runs along the object's own axes), and a swim moves only x, so none of it changes the fall.
/// </summary>
public sealed class Drift : Component
{
    public enum Mode { Spin, Sway, Pulse, Swim }

    public Mode mode;
    /// <summary>Degrees per second (spin), degrees (sway), size fraction (pulse) or world units (swim).</summary>
    public float amount;
    /// <summary>Radians per second of the sway, pulse or swim wave.</summary>
    public float frequency;
    private float phase;
    private float baseX;
    private Vector2 baseSize;
    private SpriteRenderer? sprite;

    public void Configure(Mode m, float amountValue, float frequencyValue)
    {
        mode = m;
        amount = amountValue;
        frequency = frequencyValue;
    }

    protected override void Start()
    {
        // Each copy gets its own phase, so a row of the same junk does not rock in lockstep.
        phase = Random.Range(0f, MathF.Tau);
        baseX = transform.localPosition.X;
        sprite = GetComponent<SpriteRenderer>();
        baseSize = sprite?.size ?? Vector2.One;
        if (mode == Mode.Spin) transform.localRotation = phase * (180f / MathF.PI);
        if (mode == Mode.Swim && sprite != null) sprite.flipX = MathF.Cos(phase) < 0f;
    }

    protected override void Update()
    {
        float t = Time.time;
        switch (mode)
        {
            case Mode.Spin:
                transform.localRotation += amount * Time.deltaTime;
                break;
            case Mode.Sway:
                transform.localRotation = amount * MathF.Sin(phase + frequency * t);
                break;
            case Mode.Pulse:
                if (sprite != null) sprite.size = baseSize * (1f + amount * MathF.Sin(phase + frequency * t));
                break;
            case Mode.Swim:
                Vector3 p = transform.localPosition;
                float wave = phase + frequency * t;
                p.X = baseX + amount * MathF.Sin(wave);
                transform.localPosition = p;
                if (sprite != null) sprite.flipX = MathF.Cos(wave) < 0f;
                break;
        }
    }
}
