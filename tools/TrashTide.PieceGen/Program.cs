/*
 * Draws a table of falling-object patterns from a seeded random source, or re-reads the saved one,
 * and has PieceChecker judge it. Main takes JSON text from either source and puts it through the
 * same parse, build and check steps; only a newly drawn table with no findings is written to disk.
 * Inside Generator, Fill repeatedly asks Draw for a candidate from a random recipe and keeps it if
 * Fair accepts it. Kept patterns and the entry names that refer to them gather in two lists, which
 * Write turns into JSON at the end.
 */
using System.Globalization;
using System.Text;
using TrashTide.Game.Content;
using Group = TrashTide.Game.Content.LevelPieceLibrary.Group;
using PieceObject = TrashTide.Game.Content.LevelPieceLibrary.PieceObject;

namespace TrashTide.PieceGen;

public static class Program
{
    public static int Main(string[] args)
    {
        string repo = FindRepo();
        string path = Path.Combine(repo, "src", "TrashTide.Game", "Content", LevelPieceLibrary.FileName);
        // With --check the saved table is read and judged but not written, so the file must
        // already exist.
        bool checkOnly = args.Contains("--check");

        // The fixed seed makes a run repeatable: the same code and seed draw the same table.
        string json = checkOnly ? File.ReadAllText(path) : new Generator(20240611).Json();
        // A new table is parsed back from its own text, so the check covers what a reader of the
        // JSON will get and not the lists held in memory.
        LevelPieceLibrary.Table table = LevelPieceLibrary.Parse(json);
        List<TrashTide.Engine.Core.GameObject> templates = LevelPieceLibrary.BuildTemplates(table);
        PieceChecker.Report report = PieceChecker.CheckAll(templates, PieceChecker.CharacterModel.Default);

        Console.WriteLine($"{table.patterns.Count} patterns for {table.entries.Count} entries");
        foreach (PieceChecker.StageFigures f in report.figures)
            Console.WriteLine(FormattableString.Invariant($"{f.stage,-9} d {f.difficulty:0.000}  wait {f.wait:0.00} s  steer {f.steer:0.00} u/s  seam {f.seam:0.00} s  longest piece {f.tallest:0.00} s"));
        foreach (PieceChecker.Finding f in report.findings)
            Console.WriteLine($"FAULT {f.index} {f.piece} {f.stage} d={f.difficulty:0.000}: {f.problem}");
        // Leaving before the write keeps the earlier file intact when the new table has a finding,
        // and the exit code 1 lets a calling script notice.
        if (report.findings.Count > 0) return 1;

        if (!checkOnly)
        {
            File.WriteAllText(path, json);
            Console.WriteLine($"wrote {Path.GetRelativePath(repo, path)}");
        }
        return 0;
    }

    private static string FindRepo()
    {
        // Climbs from the current folder towards the root. GetDirectoryName gives null for the
        // root, which ends the loop and leads to the exception.
        for (string? dir = Directory.GetCurrentDirectory(); dir != null; dir = Path.GetDirectoryName(dir))
            if (File.Exists(Path.Combine(dir, "TrashTide.sln"))) return dir;
        throw new DirectoryNotFoundException("Run the generator inside the repository (no TrashTide.sln found above the current folder)");
    }
}

/// <summary>Draws the patterns of each group from recipes, keeping only those the checker passes.</summary>
internal sealed class Generator
{
    /// <summary>
    /// All draws share this one sequence, so adding, removing or reordering a single draw changes
    /// what comes after it, in later groups too.
    /// </summary>
    private readonly System.Random rng;
    private readonly List<LevelPieceLibrary.Pattern> patterns = new();
    /// <summary>
    /// Holds pattern names, not patterns, and a name may occur several times; each must match the
    /// name of a pattern in the list above.
    /// </summary>
    private readonly List<string> entries = new();

    // The seam between pieces is only known once the table is complete; a candidate must pass with the least
    // seam the checker accepts, and more lead only makes a piece easier.
    private const float AssumedSeam = PieceChecker.MinimumSeam;

    public Generator(int seed) => rng = new System.Random(seed);

    private static readonly string[] Light = FallingObjects.LightGarbage;
    private static readonly string[] Heavy = FallingObjects.HeavyGarbage;
    private static readonly string[] Foods = { "Food.shrimp", "Food.fish", "Food.algae" };

    public string Json()
    {
        Fill(Group.easy, 56, 28);
        Fill(Group.middle, 85, 43);
        Fill(Group.hard, 156, 78);
        Fill(Group.hardcore, 10, 10);
        Fill(Group.powerEarly, 45, 15);
        Fill(Group.powerLate, 75, 25);
        // The transition is added directly, without Fair: its objects reach a height of 6, far
        // over the limit Fair would apply. Add names the pattern after its group, and the entry
        // below must be spelled the same.
        Add(Transition(), Group.transition, 1f);
        entries.Add("transition");
        return Write();
    }

    /// <summary>
    /// Adds the given number of distinct patterns and then the given number of entries naming them.
    /// Count must not be smaller than distinct, or some patterns would get no entry.
    /// </summary>
    private void Fill(Group group, int count, int distinct)
    {
        var names = new List<string>();
        int serial = 0;
        while (names.Count < distinct)
        {
            // The number comes from the patterns kept so far, so a rejected candidate gives its
            // number to the next one and the names run without gaps.
            string name = $"{group}_{names.Count:00}";
            (List<PieceObject> objects, float speed, string family) = Draw(group);
            var pattern = new LevelPieceLibrary.Pattern($"{name}_{family}", group, speed, objects);
            serial++;
            // Counts accepted and rejected draws alike, so recipes that can hardly pass end in an
            // error and not an endless loop. For 28 easy patterns the limit is 11200 draws.
            if (serial > distinct * 400) throw new InvalidOperationException($"cannot draw enough fair {group} pieces");
            if (!Fair(pattern)) continue;
            patterns.Add(pattern);
            names.Add(pattern.name);
        }
        // Every pattern fills at least one entry; the rest go round again, so each is drawn about as often.
        for (int i = 0; i < count; i++) entries.Add(names[i % names.Count]);
    }

    private void Add(List<PieceObject> objects, Group group, float speed) =>
        patterns.Add(new LevelPieceLibrary.Pattern(group.ToString(), group, speed, objects));

    /// <summary>
    /// Greatest height allowed in a pattern of the group. Rain and Zigzag also size themselves from
    /// it, so a change here alters their spacing as well as what Fair rejects.
    /// </summary>
    private static float MaxHeight(Group g) => g switch
    {
        Group.easy or Group.powerEarly => 3.6f,
        Group.hardcore => 2.4f,
        _ => 2.8f,
    };

    /// <summary>
    /// Accepts a candidate if it is low enough and, in every stage that uses its group, the safe
    /// starting positions cover the whole band at both ends of the stage's score range. Max throws
    /// on an empty list, so a recipe must return at least one object.
    /// </summary>
    private bool Fair(LevelPieceLibrary.Pattern pattern)
    {
        float top = pattern.objects.Max(o => o.y);
        if (top > MaxHeight(pattern.group)) return false;
        TrashTide.Engine.Core.GameObject t = LevelPieceLibrary.BuildTemplate(pattern);
        PieceChecker.CharacterModel ch = PieceChecker.CharacterModel.Default;
        foreach (PieceChecker.Stage stage in PieceChecker.Stages)
        {
            if (Array.IndexOf(stage.groups, pattern.group) < 0) continue;
            foreach (float score in new[] { stage.scoreFrom, stage.scoreTo })
            {
                float d = PieceChecker.DifficultyAt(score);
                List<PieceChecker.Blocker> bl = PieceChecker.Blockers(t, d);
                // Without blockers there is nothing to dodge at this difficulty, and no first
                // blocker to measure a window from.
                if (bl.Count == 0) continue;
                (float first, float _) = PieceChecker.Window(bl, ch);
                // The time to move before the first blocker is reduced by the assumed seam and
                // held at zero, so an early blocker can't produce a negative time.
                var safe = PieceChecker.SafeStarts(bl, PieceChecker.Lerp(PieceChecker.SteeringSpeed, d), MathF.Max(0f, first - AssumedSeam), ch);
                if (!PieceChecker.Covers(safe, ch.bandHalf)) return false;
            }
        }
        return true;
    }

    // ---- recipes ----

    private float R(float a, float b) => a + (float)rng.NextDouble() * (b - a);
    /// <summary>
    /// Next leaves out its upper bound, hence the added one: I(0, 3) can return 0, 1, 2 or 3.
    /// </summary>
    private int I(int a, int bInclusive) => rng.Next(a, bInclusive + 1);
    private T Pick<T>(IReadOnlyList<T> items) => items[rng.Next(items.Count)];
    private bool Chance(double p) => rng.NextDouble() < p;

    private string Junk(Group g)
    {
        double heavyShare = g switch { Group.easy or Group.powerEarly => 0.15, Group.middle or Group.powerLate => 0.35, Group.hard => 0.5, _ => 0.6 };
        return Chance(heavyShare) ? Pick(Heavy) : Pick(Light);
    }

    /// <summary>
    /// Picks a speed and a recipe for the group and returns objects, speed and the family name that
    /// ends up in the pattern's name. Power groups use the prize recipes only; hard and hardcore
    /// share the last recipe list.
    /// </summary>
    private (List<PieceObject>, float, string) Draw(Group g)
    {
        float speed = g switch { Group.hard => Pick(new[] { 1f, 1.05f, 1.1f }), Group.hardcore => 1.1f, _ => 1f };
        bool power = g is Group.powerEarly or Group.powerLate;
        if (power)
        {
            string prize = Chance(0.5) ? "Shield" : "Rocket";
            // The var pattern just takes the recipe's pair apart so that the speed can be placed
            // between its two halves.
            return Pick(new Func<Group, string, (List<PieceObject>, string)>[] { PrizeGate, PrizeGuarded, PrizeZigzag })(g, prize) is var (o, f) ? (o, speed, f) : default;
        }
        var recipes = g switch
        {
            Group.easy => new Func<Group, (List<PieceObject>, string)>[] { Single, Pair, Rain, Line, Zigzag, FoodLure },
            Group.middle => new Func<Group, (List<PieceObject>, string)>[] { Pair, Rain, Line, Zigzag, Gate, Funnel, FoodLure, Wall },
            _ => new Func<Group, (List<PieceObject>, string)>[] { Rain, Line, Zigzag, Gate, Funnel, Wall, FoodLure, Slalom },
        };
        (List<PieceObject> objects, string family) = Pick(recipes)(g);
        return (objects, speed, family);
    }

    /// <summary>
    /// Every recipe places its objects through here. Clamping keeps x within 2.3 of the centre and
    /// y at zero or above, so recipes may overshoot. Rounding to two decimals matches what N
    /// writes, so Fair tests the same positions that reach the JSON.
    /// </summary>
    private static PieceObject O(string kind, float x, float y) =>
        new(kind, MathF.Round(Math.Clamp(x, -2.3f, 2.3f), 2), MathF.Round(MathF.Max(0f, y), 2));

    private (List<PieceObject>, string) Single(Group g) =>
        (new List<PieceObject> { O(Junk(g), R(-1.8f, 1.8f), 0f) }, "single");

    private (List<PieceObject>, string) Pair(Group g)
    {
        float x = R(1.0f, 1.9f);
        var list = new List<PieceObject> { O(Junk(g), -x, 0f), O(Junk(g), x, R(0f, 1.2f)) };
        if (Chance(0.4)) list.Add(O(Pick(Foods), 0f, R(0.5f, 1.5f)));
        return (list, "pair");
    }

    /// <summary>
    /// Spreads the objects evenly in height with a little jitter. The 0.2 taken off leaves room for
    /// the jitter of 0.15: for middle the top is at most 2.6 + 0.15 = 2.75, under the limit of 2.8.
    /// </summary>
    private (List<PieceObject>, string) Rain(Group g)
    {
        int n = g switch { Group.easy => I(3, 4), Group.middle => I(4, 5), Group.hard => I(5, 6), _ => I(6, 7) };
        float height = MaxHeight(g) - 0.2f;
        var list = new List<PieceObject>();
        for (int i = 0; i < n; i++)
            list.Add(O(Chance(0.85) ? Pick(Light) : Junk(g), R(-2.2f, 2.2f), height * i / Math.Max(1, n - 1) + R(-0.15f, 0.15f)));
        return (list, "rain");
    }

    /// <summary>A row across the band with one slot left open, and a bite of food in the gap now and then.</summary>
    private (List<PieceObject>, string) Line(Group g)
    {
        var slots = new[] { -2.1f, -0.7f, 0.7f, 2.1f };
        int gap = I(0, 3);
        var list = new List<PieceObject>();
        string kind = Pick(Light);
        for (int i = 0; i < slots.Length; i++)
            if (i != gap) list.Add(O(kind, slots[i], 0f));
        if (Chance(0.35)) list.Add(O(Pick(Foods), slots[gap], 0.3f));
        // The extra junk comes well after the row, leaving time to pass through the gap first.
        if (g != Group.easy && Chance(0.6)) list.Add(O(Junk(g), R(-1.8f, 1.8f), R(1.8f, 2.6f)));
        return (list, "line");
    }

    private (List<PieceObject>, string) Zigzag(Group g)
    {
        int rows = g == Group.easy ? 3 : I(3, 4);
        // Spaces the rows so the last one lies 0.2 below the limit. With three rows in middle, dy
        // is 1.3 and the outer light junk sits at 0.2, 1.5 and 2.8, exactly the limit, which Fair
        // still allows.
        float dy = (MaxHeight(g) - 0.2f) / (rows - 1);
        float side = Chance(0.5) ? -1f : 1f;
        var list = new List<PieceObject>();
        for (int r = 0; r < rows; r++)
        {
            list.Add(O(Junk(g), side * R(0.5f, 1.1f), r * dy));
            if (g is not Group.easy) list.Add(O(Pick(Light), side * 2.2f, r * dy + 0.2f));
            side = -side;
        }
        return (list, "zigzag");
    }

    /// <summary>Two heavy posts with the way between them, some junk falling after.</summary>
    private (List<PieceObject>, string) Gate(Group g)
    {
        float centre = R(-1.0f, 1.0f);
        // With the centre at most 1.0 off and the half width at most 1.3, a post reaches 2.3 at
        // the furthest, so O does not clamp it and narrow the gate.
        float half = R(1.05f, 1.3f);
        var list = new List<PieceObject> { O(Pick(Heavy), centre - half, 0f), O(Pick(Heavy), centre + half, 0f) };
        // The extra piece goes to the side with more open water, so going around the gate is not
        // free either.
        float outer = centre < 0 ? 2.2f : -2.2f;
        list.Add(O(Pick(Light), outer, R(0f, 0.4f)));
        if (Chance(0.5)) list.Add(O(Pick(Foods), centre, 0.4f));
        list.Add(O(Pick(Light), R(-2f, 2f), R(1.8f, 2.6f)));
        return (list, "gate");
    }

    /// <summary>Two slanting lines that close in towards a gap.</summary>
    private (List<PieceObject>, string) Funnel(Group g)
    {
        float centre = R(-0.8f, 0.8f);
        var list = new List<PieceObject>();
        for (int r = 0; r < 3; r++)
        {
            // The half width shrinks from 2.3 to 1.85 to 1.4. With the centre at 0.8 the right
            // side would start at 3.1, which O pulls in to 2.3.
            float open = 2.3f - r * 0.45f;
            list.Add(O(Pick(Light), centre - open, r * 1.1f));
            list.Add(O(Pick(Light), centre + open, r * 1.1f));
        }
        if (Chance(0.5)) list.Add(O(Pick(Foods), centre, 2.2f));
        return (list, "funnel");
    }

    /// <summary>Heavy junk across the band with one way through.</summary>
    private (List<PieceObject>, string) Wall(Group g)
    {
        var slots = new[] { -2.1f, -0.7f, 0.7f, 2.1f };
        int gap = I(0, 3);
        var list = new List<PieceObject>();
        for (int i = 0; i < slots.Length; i++)
        {
            if (i == gap) continue;
            // Slots beside the gap are heavy only three times in ten, while those further off
            // always are. With the gap at slot 0, slots 2 and 3 are heavy and slot 1 is usually
            // light.
            bool heavy = Math.Abs(i - gap) > 1 || Chance(0.3);
            list.Add(O(heavy ? Pick(Heavy) : Pick(Light), slots[i], 0f));
        }
        if (Chance(0.5)) list.Add(O(Pick(Light), R(-2f, 2f), R(1.8f, 2.6f)));
        return (list, "wall");
    }

    /// <summary>Food set close to junk: taking it is worth a small risk.</summary>
    private (List<PieceObject>, string) FoodLure(Group g)
    {
        float x = R(-1.6f, 1.6f);
        // Points from the food towards the centre, so the junk beside it stays inside the band:
        // food at -1.6 gets junk between -0.3 and 0.
        float side = x < 0 ? 1f : -1f;
        var list = new List<PieceObject>
        {
            O(Pick(Foods), x, 0.6f),
            O(Junk(g), x + side * R(1.3f, 1.6f), 0f),
            O(Pick(Light), x, R(1.9f, 2.4f)),
        };
        if (g != Group.easy) list.Add(O(Junk(g), -x, R(0.8f, 1.4f)));
        return (list, "lure");
    }

    /// <summary>Posts alternating sides, close enough that the player keeps weaving.</summary>
    private (List<PieceObject>, string) Slalom(Group g)
    {
        var list = new List<PieceObject>();
        float side = Chance(0.5) ? -1f : 1f;
        for (int r = 0; r < 3; r++)
        {
            // Both objects of a row share a side, leaving the other side open, and the swap below
            // moves that opening across for the next row.
            list.Add(O(Junk(g), side * 0.9f, r * 1.25f));
            list.Add(O(Pick(Light), side * 2.2f, r * 1.25f));
            side = -side;
        }
        return (list, "slalom");
    }

    private (List<PieceObject>, string) PrizeGate(Group g, string prize)
    {
        float centre = R(-1.0f, 1.0f);
        float half = R(1.1f, 1.3f);
        return (new List<PieceObject>
        {
            O(Pick(Heavy), centre - half, 0.3f),
            O(Pick(Heavy), centre + half, 0.3f),
            O(prize, centre, 0.2f),
            O(Pick(Light), centre < 0 ? 2.2f : -2.2f, R(1.2f, 1.8f)),
        }, "prizegate");
    }

    /// <summary>
    /// Junk follows in the prize's own column 1.4 higher, so the player has to move away after
    /// taking it. The side points towards the centre, which keeps the other pieces within the band.
    /// </summary>
    private (List<PieceObject>, string) PrizeGuarded(Group g, string prize)
    {
        float x = R(-1.7f, 1.7f);
        float side = x < 0 ? 1f : -1f;
        var list = new List<PieceObject>
        {
            O(prize, x, 0.8f),
            O(Junk(g), x, 2.2f),
            O(Pick(Light), x + side * 1.5f, 0f),
        };
        if (g == Group.powerLate) list.Add(O(Junk(g), x + side * 1.6f, 1.6f));
        return (list, "guarded");
    }

    private (List<PieceObject>, string) PrizeZigzag(Group g, string prize)
    {
        float side = Chance(0.5) ? -1f : 1f;
        var list = new List<PieceObject>
        {
            O(Pick(Light), side * 0.8f, 0f),
            O(Pick(Light), -side * 0.8f, 1.3f),
            O(prize, side * 1.4f, 1.4f),
        };
        if (g == Group.powerLate) list.Add(O(Pick(Light), side * 0.8f, 2.6f));
        return (list, "prizezigzag");
    }

    /// <summary>The calm between day and night: a rise of bubbles and a school of fish, no junk at all.</summary>
    private List<PieceObject> Transition()
    {
        var list = new List<PieceObject>();
        for (int i = 0; i < 14; i++) list.Add(O("Bubble", R(-2.3f, 2.3f), R(0f, 5f)));
        float sx = R(-0.8f, 0.8f);
        // The remainder steps through -1, 0 and 1, giving three columns 0.7 apart, while each fish
        // is 0.35 higher than the last, from 1.5 up to 3.6.
        for (int i = 0; i < 7; i++) list.Add(O("Fish", sx + (i % 3 - 1) * 0.7f + R(-0.1f, 0.1f), 1.5f + i * 0.35f));
        list.Add(O("Jelly", -1.6f, 4.5f));
        list.Add(O("Jelly", 1.5f, 6f));
        return list;
    }

    // ---- output ----

    private string Write()
    {
        var sb = new StringBuilder();
        sb.Append("{\n  \"patterns\": [\n");
        for (int p = 0; p < patterns.Count; p++)
        {
            LevelPieceLibrary.Pattern pat = patterns[p];
            sb.Append("    { \"name\": \"").Append(pat.name).Append("\", \"group\": \"").Append(pat.group).Append("\", \"speed\": ")
              .Append(N(pat.speed)).Append(", \"objects\": [");
            for (int i = 0; i < pat.objects.Count; i++)
            {
                PieceObject o = pat.objects[i];
                sb.Append(i == 0 ? "" : ", ").Append("[\"").Append(o.kind).Append("\", ").Append(N(o.x)).Append(", ").Append(N(o.y)).Append(']');
            }
            sb.Append("] }").Append(p + 1 < patterns.Count ? ",\n" : "\n");
        }
        sb.Append("  ],\n  \"entries\": [\n");
        for (int e = 0; e < entries.Count; e++)
            sb.Append("    \"").Append(entries[e]).Append('"').Append(e + 1 < entries.Count ? ",\n" : "\n");
        sb.Append("  ]\n}\n");
        return sb.ToString();
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on machines that use a comma, which would
    /// break the JSON. Trailing zeros are dropped: 1.05 stays 1.05 and 1 is written as 1.
    /// </summary>
    private static string N(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);
}
