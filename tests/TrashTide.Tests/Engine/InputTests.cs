/*
 * Checks that touches are neither lost nor seen twice when the frame rate and the fixed step rate
 * differ. TouchWatcher counts the phases seen from FixedUpdate and Update separately, while the
 * tests press and release through the host between frames.
 */
namespace TrashTide.Tests.Engine;

public class InputTests
{
    private sealed class TouchWatcher : Component
    {
        public int fixedBegan, updateBegan, fixedSteps, ended;
        protected override void FixedUpdate()
        {
            fixedSteps++;
            if (Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Began) fixedBegan++;
        }
        protected override void Update()
        {
            if (Input.touchCount == 0) return;
            TouchPhase p = Input.GetTouch(0).phase;
            if (p == TouchPhase.Began) updateBegan++;
            if (p == TouchPhase.Ended) ended++;
        }
    }

    /// <summary>
    /// At 30 fps a frame lasts 0.033 and can hold two 0.02 fixed steps, so Began must not be
    /// counted twice; at 144 fps some frames hold no fixed step, and Began must still reach one.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ABeganTouchReachesExactlyOneFixedStepAndOneUpdate(int fps)
    {
        var host = new HeadlessHost { FrameSeconds = 1f / fps };
        TestScene.Register("touch", _ => new GameObject("w").AddComponent<TouchWatcher>());
        host.Load("touch");
        TouchWatcher w = host.Require<TouchWatcher>();
        for (int start = 0; start < 12; start++)
        {
            // Touch down at every phase of the fixed clock relative to the frame clock.
            host.Step();
            host.TouchDown(new Vector2(300, 900));
            host.Step(6);
            host.TouchUp();
            host.Step(2);
        }
        Assert.Equal(12, w.fixedBegan);
        Assert.Equal(12, w.updateBegan);
        Assert.Equal(12, w.ended);
    }

    [Fact]
    public void APressAndReleaseBetweenTwoFramesStillTaps()
    {
        var host = new HeadlessHost();
        TestScene.Register("tap", _ => new GameObject("w").AddComponent<TouchWatcher>());
        host.Load("tap");
        TouchWatcher w = host.Require<TouchWatcher>();
        host.Step();
        host.TouchDown(new Vector2(10, 10));
        host.TouchUp();
        // Update reads a single phase per call, so Began and Ended need separate frames even
        // though press and release came together. Afterwards the touch must be gone.
        host.Step(3);
        Assert.Equal(1, w.updateBegan);
        Assert.Equal(1, w.fixedBegan);
        Assert.Equal(1, w.ended);
        Assert.Equal(0, Input.touchCount);
    }
}
