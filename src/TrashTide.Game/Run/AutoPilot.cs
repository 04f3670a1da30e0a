using TrashTide.Game.Content;
using TrashTide.Game.RunScreen;

namespace TrashTide.Game.Run;

/// <summary>
/// A simple dodging player. Every frame it looks at the falling objects near the character's height, tries a
/// handful of short steering plans (hold left, hold right, stay, or a short tap either way) against where those
/// objects will be over the next second, and holds a finger on the screen half of the cheapest plan. It eats
/// when hurt and hides with the skill button when heavy junk is about to hit and the skill is ready.
/// Steady play allocates nothing here: all working storage is kept between frames. The headless bot plays with
/// it, and the desktop's demo mode lets it play on screen.
/// </summary>
public sealed class AutoPilot
{
    /// <summary>Its own pointer ids, so a real mouse or keyboard never collides with it.</summary>
    private const int SteerFinger = 900, SkillFinger = 901;

    private const float Horizon = 0.9f, SimStep = 0.05f, Margin = 0.06f;

    private static readonly (int first, int then, float switchAt)[] Plans =
    {
        (0, 0, 0f), (-1, -1, 0f), (1, 1, 0f), (-1, 0, 0.2f), (1, 0, 0.2f), (-1, 0, 0.45f), (1, 0, 0.45f),
    };

    private GameObject character = null!;
    private Movement movement = null!;
    private Vector2 half;
    private float band;
    private Vector2 leftPoint, rightPoint, skillPoint;
    private bool hasSkill;
    private int steering;
    private bool skillHeld;

    private float[] ox = new float[128], oy = new float[128], ohx = new float[128], ohy = new float[128], ov = new float[128], ocost = new float[128];
    private int count;

    /// <summary>Finds the player character of the active scene; false while there is none.</summary>
    public bool Attach()
    {
        GameObject? found = SceneManager.ActiveScene?.FindWithTag("Player");
        if (found == null) return false;
        character = found;
        Movement? m = character.GetComponent<Movement>();
        if (m == null) return false;
        movement = m;
        Collider2D? hit = character.GetComponent<Collider2D>();
        Vector3 s = character.transform.lossyScale;
        half = hit switch
        {
            BoxCollider2D b => new Vector2(b.size.X * MathF.Abs(s.X), b.size.Y * MathF.Abs(s.Y)) * 0.5f,
            CircleCollider2D c => new Vector2(c.radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y))),
            _ => new Vector2(0.45f, 0.35f),
        };

        // The control zones the spawner handed to the character: steering touches must stay clear of them.
        float bx = movement.Button_center_x, by = movement.Button_center_y, bs = movement.Button_Scale_x;
        float px = movement.Pause_x, py = movement.Pause_y, psx = movement.PauseScale_x, psy = movement.PauseScale_y;
        float halfSize = movement.ScreenHalfSize > 0f ? movement.ScreenHalfSize : MathF.Min(2.44f, Camera.main!.aspect * Camera.main.orthographicSize);
        band = halfSize - 1.25f * character.transform.localScale.X;
        bool Clear(Vector2 p) =>
            !(MathF.Abs(p.X - bx) < 0.5f * bs + 0.2f && MathF.Abs(p.Y - by) < 0.5f * bs + 0.2f) &&
            !(MathF.Abs(p.X - px) < 1.5f * psx + 0.2f && MathF.Abs(p.Y - py) < 1.5f * psy + 0.2f);
        leftPoint = FirstClear(-2.2f, Clear);
        rightPoint = FirstClear(2.2f, Clear);
        hasSkill = bs > 0f;
        skillPoint = new Vector2(bx, by);
        return true;
    }

    private static Vector2 FirstClear(float x, Func<Vector2, bool> clear)
    {
        foreach (float y in new[] { 0f, 1.5f, -1.5f, 3f, -3f, 4.2f, -4.2f })
            if (clear(new Vector2(x, y))) return new Vector2(x, y);
        return new Vector2(x, 0f);
    }

    /// <summary>One decision per frame, made before the frame runs: which half to hold, or a tap on the skill.</summary>
    public void Decide()
    {
        if (skillHeld)
        {
            Input.ReleasePointer(SkillFinger);
            skillHeld = false;
            steering = 0;
        }
        if (character.destroyed) return;
        Vector3 me = character.transform.position;
        Gather(me);

        float best = float.PositiveInfinity, bestHeavySoon = 0f;
        int bestDir = 0;
        for (int p = 0; p < Plans.Length; p++)
        {
            (float cost, float heavySoon) = Cost(me, Plans[p]);
            if (Plans[p].first != steering) cost += 0.03f;
            if (cost < best)
            {
                best = cost;
                bestDir = Plans[p].first;
                bestHeavySoon = heavySoon;
            }
        }

        bool skillReady = hasSkill && !Gameover.PuckSkill && !Movement.Rocket && Time.timeSinceLevelLoad > Gameover.CooldownPuck;
        if (bestHeavySoon > 0f && skillReady)
        {
            if (steering != 0) Input.ReleasePointer(SteerFinger);
            Hold(SkillFinger, skillPoint);
            skillHeld = true;
            steering = 0;
            return;
        }

        if (bestDir == steering) return;
        if (bestDir == 0) Input.ReleasePointer(SteerFinger);
        else Hold(SteerFinger, bestDir < 0 ? leftPoint : rightPoint);
        steering = bestDir;
    }

    /// <summary>Lifts every finger the pilot holds.</summary>
    public void Release()
    {
        Input.ReleasePointer(SteerFinger);
        Input.ReleasePointer(SkillFinger);
        steering = 0;
        skillHeld = false;
    }

    private static void Hold(int finger, Vector2 world)
    {
        Vector3 s = Camera.main!.WorldToScreenPoint(new Vector3(world, 0f));
        Input.SetPointer(finger, new Vector2(s.X, s.Y));
    }

    private void Gather(Vector3 me)
    {
        count = 0;
        bool hungry = Movement.hp < 3;
        IReadOnlyList<GameObject> all = SceneManager.ActiveScene!.Objects;
        for (int i = 0; i < all.Count; i++)
        {
            GameObject go = all[i];
            if (go.destroyed || !go.activeInHierarchy) continue;
            string tag = go.tag;
            float cost;
            if (PieceChecker.IsGarbageTag(tag)) cost = Array.IndexOf(FallingObjects.HeavyGarbage, tag) >= 0 ? 3f : 1.5f;
            else if (tag == "Food") cost = hungry ? -0.8f : 0f;
            else if (tag is "Shield" or "Rocket") cost = -0.3f;
            else continue;
            if (cost == 0f) continue;
            FallBlocks? fall = go.GetComponent<FallBlocks>();
            Collider2D? hit = go.GetComponent<Collider2D>();
            if (fall == null || hit == null) continue;
            Vector3 p = go.transform.position;
            if (p.Y > me.Y + 6f || p.Y < me.Y - 2f) continue;
            if (count == ox.Length) Grow();
            Vector3 s = go.transform.lossyScale;
            Vector2 h = hit is BoxCollider2D b ? new Vector2(b.size.X * MathF.Abs(s.X), b.size.Y * MathF.Abs(s.Y)) * 0.5f
                : new Vector2(((CircleCollider2D)hit).radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)));
            ox[count] = p.X; oy[count] = p.Y; ohx[count] = h.X; ohy[count] = h.Y; ov[count] = fall.speed; ocost[count] = cost;
            count++;
        }
    }

    private (float cost, float heavySoon) Cost(Vector3 me, (int first, int then, float switchAt) plan)
    {
        float v = PieceChecker.Lerp(PieceChecker.SteeringSpeed, Difficulty.GetDifficultyPercent());
        float total = 0f, heavySoon = 0f;
        for (int i = 0; i < count; i++)
        {
            float x = me.X;
            for (float t = 0f; t <= Horizon; t += SimStep)
            {
                int dir = t < plan.switchAt || plan.switchAt == 0f ? plan.first : plan.then;
                if (t > 0f) x = Math.Clamp(x + dir * v * SimStep, -band, band);
                float y = oy[i] - ov[i] * t;
                if (MathF.Abs(ox[i] - x) <= ohx[i] + half.X + Margin && MathF.Abs(y - me.Y) <= ohy[i] + half.Y + Margin)
                {
                    total += ocost[i] * (1f + Horizon - t);
                    if (ocost[i] >= 3f && t < 0.25f) heavySoon = 1f;
                    break;
                }
            }
        }
        float end = me.X + (plan.switchAt == 0f ? plan.first : plan.first * plan.switchAt / Horizon) * v * Horizon;
        return (total + 0.04f * MathF.Abs(end), heavySoon);
    }

    private void Grow()
    {
        int n = ox.Length * 2;
        Array.Resize(ref ox, n); Array.Resize(ref oy, n); Array.Resize(ref ohx, n);
        Array.Resize(ref ohy, n); Array.Resize(ref ov, n); Array.Resize(ref ocost, n);
    }
}
