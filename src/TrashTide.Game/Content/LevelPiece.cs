namespace TrashTide.Game.Content;

/// <summary>
/// The root of a level piece. Its falling children remove themselves one by one; the root has no art and no
/// fall of its own, so it removes itself once the last child is gone, which returns the whole piece to the pool.
/// </summary>
public sealed class LevelPiece : Component
{
    protected override void Update()
    {
        Transform t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            // A pooled hierarchy keeps its removed children in place; they count as gone.
            GameObject child = t.GetChild(i).gameObject;
            if (!child.destroyed && child.activeSelf) return;
        }
        Destroy(gameObject);
    }
}
