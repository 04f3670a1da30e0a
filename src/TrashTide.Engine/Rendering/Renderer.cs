using TrashTide.Engine.Core;

namespace TrashTide.Engine.Rendering;

/// <summary>Anything the backend draws. Sorted by layer, then order in layer, then z (larger z is further back).</summary>
public abstract class Renderer : Component
{
    public SortingLayer sortingLayer = SortingLayer.World;
    public int sortingOrder;
    public Color color = Color.white;
}
