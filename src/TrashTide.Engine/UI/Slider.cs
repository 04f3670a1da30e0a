using System.Numerics;
using TrashTide.Engine.Core;
using TrashTide.Engine.Rendering;

namespace TrashTide.Engine.UI;

/// <summary>A horizontal bar filled from the left; <see cref="size"/> in world units before the object's scale.</summary>
public sealed class Slider : Renderer
{
    public Slider() => sortingLayer = SortingLayer.UI;

    public float minValue;
    public float maxValue = 1f;
    private float current;
    public float value { get => current; set => current = Math.Clamp(value, minValue, maxValue); }
    public float normalizedValue => maxValue > minValue ? (current - minValue) / (maxValue - minValue) : 0f;

    /// <summary>
    /// Seconds the drawn fill takes to cross the whole bar towards the value (0: it jumps). The value itself is
    /// never held back; only the picture eases, in real time, so a fast load still reads as a filling bar.
    /// </summary>
    public float fillSeconds;
    private float shown;

    /// <summary>The fill as drawn, 0 to 1.</summary>
    public float shownNormalizedValue => fillSeconds > 0f ? shown : normalizedValue;

    protected internal override void Update()
    {
        if (fillSeconds <= 0f) return;
        shown = Mathf.MoveTowards(shown, normalizedValue, Time.unscaledDeltaTime / fillSeconds);
    }

    public Vector2 size = new(4f, 0.3f);
    public Color fillColor = Color.white;
    public Color backColor = new(0, 0, 0, 0.35f);
    /// <summary>Sprites for the track and the fill (sliced); null draws rounded bars of the colours.</summary>
    public string? backSprite;
    public string? fillSprite;
}
