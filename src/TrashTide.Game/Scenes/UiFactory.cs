/*
 * Creates game objects with their components already configured and returns the main component, so
 * callers can adjust it further. Background builds on Sprite and then overrides its size, while
 * Button builds its caption through Label as a child object. Positions are local, so they are
 * relative to the parent when one is given.
 */
using TrashTide.Game.Content;

namespace TrashTide.Game.Scenes;

/// <summary>Small builders for the pieces every screen uses, so layouts stay consistent.</summary>
public static class UiFactory
{
    public static readonly Color TextLight = Color.Hex(0xF4FBFF);
    public static readonly Color TextOutline = Color.Hex(0x0A2740, 0.85f);
    public static readonly Color Accent = Color.Hex(0xFFD866);

    public static Camera Camera(Color background)
    {
        var go = new GameObject("Main Camera");
        // Set back along z from the z = 0 plane on which Background places its sprite.
        go.transform.localPosition = new Vector3(0, 0, -10);
        Camera cam = go.AddComponent<Camera>();
        cam.backgroundColor = background;
        return cam;
    }

    public static SpriteRenderer Sprite(string name, string sprite, Vector3 position, SortingLayer layer, int order = 0, float scale = 1f, Transform? parent = null)
    {
        var go = parent == null ? new GameObject(name) : new GameObject(name, parent);
        go.transform.localPosition = position;
        // The UI and Overlay layers get an Image, returned as its base type SpriteRenderer;
        // ButtonFeedback's shading looks for an Image, so a plain renderer would not be tinted.
        SpriteRenderer sr = layer == SortingLayer.UI || layer == SortingLayer.Overlay ? go.AddComponent<Image>() : go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.size = SpriteCatalog.WorldSize(sprite) * scale;
        sr.sortingLayer = layer;
        sr.sortingOrder = order;
        return sr;
    }

    /// <summary>A full-screen background that covers the canvas.</summary>
    public static SpriteRenderer Background(string sprite)
    {
        SpriteRenderer sr = Sprite("Background", sprite, Vector3.Zero, SortingLayer.Background, 0);
        // Replaces the catalog size with the screen size in world units, so the picture is
        // stretched to the screen whatever its own proportions.
        sr.size = new Vector2(Screen.width / Screen.pixelsPerUnit, Screen.height / Screen.pixelsPerUnit);
        return sr;
    }

    public static Text Label(string name, string text, Vector3 position, float fontSize, Transform? parent = null, int order = 10)
    {
        var go = parent == null ? new GameObject(name) : new GameObject(name, parent);
        go.transform.localPosition = position;
        Text t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.color = TextLight;
        t.outline = TextOutline;
        t.sortingOrder = order;
        return t;
    }

    /// <summary>
    /// A pill button whose drawn size equals its hit box: the object's scale is the half size divided by the hit
    /// factors, so <see cref="Button.Contains"/> matches what the player sees.
    /// </summary>
    public static Button Button(string name, string label, Vector3 position, Vector2 size, string sprite = "ui_button", float fontSize = 64f, Transform? parent = null)
    {
        var go = parent == null ? new GameObject(name) : new GameObject(name, parent);
        go.transform.localPosition = position;
        Image img = go.AddComponent<Image>();
        img.sprite = sprite;
        img.sliced = true;
        img.size = size;
        img.sortingOrder = 5;
        Button b = go.AddComponent<Button>();
        // The object's scale is left as created, so the half size alone carries the hit box: a 3.2
        // by 1.1 button gets factors 1.6 and 0.55.
        b.hitFactor = size * 0.5f;
        go.AddComponent<ButtonFeedback>();
        // An empty label creates no text object, which suits buttons that show only their sprite.
        if (label.Length > 0)
        {
            // Order 6 draws the caption above the button image at 5, and being a child it shrinks
            // with the button when pressed.
            Text t = Label(name + " Label", label, Vector3.Zero, fontSize, go.transform, 6);
            // Leaves a margin at the sides: a button 3.2 wide limits its text to about 2.75.
            t.maxWidth = size.X * 0.86f;
        }
        return b;
    }
}
