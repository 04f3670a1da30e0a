using TrashTide.Game.RunScreen;

namespace TrashTide.Game.Content;

/// <summary>Small builders for the interface objects of every screen, so layouts read as positions and sizes.</summary>
public static class UiKit
{
    public static Camera MainCamera(Color background)
    {
        var go = new GameObject("Main Camera");
        go.transform.localPosition = new Vector3(0f, 0f, -10f);
        Camera cam = go.AddComponent<Camera>();
        cam.backgroundColor = background;
        return cam;
    }

    /// <summary>A picture that covers the whole canvas, behind everything.</summary>
    public static SpriteRenderer FullScreen(string sprite)
    {
        SpriteRenderer sr = new GameObject("Background").AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.size = new Vector2(Screen.width / Screen.pixelsPerUnit, Screen.height / Screen.pixelsPerUnit);
        sr.sortingLayer = SortingLayer.Background;
        return sr;
    }

    /// <summary>
    /// A pressable control for <see cref="PointerDispatch"/>: its picture is exactly its hit box, it dips while
    /// pressed, and its label follows the language.
    /// </summary>
    public static Button PressButton(string name, Transform? parent, float x, float y, Vector2 size, string key, string sprite, float fontSize = 64f, int order = 5)
    {
        GameObject go = Obj(name, parent, x, y);
        Img(go, sprite, size.X, size.Y, order);
        Button b = go.AddComponent<Button>();
        b.hitFactor = size * 0.5f;
        go.AddComponent<TrashTide.Game.Scenes.ButtonFeedback>();
        Text label = Localized(Obj(name + " Label", go.transform, 0f, 0f), key, fontSize, order + 1, bold: true);
        label.maxWidth = size.X * 0.86f;
        return b;
    }

    public static readonly Color Ink = Color.Hex(0x0B2233);
    public static readonly Color Gold = Color.Hex(0xFFD54A);

    public static GameObject Obj(string name, Transform? parent, float x, float y, float scale = 1f)
    {
        GameObject go = parent == null ? new GameObject(name) : new GameObject(name, parent);
        go.transform.localPosition = new Vector3(x, y, 0f);
        go.transform.localScale = new Vector3(scale, scale, 1f);
        return go;
    }

    public static Image Img(GameObject go, string sprite, float w, float h, int order, SortingLayer layer = SortingLayer.UI)
    {
        Image img = go.AddComponent<Image>();
        img.sprite = sprite;
        img.size = new Vector2(w, h);
        img.sortingLayer = layer;
        img.sortingOrder = order;
        img.sliced = SpriteCatalog.Has(sprite) && SpriteCatalog.Get(sprite).border > 0;
        return img;
    }

    /// <summary>An image at its natural size times <paramref name="k"/>.</summary>
    public static Image Natural(GameObject go, string sprite, float k, int order, SortingLayer layer = SortingLayer.UI)
    {
        Vector2 s = SpriteCatalog.WorldSize(sprite) * k;
        return Img(go, sprite, s.X, s.Y, order, layer);
    }

    public static Text Label(GameObject go, float fontSize, int order, SortingLayer layer = SortingLayer.UI,
        TextAlignment align = TextAlignment.Center, bool bold = false, Color? color = null, bool outline = true)
    {
        Text t = go.AddComponent<Text>();
        t.fontSize = fontSize;
        t.sortingLayer = layer;
        t.sortingOrder = order;
        t.alignment = align;
        t.bold = bold;
        t.color = color ?? Color.white;
        t.outline = outline ? Ink : Color.clear;
        return t;
    }

    public static Text Localized(GameObject go, string key, float fontSize, int order, SortingLayer layer = SortingLayer.UI,
        TextAlignment align = TextAlignment.Center, bool bold = false, Color? color = null)
    {
        Text t = Label(go, fontSize, order, layer, align, bold, color);
        t.text = key;
        go.AddComponent<LocalizedLabel>().key = key;
        return t;
    }

    /// <summary>A full-screen shade behind a panel.</summary>
    public static void Shade(Transform parent, int order, float alpha)
    {
        GameObject go = Obj("Shade", parent, 0f, 0f);
        Image img = Img(go, "white", 5.7f, 10.1f, order, SortingLayer.Overlay);
        img.color = new Color(0.02f, 0.06f, 0.1f, alpha);
    }

    /// <summary>
    /// A text button drawn exactly over its hit box: ±1.35 × scale across and ±0.5 × scale high, the box the run
    /// controller tests for its panel buttons.
    /// </summary>
    public static Text TextButton(string name, Transform parent, float x, float y, float scale, string key, string sprite, int order)
    {
        GameObject go = Obj(name, parent, x, y, scale);
        Img(go, sprite, 2.7f, 1f, order, SortingLayer.Overlay);
        return Localized(go, key, 64f, order + 1, SortingLayer.Overlay, bold: true);
    }
}
