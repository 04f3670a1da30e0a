namespace TrashTide.Game.Run;

/// <summary>Moves its object straight down at a speed fixed when it enters the scene; removes it below the screen.</summary>
public sealed class FallBlocks : Component
{
    /// <summary>Falling speed at difficulty 0 (X) and 1 (Y), world units per second.</summary>
    public Vector2 speedMinMax = new(2f, 4f);
    public float speed;
    public float visible;
    public Vector2 screenHalfsize;

    protected override void Start()
    {
        speed = speedMinMax.X + (speedMinMax.Y - speedMinMax.X) * Difficulty.GetDifficultyPercent();
        Camera cam = Camera.main!;
        float h = cam.orthographicSize;
        visible = -h - transform.localScale.Y;
        screenHalfsize = new Vector2(cam.aspect * h, h);
    }

    protected override void Update()
    {
        Vector3 p = transform.position;
        float w = screenHalfsize.X, h = screenHalfsize.Y;
        if (p.Y < visible || p.X <= -1.5f * w || p.X >= 1.5f * w || p.Y <= -1.5f * h)
        {
            Destroy(gameObject);
            return;
        }
        transform.Translate(0f, -speed * Time.deltaTime);
    }
}
