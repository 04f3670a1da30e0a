/*
 * Measures how many headless frames per second the engine manages with falling, overlapping
 * sprites, and compares that with Baseline, which does the same motion and overlap tests on
 * arrays. Both sides use 200 objects, seed 7 and a 0.02 s step, and both run a warm-up before
 * their stopwatch starts. The engine side also reports managed bytes allocated per frame. The
 * comparison holds only while BenchScene with Faller and Baseline keep the same ranges, speeds and
 * wrap rule.
 */
using System.Diagnostics;
using System.Numerics;
using TrashTide.Engine.Core;
using TrashTide.Engine.Hosting;
using TrashTide.Engine.Physics;
using TrashTide.Engine.Rendering;

// Frame cost of the engine against the same work done by a plain array loop: 200 falling sprites with trigger
// areas, stepped headless for a few thousand frames.
const int Sprites = 200;
int frames = args.Length > 0 && int.TryParse(args[0], out int f) ? f : 6000;
// Unmeasured frames that let first-use costs, such as JIT compilation and growing buffers, pass
// before the clock starts.
const int Warmup = 600;

var host = new HeadlessHost(seed: 7) { FrameSeconds = 0.02f };
SceneManager.Register("bench", () => new BenchScene(Sprites));
host.Load("bench");
host.Step(Warmup);

var sw = new Stopwatch();
// The counter covers the current thread only, so allocations made on other threads would not show.
// It is read outside the stopwatch to keep its cost out of the timing.
long allocBefore = GC.GetAllocatedBytesForCurrentThread();
sw.Start();
host.Step(frames);
sw.Stop();
long allocated = GC.GetAllocatedBytesForCurrentThread() - allocBefore;
double engineFps = frames / sw.Elapsed.TotalSeconds;

var baseline = new Baseline(Sprites, 7);
baseline.Run(Warmup);
var sw2 = Stopwatch.StartNew();
baseline.Run(frames);
sw2.Stop();
double baselineFps = frames / sw2.Elapsed.TotalSeconds;

Console.WriteLine($"sprites with trigger areas: {Sprites}, frames: {frames} (one fixed step each)");
Console.WriteLine($"engine:   {engineFps,10:0} headless frames/s");
Console.WriteLine($"baseline: {baselineFps,10:0} frames/s (plain arrays: positions, the same overlap tests)");
// Dividing the rates this way round gives a ratio of times: 40000 baseline against 10000 engine
// frames per second prints 4.00, meaning an engine frame takes four times as long.
Console.WriteLine($"ratio engine/baseline (time per frame): {baselineFps / engineFps:0.00}");
Console.WriteLine($"managed bytes allocated per frame in steady state: {allocated / (double)frames:0.###} ({allocated} bytes over {frames} frames)");
// Both totals include the warm-up frames, so they cover the same span and can be compared.
Console.WriteLine($"contacts seen: engine {Faller.Contacts}, baseline {baseline.Contacts}");

internal sealed class BenchScene : ISceneBuilder
{
    private readonly int count;
    public BenchScene(int count) => this.count = count;

    public IEnumerable<float> Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("faller" + i);
            // The draws come in the order x, y, speed, the same as in the Baseline constructor.
            // Changing the order or a range on one side would give the two sides different
            // layouts.
            go.transform.localPosition = new Vector3(TrashTide.Engine.Core.Random.Range(-2.5f, 2.5f), TrashTide.Engine.Core.Random.Range(-5f, 5f), 0);
            SpriteRenderer sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = "garbage_bottle";
            sr.size = new Vector2(0.4f, 0.4f);
            go.AddComponent<BoxCollider2D>().size = new Vector2(0.4f, 0.4f);
            go.AddComponent<Faller>().speed = TrashTide.Engine.Core.Random.Range(2f, 4f);
        }
        yield return 1f;
    }
}

/// <summary>Falls and wraps to the top, so the scene stays in steady state without creating anything.</summary>
internal sealed class Faller : Component
{
    public static long Contacts;
    public float speed;

    protected override void FixedUpdate()
    {
        Vector3 p = transform.localPosition;
        p.Y -= speed * Time.deltaTime;
        // Adding the full height of 11 keeps the overshoot, so -5.52 becomes 5.48 and the spacing
        // between fallers doesn't drift.
        if (p.Y < -5.5f) p.Y += 11f;
        transform.localPosition = p;
    }

    /// <summary>
    /// Both fallers of a pair count the contact, which is why Baseline adds 2 for each new pair.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other) => Contacts++;
}

internal sealed class Baseline
{
    private readonly Vector2[] pos;
    private readonly float[] speed;
    private readonly Vector2[] half;
    /// <summary>
    /// Pairs overlapping in the last frame and in this one. The sets are swapped and cleared rather
    /// than created anew, which keeps allocation out of the loop.
    /// </summary>
    private HashSet<long> previous = new(512), current = new(512);
    public long Contacts;

    public Baseline(int n, int seed)
    {
        // Reseeds the shared generator, so a Baseline must not be created while an engine run
        // still depends on it.
        TrashTide.Engine.Core.Random.InitState(seed);
        pos = new Vector2[n];
        speed = new float[n];
        half = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            pos[i] = new Vector2(TrashTide.Engine.Core.Random.Range(-2.5f, 2.5f), TrashTide.Engine.Core.Random.Range(-5f, 5f));
            speed[i] = TrashTide.Engine.Core.Random.Range(2f, 4f);
            half[i] = new Vector2(0.2f, 0.2f);
        }
    }

    public void Run(int frames)
    {
        int n = pos.Length;
        for (int f = 0; f < frames; f++)
        {
            for (int i = 0; i < n; i++)
            {
                pos[i].Y -= speed[i] * 0.02f;
                if (pos[i].Y < -5.5f) pos[i].Y += 11f;
            }
            current.Clear();
            for (int i = 0; i < n; i++)
                for (int j = i + 1; j < n; j++)
                {
                    // Boxes that exactly touch count as overlapping, because only a distance
                    // greater than the two halves together is skipped.
                    if (MathF.Abs(pos[i].X - pos[j].X) > half[i].X + half[j].X || MathF.Abs(pos[i].Y - pos[j].Y) > half[i].Y + half[j].Y) continue;
                    // Packs the pair into one number, i in the upper 32 bits and j in the lower.
                    // As j is always greater than i, each pair has a single key.
                    long key = ((long)i << 32) | (uint)j;
                    current.Add(key);
                    // Only a pair that was apart in the last frame counts, which matches a
                    // trigger's enter event.
                    if (!previous.Contains(key)) Contacts += 2;
                }
            (previous, current) = (current, previous);
        }
    }
}
