/*
 * Eases a press value between 0 and 1 each frame and derives the button's scale and shade from it.
 */
namespace TrashTide.Game.Scenes;

/// <summary>A pressed button dips and darkens, so every touch on it is answered at once.</summary>
public sealed class ButtonFeedback : Component
{
    private Button button = null!;
    private Vector3 baseScale;
    private float press;

    protected override void Awake()
    {
        button = GetComponent<Button>()!;
        baseScale = transform.localScale;
    }

    protected override void Update()
    {
        float target = button.pressed ? 1f : 0f;
        // Unscaled time keeps the feedback moving when game time is paused; a full press takes
        // 1/12 s, ending at scale 0.94 and shade 0.82.
        press = Mathf.MoveTowards(press, target, Time.unscaledDeltaTime * 12f);
        float s = 1f - 0.06f * press;
        transform.localScale = baseScale * s;
        Image? img = GetComponent<Image>();
        if (img != null)
        {
            float shade = button.interactable ? 1f - 0.18f * press : 0.55f;
            img.color = new Color(shade, shade, shade, 1f);
        }
    }
}
