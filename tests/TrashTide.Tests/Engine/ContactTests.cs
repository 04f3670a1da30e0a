/*
 * Checks how the engine reports trigger contacts between a one-unit box "a" and a circle "b" of
 * radius 0.5. Pair builds both in a scene, too far apart to touch, and the tests then move b and
 * step the host. A Toucher on both objects notes the name of what it met, so the two sides can be
 * compared.
 */
namespace TrashTide.Tests.Engine;

public class ContactTests
{
    private sealed class Toucher : Component
    {
        public readonly List<string> touched = new();
        public bool destroyOther;
        protected override void OnTriggerEnter2D(Collider2D other)
        {
            touched.Add(other.gameObject.name);
            if (destroyOther) Destroy(other.gameObject);
        }
    }

    /// <summary>
    /// The host has already stepped once when this returns, with b at x = 5, so both lists are
    /// still empty and a later entry comes from the test's own move.
    /// </summary>
    private static (HeadlessHost host, GameObject a, GameObject b) Pair(bool aDestroys)
    {
        var host = new HeadlessHost();
        TestScene.Register("contact", _ =>
        {
            var a = new GameObject("a");
            a.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
            a.AddComponent<Toucher>().destroyOther = aDestroys;
            var b = new GameObject("b");
            b.transform.localPosition = new Vector3(5, 0, 0);
            b.AddComponent<CircleCollider2D>().radius = 0.5f;
            b.AddComponent<Toucher>();
        });
        host.Load("contact");
        host.Step();
        return (host, host.Require("a"), host.Require("b"));
    }

    [Fact]
    public void ALastingTouchIsReportedOnceOnBothSidesAndAgainAfterParting()
    {
        (HeadlessHost host, GameObject a, GameObject b) = Pair(aDestroys: false);
        b.transform.localPosition = new Vector3(0.9f, 0, 0);
        host.Step(10);
        Assert.Equal(new[] { "b" }, a.GetComponent<Toucher>()!.touched);
        Assert.Equal(new[] { "a" }, b.GetComponent<Toucher>()!.touched);

        // At x = 3 the shapes are 2 units apart, which ends the touch; y = 0.95 is inside the 1.0
        // reach and begins a second one.
        b.transform.localPosition = new Vector3(3, 0, 0);
        host.Step(2);
        b.transform.localPosition = new Vector3(0, 0.95f, 0);
        host.Step(2);
        Assert.Equal(2, a.GetComponent<Toucher>()!.touched.Count);
        Assert.Equal(2, b.GetComponent<Toucher>()!.touched.Count);
    }

    [Fact]
    public void DestroyWaitsForTheEndOfTheStepSoBothSidesSeeTheContact()
    {
        (HeadlessHost host, GameObject a, GameObject b) = Pair(aDestroys: true);
        // Fetched before the contact, because b can no longer be found in the scene once the step
        // has destroyed it.
        Toucher bSide = b.GetComponent<Toucher>()!;
        b.transform.localPosition = Vector3.Zero;
        host.Step(2);
        Assert.Equal(new[] { "a" }, bSide.touched);
        Assert.True(b.destroyed);
        Assert.Null(host.Find("b"));
    }

    /// <summary>
    /// The box corner is at (0.5, 0.5). A circle at (0.9, 0.9) is 0.57 from it, beyond its 0.5
    /// radius; at (0.6, 0.6) it is only 0.14 away.
    /// </summary>
    [Theory]
    [InlineData(1.05f, 0f, true)]   // box half 0.5 + circle 0.5 reach 1.0: just apart
    [InlineData(0.95f, 0f, false)]
    [InlineData(0.9f, 0.9f, true)]  // the corner region is round for a circle
    [InlineData(0.6f, 0.6f, false)]
    public void BoxAgainstCircleUsesTheRealShape(float x, float y, bool apart)
    {
        (HeadlessHost host, GameObject a, GameObject b) = Pair(aDestroys: false);
        b.transform.localPosition = new Vector3(x, y, 0);
        host.Step(2);
        Assert.Equal(apart, a.GetComponent<Toucher>()!.touched.Count == 0);
    }
}
