using TrashTide.Engine.Core;
using TrashTide.Engine.Rendering;

namespace TrashTide.Engine.UI;

/// <summary>
/// A text label. <see cref="fontSize"/> is in canvas pixels (95 is 95/192 world units tall) times the object's
/// world scale. A label can also hold a plain number, which the backend formats without allocating.
/// </summary>
public sealed class Text : Renderer
{
    private string? cached;
    private string prefix = "";
    private long number;
    private bool numeric;

    public Text() => sortingLayer = SortingLayer.UI;

    public float fontSize = 64f;
    public TextAlignment alignment = TextAlignment.Center;
    /// <summary>Widest line in world units before the object's scale; longer text is shrunk to fit (0: no limit).</summary>
    public float maxWidth;
    /// <summary>With a <see cref="maxWidth"/>, break long text into lines at spaces instead of shrinking it.</summary>
    public bool wrap;
    public Color outline = Color.clear;
    public bool bold;

    public string text
    {
        get => cached ??= numeric ? prefix + number.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        set
        {
            cached = value ?? "";
            numeric = false;
            prefix = "";
        }
    }

    /// <summary>Shows <paramref name="prefixText"/> followed by a number; cheap to call every frame.</summary>
    public void SetNumber(long value, string prefixText = "")
    {
        if (numeric && number == value && ReferenceEquals(prefix, prefixText)) return;
        numeric = true;
        number = value;
        prefix = prefixText;
        cached = null;
    }

    public bool IsNumeric => numeric;
    public long Number => number;
    public string Prefix => prefix;
}
