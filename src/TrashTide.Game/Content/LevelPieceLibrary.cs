namespace TrashTide.Game.Content;

/// <summary>
/// The 428 level-piece templates in their fixed index ranges: easy 0-55, middle 56-140, hard 141-296,
/// hardcore 297-306, early power-ups 307-351, later power-ups 352-426, the day/night transition 427.
/// </summary>
public static class LevelPieceLibrary
{
    public const int Count = 428;

    /// <summary>Builds every piece as a template (outside any scene); entries may share one template.</summary>
    public static List<GameObject> BuildTemplates()
    {
        // Placeholder until the designed table lands: one light bottle per piece.
        var list = new List<GameObject>(Count);
        GameObject piece = GameObject.Template("piece_placeholder");
        piece.poolable = true;
        GameObject bottle = FallingObjects.Create("Botl", piece.transform);
        bottle.transform.localPosition = Vector3.Zero;
        for (int i = 0; i < Count; i++) list.Add(piece);
        return list;
    }
}
