using TrashTide.Engine.Rendering;

namespace TrashTide.Engine.UI;

/// <summary>A sprite on the UI layer.</summary>
public sealed class Image : SpriteRenderer
{
    public Image() => sortingLayer = SortingLayer.UI;
}
