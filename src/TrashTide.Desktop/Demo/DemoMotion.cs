using TrashTide.Engine.Core;
using TrashTide.Engine.UI;

namespace TrashTide.Desktop.Demo;

/// <summary>Keeps the test card moving, so a frame also exercises a changing number, bar and rotation.</summary>
public sealed class DemoMotion : Component
{
    public Text? score;
    public Slider? bar;
    public Transform? spinner;

    protected override void Update()
    {
        float t = Time.timeSinceLevelLoad;
        score?.SetNumber((long)(t * 50f));
        if (bar != null) bar.value = 0.5f + 0.5f * MathF.Sin(t * 1.3f);
        if (spinner != null) spinner.localRotation = 30f + t * 90f;
    }
}
