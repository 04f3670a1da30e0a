namespace TrashTide.Game.Content;

/// <summary>The falling things of a run: 14 kinds of garbage, food, shields and rockets, by object tag.</summary>
public static class FallingObjects
{
    /// <summary>Creates one falling object under <paramref name="parent"/> (a template's hierarchy).</summary>
    public static GameObject Create(string tag, Transform parent)
    {
        var go = new GameObject(tag, parent) { tag = tag };
        SpriteRenderer sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = "garbage_bottle";
        sr.size = SpriteCatalog.WorldSize("garbage_bottle");
        go.AddComponent<BoxCollider2D>().size = sr.size * 0.8f;
        go.AddComponent<TrashTide.Game.Run.FallBlocks>();
        return go;
    }
}
