using TrashTide.Game.Run;

namespace TrashTide.Game.Content;

/// <summary>
/// Proves that the level pieces are fair: for each stage in which a piece can be drawn, at the falling and
/// steering speeds of that stage, the character can get through the piece without touching any garbage,
/// whatever x the previous piece left it at. The proof is a backward sweep in fixed steps over x: the set of
/// positions from which the rest of the piece can still be survived, grown by one step of steering and cut by
/// the garbage at the character's height, from the moment the last garbage has passed back to the moment the
/// previous piece lets go of the character. Food and power-ups never block; touching garbage counts as a hit.
/// </summary>
public static class PieceChecker
{
    /// <summary>The character as the checker sees it: its height, the half extents of its trigger area and the
    /// half width of the band its centre may move in.</summary>
    public readonly record struct CharacterModel(float y, Vector2 hitHalf, float bandHalf)
    {
        /// <summary>Resting height −0.866, a 0.9 × 0.7 trigger area, scale 0.55 in a band of ±(2.44 − 1.25 × 0.55).</summary>
        public static CharacterModel Default => new(-0.866f, new Vector2(0.45f, 0.35f), 2.44f - 1.25f * 0.55f);
    }

    public const float CameraHalfHeight = 5f;
    /// <summary>Where the spawner puts every piece root: four camera half heights up.</summary>
    public const float SpawnY = 4f * CameraHalfHeight;
    public const float Step = 0.02f;
    /// <summary>Grows the character's trigger area, so frame-length rounding in the real game never turns a
    /// proven path into a graze.</summary>
    public const float Margin = 0.04f;
    /// <summary>Least time between one piece's last garbage leaving the character's height and the next one's
    /// first arriving, so the player sees a seam between pieces.</summary>
    public const float MinimumSeam = 0.3f;

    public static readonly Vector2 SteeringSpeed = new(4.5f, 6f);

    public readonly record struct Blocker(float x, float y0, float speed, Vector2 half, float radius);

    /// <summary>One stage of a run as the spawner draws it: its score span and the groups it draws from.</summary>
    public sealed record Stage(string name, float scoreFrom, float scoreTo, LevelPieceLibrary.Group[] groups);

    public static readonly Stage[] Stages =
    {
        new("easy", 0f, 3000f, new[] { LevelPieceLibrary.Group.easy, LevelPieceLibrary.Group.powerEarly }),
        new("middle", 3000f, 6000f, new[] { LevelPieceLibrary.Group.middle, LevelPieceLibrary.Group.powerLate }),
        new("hard", 6000f, 20000f, new[] { LevelPieceLibrary.Group.middle, LevelPieceLibrary.Group.hard, LevelPieceLibrary.Group.powerLate }),
        new("hardcore", 20000f, 20000f, new[] { LevelPieceLibrary.Group.middle, LevelPieceLibrary.Group.hard, LevelPieceLibrary.Group.hardcore, LevelPieceLibrary.Group.powerLate }),
    };

    public static float DifficultyAt(float score) => Math.Clamp(score / 14000f, 0f, 1f);
    public static float Lerp(Vector2 range, float d) => range.X + (range.Y - range.X) * d;
    public static float WaitAt(float d) => RunTuning.SecondsWaitBetweenSpawnMinMax.Y + (RunTuning.SecondsWaitBetweenSpawnMinMax.X - RunTuning.SecondsWaitBetweenSpawnMinMax.Y) * d;

    /// <summary>The garbage of a piece template with the speeds its objects take at difficulty <paramref name="d"/>.</summary>
    public static List<Blocker> Blockers(GameObject template, float d)
    {
        var list = new List<Blocker>();
        const float rootY = SpawnY;
        Transform root = template.transform;
        for (int i = 0; i < root.childCount; i++)
        {
            GameObject go = root.GetChild(i).gameObject;
            if (!IsGarbageTag(go.tag)) continue;
            FallBlocks? fall = go.GetComponent<FallBlocks>();
            if (fall == null) throw new InvalidDataException($"{template.name}: garbage '{go.name}' does not fall");
            Vector3 p = go.transform.localPosition;
            Vector3 s = go.transform.localScale;
            float speed = Lerp(fall.speedMinMax, d);
            if (go.GetComponent<BoxCollider2D>() is BoxCollider2D box)
                list.Add(new Blocker(p.X + box.offset.X * s.X, rootY + p.Y + box.offset.Y * s.Y, speed, new Vector2(box.size.X * MathF.Abs(s.X), box.size.Y * MathF.Abs(s.Y)) * 0.5f, -1f));
            else if (go.GetComponent<CircleCollider2D>() is CircleCollider2D circle)
            {
                float r = circle.radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
                list.Add(new Blocker(p.X + circle.offset.X * s.X, rootY + p.Y + circle.offset.Y * s.Y, speed, new Vector2(r, r), r));
            }
            else throw new InvalidDataException($"{template.name}: garbage '{go.name}' has no trigger area");
        }
        return list;
    }

    public static bool IsGarbageTag(string tag) =>
        Array.IndexOf(FallingObjects.LightGarbage, tag) >= 0 || Array.IndexOf(FallingObjects.HeavyGarbage, tag) >= 0;

    /// <summary>Seconds after the spawn at which garbage first reaches, and last leaves, the character's height.
    /// A piece without garbage gives (+∞, −∞).</summary>
    public static (float first, float last) Window(List<Blocker> blockers, CharacterModel ch)
    {
        float hy = ch.hitHalf.Y + Margin;
        float first = float.PositiveInfinity, last = float.NegativeInfinity;
        foreach (Blocker b in blockers)
        {
            first = MathF.Min(first, (b.y0 - b.half.Y - (ch.y + hy)) / b.speed);
            last = MathF.Max(last, (b.y0 + b.half.Y - (ch.y - hy)) / b.speed);
        }
        return (first, last);
    }

    /// <summary>The x positions from which the character, steering at <paramref name="steer"/>, survives the
    /// piece when it is free to move from <paramref name="startTime"/> seconds after the spawn on.</summary>
    public static List<(float lo, float hi)> SafeStarts(List<Blocker> blockers, float steer, float startTime, CharacterModel ch)
    {
        float band = ch.bandHalf;
        var safe = new List<(float lo, float hi)> { (-band, band) };
        if (blockers.Count == 0) return safe;
        (float _, float last) = Window(blockers, ch);
        int steps = (int)MathF.Ceiling((last - startTime) / Step) + 1;
        var cut = new List<(float lo, float hi)>();
        var next = new List<(float lo, float hi)>();
        for (int k = steps; k >= 0; k--)
        {
            float t = startTime + k * Step;
            if (k != steps) Dilate(safe, steer * Step, band, next);
            Blocked(blockers, t, ch, cut);
            Subtract(safe, cut, next);
            if (safe.Count == 0) break;
        }
        return safe;
    }

    private static void Dilate(List<(float lo, float hi)> set, float by, float band, List<(float lo, float hi)> scratch)
    {
        scratch.Clear();
        foreach ((float lo, float hi) in set)
        {
            float a = MathF.Max(-band, lo - by), b = MathF.Min(band, hi + by);
            if (scratch.Count > 0 && a <= scratch[^1].hi) scratch[^1] = (scratch[^1].lo, MathF.Max(scratch[^1].hi, b));
            else scratch.Add((a, b));
        }
        set.Clear();
        set.AddRange(scratch);
    }

    private static void Blocked(List<Blocker> blockers, float t, CharacterModel ch, List<(float lo, float hi)> cut)
    {
        cut.Clear();
        float hx = ch.hitHalf.X + Margin, hy = ch.hitHalf.Y + Margin;
        foreach (Blocker b in blockers)
        {
            float dy = MathF.Abs(b.y0 - b.speed * t - ch.y);
            float w;
            if (b.radius < 0f)
            {
                if (dy > b.half.Y + hy) continue;
                w = b.half.X + hx;
            }
            else
            {
                float oy = MathF.Max(0f, dy - hy);
                if (oy > b.radius) continue;
                w = hx + MathF.Sqrt(b.radius * b.radius - oy * oy);
            }
            cut.Add((b.x - w, b.x + w));
        }
        cut.Sort((p, q) => p.lo.CompareTo(q.lo));
    }

    /// <summary>Removes the closed intervals of <paramref name="cut"/> from <paramref name="set"/>.</summary>
    private static void Subtract(List<(float lo, float hi)> set, List<(float lo, float hi)> cut, List<(float lo, float hi)> scratch)
    {
        if (cut.Count == 0) return;
        scratch.Clear();
        foreach ((float lo, float hi) in set)
        {
            float a = lo;
            bool alive = true;
            foreach ((float clo, float chi) in cut)
            {
                if (chi < a || clo > hi) continue;
                if (clo > a) scratch.Add((a, MathF.BitDecrement(clo)));
                a = MathF.BitIncrement(chi);
                if (a > hi) { alive = false; break; }
            }
            if (alive && a <= hi) scratch.Add((a, hi));
        }
        set.Clear();
        set.AddRange(scratch);
    }

    public sealed record Finding(int index, string piece, string stage, float difficulty, string problem);

    public sealed record StageFigures(string stage, float difficulty, float wait, float steer, float seam, float tallest);

    public sealed record Report(List<Finding> findings, List<StageFigures> figures);

    /// <summary>Checks every entry of <paramref name="templates"/> (laid out in the library's index ranges) in
    /// every stage that draws it, at the lowest and highest difficulty of the stage.</summary>
    public static Report CheckAll(IReadOnlyList<GameObject> templates, CharacterModel ch)
    {
        var findings = new List<Finding>();
        var figures = new List<StageFigures>();
        foreach (Stage stage in Stages)
        {
            float[] ds = stage.scoreFrom == stage.scoreTo
                ? new[] { DifficultyAt(stage.scoreFrom) }
                : new[] { DifficultyAt(stage.scoreFrom), DifficultyAt(stage.scoreTo) };
            var members = new List<int>();
            for (int i = 0; i < templates.Count && i < LevelPieceLibrary.Count; i++)
                if (Array.IndexOf(stage.groups, LevelPieceLibrary.GroupOf(i)) >= 0) members.Add(i);

            foreach (float d in ds)
            {
                float wait = WaitAt(d), steer = Lerp(SteeringSpeed, d);
                var blockers = new Dictionary<GameObject, List<Blocker>>();
                float earliest = float.PositiveInfinity, latest = float.NegativeInfinity, tallest = 0f;
                foreach (int i in members)
                {
                    GameObject t = templates[i];
                    if (!blockers.TryGetValue(t, out List<Blocker>? bl))
                    {
                        bl = Blockers(t, d);
                        blockers[t] = bl;
                    }
                    (float first, float last) = Window(bl, ch);
                    if (bl.Count == 0) continue;
                    earliest = MathF.Min(earliest, first);
                    latest = MathF.Max(latest, last);
                    tallest = MathF.Max(tallest, last - first);
                }
                // The next piece's garbage arrives one wait later; the seam is what is left between the two.
                float seam = wait + earliest - latest;
                figures.Add(new StageFigures(stage.name, d, wait, steer, seam, tallest));
                if (seam < MinimumSeam)
                    findings.Add(new Finding(-1, "(all)", stage.name, d, $"pieces overlap: only {seam:0.00} s between consecutive pieces"));

                foreach (int i in members)
                {
                    GameObject t = templates[i];
                    List<Blocker> bl = blockers[t];
                    if (bl.Count == 0) continue;
                    (float first, float _) = Window(bl, ch);
                    float start = MathF.Max(0f, first - MathF.Max(seam, 0f));
                    List<(float lo, float hi)> safe = SafeStarts(bl, steer, start, ch);
                    if (!Covers(safe, ch.bandHalf))
                        findings.Add(new Finding(i, t.name, stage.name, d, safe.Count == 0 ? "no way through" : "not reachable from every position: safe only at " + Describe(safe)));
                }
            }
        }
        return new Report(findings, figures);
    }

    public static bool Covers(List<(float lo, float hi)> safe, float band) =>
        safe.Count == 1 && safe[0].lo <= -band + 1e-4f && safe[0].hi >= band - 1e-4f;

    private static string Describe(List<(float lo, float hi)> safe) =>
        string.Join(", ", safe.Select(s => $"[{s.lo:0.00}, {s.hi:0.00}]"));
}
