/*
 * Fills the test scene in three stages: Build is an iterator that yields 0.3, 0.6 and 1, so each
 * stage runs only when the caller asks for the next value. The private helpers each create a game
 * object, place it and set up its renderer; Sprite and Label also return the component so that
 * Build can adjust it. The last stage hands the score text, the bar and the saw's transform to a
 * DemoMotion component, which changes them on every update from then on.
 */
using System.Numerics;
using TrashTide.Engine.Core;
using TrashTide.Engine.Rendering;
using TrashTide.Engine.UI;
using TrashTide.Game.Content;
using EngineColor = TrashTide.Engine.Core.Color;

namespace TrashTide.Desktop.Demo;

/// <summary>
/// A test card for the renderer ("--scene Demo"): a background, sprites scaled, flipped and turned, sliced
/// panels, labels in both languages with outlines, a live number and a moving bar.
/// </summary>
public sealed class DemoScene : ISceneBuilder
{
    public const string Name = "Demo";

    /// <summary>
    /// Stores a factory rather than an instance, so each call of it builds from a fresh DemoScene.
    /// The name has to be registered before a scene can be opened by it.
    /// </summary>
    public static void Register() => SceneManager.Register(Name, () => new DemoScene());

    public IEnumerable<float> Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>();

        // Backgrounds are painted at half the canvas resolution and shown full screen.
        Sprite("Background", "bg_map0", new Vector3(0, 0, 0), new Vector3(2f, 2f, 1f), SortingLayer.Background);

        // The order matters: the loop flips index 1 (the can) and turns index 3 (the saw), and the
        // last stage finds the saw by its name.
        string[] garbage = { "garbage_bottle", "garbage_can", "garbage_anchor", "garbage_saw", "food_fish", "pickup_shield" };
        for (int i = 0; i < garbage.Length; i++)
        {
            // Six sprites centred on x = 0: index 0 lands at -2.1 and index 5 at -2.1 + 5 * 0.84 =
            // 2.1. A change in their number needs a new start or step to stay centred.
            float x = -2.1f + i * 0.84f;
            SpriteRenderer s = Sprite(garbage[i], garbage[i], new Vector3(x, 2.9f, 0), new Vector3(0.6f, 0.6f, 1), SortingLayer.World);
            if (i == 1) s.flipX = true;
            // The same 30 degrees that DemoMotion starts from, so the saw turns on from this pose
            // without a jump.
            if (i == 3) s.transform.localRotation = 30f;
        }
        yield return 0.3f;

        // The same layered creature twice, the second mirrored through its parent: every layer is trimmed
        // differently, so a wrong trim offset shows as a misplaced eye or fin.
        Creature("Creature", 3, new Vector3(-1.3f, 1.2f, 0), new Vector3(0.8f, 0.8f, 1));
        Creature("Mirrored", 3, new Vector3(1.3f, 1.2f, 0), new Vector3(-0.8f, 0.8f, 1));

        var panel = new GameObject("Panel");
        panel.transform.localPosition = new Vector3(0, -1.05f, 0);
        var panelImage = panel.AddComponent<Image>();
        panelImage.sprite = "ui_panel";
        panelImage.size = new Vector2(5f, 2.6f);
        panelImage.sliced = true;
        panelImage.color = new EngineColor(1, 1, 1, 0.92f);

        Label("Title", "Trash Tide", new Vector3(0, 0.05f, 0), 96, EngineColor.white, EngineColor.Hex(0x0B3D5C));
        Label("English", "Pearls, shields and rockets", new Vector3(0, -0.55f, 0), 52, EngineColor.white, EngineColor.Hex(0x0B3D5C));
        Label("Russian", "Жемчуг, щиты и ракеты", new Vector3(0, -1.0f, 0), 52, EngineColor.white, EngineColor.Hex(0x0B3D5C));
        Text multi = Label("Multiline", "Left line\nsecond, longer line", new Vector3(-2.2f, -1.65f, 0), 40, EngineColor.Hex(0xFFE08A), EngineColor.clear);
        multi.alignment = TextAlignment.Left;
        Text squeezed = Label("Squeezed", "This label is far too long for its box", new Vector3(0, -2.2f, 0), 48, EngineColor.white, EngineColor.Hex(0x0B3D5C));
        // Narrower than the panel's width of 5, so the text has to be fitted inside the panel's
        // edges.
        squeezed.maxWidth = 4.4f;
        yield return 0.6f;

        Button("Play", "ui_button_green", new Vector3(-1.3f, -3.1f, 0), "Play");
        Button("Shop", "ui_button_gold", new Vector3(1.3f, -3.1f, 0), "Магазин");

        // Starts empty because DemoMotion writes the number, 50 per second of scene time: 100
        // after two seconds.
        Text score = Label("Score", "", new Vector3(1.5f, 4.3f, 0), 72, EngineColor.white, EngineColor.black);
        score.alignment = TextAlignment.Right;
        Sprite("Pearl", "ui_pearl", new Vector3(2.2f, 4.3f, 0), Vector3.One, SortingLayer.UI);

        var bar = new GameObject("Bar");
        bar.transform.localPosition = new Vector3(0, -4.2f, 0);
        var slider = bar.AddComponent<Slider>();
        slider.size = new Vector2(4.6f, 0.32f);
        slider.fillColor = EngineColor.Hex(0x5BD16B);

        var driver = new GameObject("Driver").AddComponent<DemoMotion>();
        driver.score = score;
        driver.bar = slider;
        // Works because the loop names each object after its sprite. Without a "garbage_saw"
        // object the lookup gives null and this line throws.
        driver.spinner = scene.Find("garbage_saw")!.transform;
        yield return 1f;
    }

    private static void Creature(string name, int skin, Vector3 at, Vector3 scale)
    {
        var creature = new GameObject(name);
        creature.transform.localPosition = at;
        creature.transform.localScale = scale;
        // Counts up from 0 through CreatureLayers, so the order of that list decides how the
        // layers stack.
        int order = 0;
        foreach (string layer in SpriteCatalog.CreatureLayers)
        {
            var part = new GameObject(layer, creature.transform);
            var sr = part.AddComponent<SpriteRenderer>();
            sr.sprite = SpriteCatalog.Creature(skin, layer);
            // Sized per layer, since the layers are trimmed differently and share no common size.
            sr.size = SpriteCatalog.WorldSize(sr.sprite);
            sr.sortingOrder = order++;
        }
    }

    private static SpriteRenderer Sprite(string name, string sprite, Vector3 at, Vector3 scale, SortingLayer layer)
    {
        var go = new GameObject(name);
        go.transform.localPosition = at;
        go.transform.localScale = scale;
        // Image is used through its SpriteRenderer base, so the lines below serve both kinds.
        SpriteRenderer sr = layer == SortingLayer.UI ? go.AddComponent<Image>() : go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.size = SpriteCatalog.WorldSize(sprite);
        sr.sortingLayer = layer;
        return sr;
    }

    private static Text Label(string name, string text, Vector3 at, float size, EngineColor color, EngineColor outline)
    {
        var go = new GameObject(name);
        go.transform.localPosition = at;
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.outline = outline;
        t.sortingOrder = 10;
        return t;
    }

    private static void Button(string name, string sprite, Vector3 at, string caption)
    {
        var go = new GameObject(name);
        go.transform.localPosition = at;
        // Stretches the image to the button's shape; the label, as a child, inherits this scale
        // too.
        go.transform.localScale = new Vector3(2.2f, 0.9f, 1);
        var img = go.AddComponent<Image>();
        img.sprite = sprite;
        img.sliced = true;
        go.AddComponent<Button>();
        var label = new GameObject(name + " Label", go.transform);
        // Cancels the parent's scale (2.2 * 1/2.2 = 1 and 0.9 * 1/0.9 = 1) so the caption isn't
        // distorted. Change both scales together.
        label.transform.localScale = new Vector3(1f / 2.2f, 1f / 0.9f, 1);
        var t = label.AddComponent<Text>();
        t.text = caption;
        t.fontSize = 56;
        t.outline = EngineColor.Hex(0x1D4B2A);
        t.sortingOrder = 5;
    }
}
