namespace TrashTide.Game.Content;

/// <summary>Keeps a row of a panel directly under another row, or in its place while that row is hidden.</summary>
public sealed class RowFollower : Component
{
    public GameObject above = null!;
    public float yWhenShown;
    public float yWhenHidden;

    protected override void Update()
    {
        Vector3 p = transform.localPosition;
        float y = above.activeSelf ? yWhenShown : yWhenHidden;
        if (p.Y != y) transform.localPosition = new Vector3(p.X, y, p.Z);
    }
}
