/*
 * Tests falling objects from their definition to their removal. The first test inspects each kind
 * as built; the others run a headless host frame by frame and watch objects fall, vanish on
 * contact, leave the screen and come back through reuse. Start must run before objects are
 * instantiated, because it resets the static run state and loads an empty scene. Positions, speeds
 * and times are chosen so that the expected result can be worked out by hand.
 */
using TrashTide.Engine.Rendering;
using TrashTide.Game.Content;
using TrashTide.Game.Run;
using TrashTide.Game.RunScreen;
using TrashTide.Tests.Engine;
using Weight = TrashTide.Game.Content.FallingObjects.Weight;

namespace TrashTide.Tests.Content;

public class FallingObjectTests
{
    /// <summary>
    /// Clears the static run state first, so a score left by an earlier test cannot change speeds.
    /// With a fixed seed and frames of 0.02 s, 50 steps are one second of game time.
    /// </summary>
    private static HeadlessHost Start(string scene = "falling")
    {
        RunState.ResetToProcessStart();
        var host = new HeadlessHost(seed: 7) { FrameSeconds = 0.02f };
        TestScene.Register(scene, _ => { });
        host.Load(scene);
        host.Step();
        return host;
    }

    [Fact]
    public void EveryKindHasItsTagArtLayerAndAFairTriggerArea()
    {
        GameObject holder = GameObject.Template("holder");
        foreach (FallingObjects.Kind k in FallingObjects.All)
        {
            GameObject go = FallingObjects.Create(k.name, holder.transform);
            Assert.Equal(k.tag, go.tag);
            SpriteRenderer sr = go.GetComponentInChildren<SpriteRenderer>()!;
            Assert.Equal(SortingLayer.World, sr.sortingLayer);
            Assert.True(SpriteCatalog.Has(sr.sprite!));
            Assert.NotNull(go.GetComponent<FallBlocks>());
            float longest = MathF.Max(sr.size.X, sr.size.Y);
            (float lo, float hi) = k.weight switch { Weight.Light => (0.45f, 0.7f), Weight.Heavy => (0.9f, 1.3f), _ => (0.15f, 1f) };
            // The longer side decides: 0.45 to 0.7 for light garbage, 0.9 to 1.3 for heavy, and
            // 0.15 to 1 for pick-ups and decorations.
            Assert.InRange(longest, lo, hi);

            Collider2D? hit = go.GetComponent<Collider2D>();
            // Decorations must be unable to touch anything, so they have neither collider nor tag,
            // and the trigger checks below do not apply to them.
            if (k.weight == Weight.Decoration)
            {
                Assert.Null(hit);
                Assert.Equal("Untagged", go.tag);
                continue;
            }
            Assert.NotNull(hit);
            // A circle is measured by the square around it: radius 0.3 counts as 0.6 by 0.6.
            Vector2 area = hit is BoxCollider2D box ? box.size : new Vector2(2f * ((CircleCollider2D)hit).radius);
            // The trigger may not reach past the picture, or the character would be hit by
            // something it does not visibly touch. The small margin absorbs float rounding.
            Assert.True(area.X <= sr.size.X + 1e-4f && area.Y <= sr.size.Y + 1e-4f, k.name);
            // Only what the character takes vanishes on contact.
            Assert.Equal(k.weight == Weight.PickUp, go.GetComponent<Behaviour>() != null);
        }
    }

    [Fact]
    public void PieceArrivesWithinASecondFallsAwayAndIsReusedWhole()
    {
        HeadlessHost host = Start();
        GameObject template = LevelPieceLibrary.BuildTemplates()[60];
        GameObject piece = EngineObject.Instantiate(template, new Vector3(0f, PieceChecker.SpawnY, 0f));
        // Counted before the fall, so the reused piece can be compared with the piece as it first
        // came.
        int children = piece.transform.childCount;

        Assert.True(host.RunUntil(() => LowestChildY(piece) < 5f, 1f), "nothing of the piece on screen after a second");
        Assert.True(host.RunUntil(() => piece.destroyed, 10f), "the piece did not remove itself");

        GameObject again = EngineObject.Instantiate(template, new Vector3(0f, PieceChecker.SpawnY, 0f));
        // The destroyed piece itself must come back, not a new copy, so its children have to be
        // alive again and at the template's positions.
        Assert.Same(piece, again);
        Assert.Equal(children, again.transform.childCount);
        for (int i = 0; i < children; i++)
        {
            GameObject c = again.transform.GetChild(i).gameObject;
            Assert.False(c.destroyed);
            Assert.Equal(template.transform.GetChild(i).localPosition, c.transform.localPosition);
        }
    }

    /// <summary>
    /// Destroyed children are skipped. With none left the result is positive infinity, so a "below"
    /// test stays false.
    /// </summary>
    private static float LowestChildY(GameObject piece)
    {
        float y = float.PositiveInfinity;
        for (int i = 0; i < piece.transform.childCount; i++)
        {
            GameObject c = piece.transform.GetChild(i).gameObject;
            if (!c.destroyed) y = MathF.Min(y, c.transform.position.Y);
        }
        return y;
    }

    /// <summary>
    /// Builds a minimal faller with only movement and a box collider, and returns an instance of
    /// that template. X of speedMinMax is the slowest speed and Y the fastest.
    /// </summary>
    private static GameObject Faller(Vector2 speedMinMax, Vector3 at)
    {
        GameObject t = GameObject.Template("faller");
        t.AddComponent<FallBlocks>().speedMinMax = speedMinMax;
        t.AddComponent<BoxCollider2D>();
        return EngineObject.Instantiate(t, at);
    }

    [Fact]
    public void SpeedIsFixedByTheDifficultyWhenTheObjectEnters()
    {
        HeadlessHost host = Start();
        Gameover.score = 7000;
        GameObject go = Faller(new Vector2(2f, 4f), new Vector3(0f, 20f, 0f));
        host.Step();
        // The score is raised after the object's first step. At 7000 the range 2 to 4 gives 3
        // units per second, and 50 steps of 0.02 s must still cover 3 units, so the later score
        // has no effect.
        Gameover.score = 20000;
        float y0 = go.transform.position.Y;
        host.Step(50);
        Assert.Equal(3f, (y0 - go.transform.position.Y) / 1f, 2);
    }

    [Theory]
    [InlineData(0f, 20f, 300, false)]   // from the spawn point it lives until below the screen...
    [InlineData(0f, 20f, 600, true)]    // ...and is gone after it
    [InlineData(4.3f, 0f, 1, true)]     // pushed beyond 1.5 half widths
    [InlineData(-4.3f, 0f, 1, true)]
    public void FallerIsRemovedOnlyOffScreen(float x, float y, int frames, bool gone)
    {
        HeadlessHost host = Start();
        // Equal minimum and maximum take difficulty out of the test: the object falls 0.06 per
        // frame, so from 20 it is near 2 after 300 frames and would pass the bottom well before
        // 600.
        GameObject go = Faller(new Vector2(3f, 3f), new Vector3(x, y, 0f));
        float lowestSeen = float.PositiveInfinity;
        for (int i = 0; i < frames && !go.destroyed; i++)
        {
            host.Step();
            if (!go.destroyed) lowestSeen = MathF.Min(lowestSeen, go.transform.position.Y);
        }
        // Runs one further step before the check, so the cases with one frame get two.
        host.Step();
        Assert.Equal(gone, go.destroyed);
        if (x == 0f && gone) Assert.True(lowestSeen < -5f, "removed before it passed the bottom of the screen");
    }

    [Fact]
    public void PickUpVanishesWhenTakenAndHidesInsideTheAttractor()
    {
        HeadlessHost host = Start();
        GameObject holder = GameObject.Template("prizes");
        GameObject food = FallingObjects.Create("Food.fish", holder.transform);
        GameObject shield = FallingObjects.Create("Shield", holder.transform);

        GameObject attractor = new("attractor") { tag = "PickUper" };
        // Covers x -3 to -1 and y -1 to 1. The player's box lies below it on the same line, so a
        // pick-up dropped at x -2 meets the attractor first and the player later.
        attractor.AddComponent<BoxCollider2D>().size = new Vector2(2f, 2f);
        attractor.transform.position = new Vector3(-2f, 0f, 0f);
        GameObject player = new("player") { tag = "Player" };
        player.AddComponent<BoxCollider2D>().size = new Vector2(0.9f, 0.7f);
        player.transform.position = new Vector3(-2f, -3f, 0f);

        GameObject taken = EngineObject.Instantiate(food, new Vector3(-2f, 2f, 0f));
        host.RunUntil(() => !taken.GetComponent<SpriteRenderer>()!.enabled, 2f);
        Assert.Equal(new Vector3(5f, 5f, 1f), taken.transform.localScale);
        // Hiding alone must not remove the pick-up; it falls on unseen until it reaches the
        // player.
        Assert.True(host.RunUntil(() => taken.destroyed, 3f), "the hidden pick-up was not taken by the character");

        // One that touches only the attractor stays hidden and leaves below the screen.
        player.transform.position = new Vector3(2.5f, -3f, 0f);
        // At x -2.6 it still enters the attractor, but the player now stands at 2.5, so only
        // leaving the screen can remove it. The position check tells that apart from being taken.
        GameObject missed = EngineObject.Instantiate(shield, new Vector3(-2.6f, 2f, 0f));
        host.RunUntil(() => !missed.GetComponent<SpriteRenderer>()!.enabled, 2f);
        Assert.Equal(new Vector3(5f, 5f, 1f), missed.transform.localScale);
        Assert.True(host.RunUntil(() => missed.destroyed, 6f));
        Assert.True(missed.transform.position.Y < -5f);
    }

    [Fact]
    public void AReusedPieceBringsBackThePickUpsTheAttractorHid()
    {
        HeadlessHost host = Start();
        // Takes the first piece with at least one child that vanishes on contact; First throws if
        // the library has none.
        GameObject template = LevelPieceLibrary.BuildTemplates()
            .First(t => Enumerable.Range(0, t.transform.childCount).Any(i => t.transform.GetChild(i).gameObject.GetComponent<Behaviour>() != null));
        GameObject attractor = new("attractor") { tag = "PickUper" };
        // Spans x -3 to 3 and y -0.1 to 2.5, across the path of the falling pick-ups. There is no
        // player here, so they are hidden but not taken.
        attractor.AddComponent<BoxCollider2D>().size = new Vector2(6f, 2.6f);
        attractor.transform.position = new Vector3(0f, 1.2f, 0f);

        GameObject piece = EngineObject.Instantiate(template, new Vector3(0f, PieceChecker.SpawnY, 0f));
        Assert.True(host.RunUntil(() => piece.destroyed, 10f), "the piece did not remove itself");

        GameObject again = EngineObject.Instantiate(template, new Vector3(0f, PieceChecker.SpawnY, 0f));
        Assert.Same(piece, again);
        for (int i = 0; i < again.transform.childCount; i++)
        {
            GameObject c = again.transform.GetChild(i).gameObject;
            if (c.GetComponent<Behaviour>() == null) continue;
            // Hiding switches the renderer off and sets the scale to 5, so reuse has to undo both.
            Assert.True(c.GetComponent<SpriteRenderer>()!.enabled, "a reused pick-up came back invisible");
            Assert.Equal(template.transform.GetChild(i).localScale, c.transform.localScale);
        }
    }
}
