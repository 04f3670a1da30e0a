/*
 * Checks that a destroyed copy of a poolable template is reused by the next Instantiate and comes
 * back in the template's state. The test changes a first copy in several ways, destroys it, then
 * compares the second copy with the template. Holder carries a child reference, a plain number and
 * a list, since a copy has to treat them differently.
 */
namespace TrashTide.Tests.Engine;

public class PoolTests
{
    private sealed class Holder : Component
    {
        public GameObject? child;
        public int awakes;
        public int counter;
        public List<int> values = new();
        protected override void Awake() => awakes++;
    }

    [Fact]
    public void ACopyOfAPoolableTemplateIsRevivedWithTheTemplatesValuesAndItsOwnReferences()
    {
        var host = new HeadlessHost();
        TestScene.Register("pool", _ => { });
        host.Load("pool");
        GameObject template = GameObject.Template("piece");
        template.poolable = true;
        var child = new GameObject("child", template.transform);
        Holder h = template.AddComponent<Holder>();
        h.child = child;
        h.values.Add(7);
        SpriteRenderer hidden = child.AddComponent<SpriteRenderer>();
        hidden.enabled = false;

        GameObject first = EngineObject.Instantiate(template, new Vector3(1, 2, 0));
        Holder fh = first.GetComponent<Holder>()!;
        // The reference must be redirected to the copy's own child; otherwise switching fh.child
        // off below would switch off the template's.
        Assert.Same(first.transform.GetChild(0).gameObject, fh.child);
        Assert.False(fh.child!.GetComponent<SpriteRenderer>()!.enabled); // switched off in the template, off in the copy
        fh.child.GetComponent<SpriteRenderer>()!.enabled = true;
        // A shared list would let the 8 added below leak into the template and so into later
        // copies.
        Assert.NotSame(h.values, fh.values);
        fh.counter = 99;
        fh.values.Add(8);
        fh.child!.SetActive(false);
        EngineObject.Destroy(first);
        // Destroy only takes effect when a step ends, so the copy is ready for reuse after this.
        host.Step();

        GameObject second = EngineObject.Instantiate(template, new Vector3(3, 4, 0));
        Holder sh = second.GetComponent<Holder>()!;
        Assert.Same(first, second); // reused, not allocated
        Assert.Equal(0, sh.counter);
        Assert.Equal(new[] { 7 }, sh.values);
        Assert.True(sh.child!.activeSelf);
        Assert.False(sh.child.GetComponent<SpriteRenderer>()!.enabled);
        Assert.Equal(new Vector3(3, 4, 0), second.transform.position);
        Assert.Equal(1, sh.awakes); // the template's value, then Awake ran again on the revived copy
        // The revived copy can be found by the template's name, and the lookup does not return the
        // template itself.
        Assert.Same(second, host.Scene!.Find("piece"));
    }
}

