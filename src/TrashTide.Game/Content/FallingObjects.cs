using TrashTide.Game.Run;

namespace TrashTide.Game.Content;

/// <summary>
/// The falling things of a run: 14 kinds of garbage, food in three looks, shields, rockets, and the harmless
/// decorations of the day/night transition. A kind name is the object tag, except for the food looks
/// ("Food.fish") and the decorations ("Bubble", "Fish", "Jelly"), which carry no tag and no trigger area.
/// </summary>
public static class FallingObjects
{
    public enum Weight { Light, Heavy, PickUp, Decoration }

    public enum Shape { None, Box, Circle }

    public enum Motion { None, Spin, Sway, Pulse, Swim }

    /// <summary>One kind of falling object. <c>artScale</c> shrinks the sprite's natural size; the trigger area is
    /// <c>hitFactor</c> of the drawn size, smaller than the art so that grazing a corner does not count.</summary>
    public sealed record Kind(string name, string tag, string sprite, float artScale, Weight weight, Shape shape, float hitFactor, Motion motion)
    {
        public Vector2 ArtSize => SpriteCatalog.WorldSize(sprite) * artScale;
        public bool IsGarbage => weight is Weight.Light or Weight.Heavy;
        public Vector2 Speed => weight switch
        {
            Weight.Light => LightSpeed,
            Weight.Heavy => HeavySpeed,
            Weight.PickUp => tag == "Food" ? FoodSpeed : PowerUpSpeed,
            _ => DecorationSpeed,
        };
    }

    // Speeds at difficulty 0 and 1. Light junk sinks a little faster than the heavy pieces; the spread is kept
    // small so a pattern keeps its shape on the way down. Decorations drift slowly behind everything.
    public static readonly Vector2 LightSpeed = new(3.3f, 4.8f);
    public static readonly Vector2 HeavySpeed = new(3.0f, 4.4f);
    public static readonly Vector2 FoodSpeed = new(3.1f, 4.5f);
    public static readonly Vector2 PowerUpSpeed = new(3.0f, 4.4f);
    public static readonly Vector2 DecorationSpeed = new(1.4f, 1.8f);

    public static readonly string[] LightGarbage = { "Botl", "Can", "Nail", "Jar", "Mask", "Paket", "Bung", "Stekl" };
    public static readonly string[] HeavyGarbage = { "Bo4ka", "Pila", "Kanistra", "Box", "Idro", "Anhor" };

    private static readonly Dictionary<string, Kind> kinds = new(StringComparer.Ordinal);

    static FallingObjects()
    {
        Add(new Kind("Botl", "Botl", "garbage_bottle", 0.65f, Weight.Light, Shape.Box, 0.8f, Motion.Sway));
        Add(new Kind("Can", "Can", "garbage_can", 0.7f, Weight.Light, Shape.Box, 0.8f, Motion.None));
        Add(new Kind("Nail", "Nail", "garbage_nail", 0.65f, Weight.Light, Shape.Box, 0.8f, Motion.Sway));
        Add(new Kind("Jar", "Jar", "garbage_jar", 0.7f, Weight.Light, Shape.Box, 0.8f, Motion.None));
        Add(new Kind("Mask", "Mask", "garbage_mask", 0.7f, Weight.Light, Shape.Box, 0.8f, Motion.Sway));
        Add(new Kind("Paket", "Paket", "garbage_bag", 0.65f, Weight.Light, Shape.Box, 0.75f, Motion.Sway));
        Add(new Kind("Bung", "Bung", "garbage_cap", 0.95f, Weight.Light, Shape.Circle, 0.8f, Motion.Spin));
        Add(new Kind("Stekl", "Stekl", "garbage_glass", 0.8f, Weight.Light, Shape.Box, 0.75f, Motion.Spin));
        Add(new Kind("Bo4ka", "Bo4ka", "garbage_barrel", 0.85f, Weight.Heavy, Shape.Box, 0.8f, Motion.None));
        Add(new Kind("Pila", "Pila", "garbage_saw", 0.8f, Weight.Heavy, Shape.Circle, 0.8f, Motion.Spin));
        Add(new Kind("Kanistra", "Kanistra", "garbage_canister", 0.8f, Weight.Heavy, Shape.Box, 0.8f, Motion.None));
        Add(new Kind("Box", "Box", "garbage_box", 0.8f, Weight.Heavy, Shape.Box, 0.8f, Motion.None));
        Add(new Kind("Idro", "Idro", "garbage_extinguisher", 0.75f, Weight.Heavy, Shape.Box, 0.8f, Motion.Sway));
        Add(new Kind("Anhor", "Anhor", "garbage_anchor", 0.8f, Weight.Heavy, Shape.Box, 0.75f, Motion.Sway));
        Add(new Kind("Food", "Food", "food_shrimp", 0.8f, Weight.PickUp, Shape.Box, 1f, Motion.Pulse));
        Add(new Kind("Food.shrimp", "Food", "food_shrimp", 0.8f, Weight.PickUp, Shape.Box, 1f, Motion.Pulse));
        Add(new Kind("Food.fish", "Food", "food_fish", 0.8f, Weight.PickUp, Shape.Box, 1f, Motion.Pulse));
        Add(new Kind("Food.algae", "Food", "food_algae", 0.8f, Weight.PickUp, Shape.Box, 1f, Motion.Pulse));
        Add(new Kind("Shield", "Shield", "pickup_shield", 0.7f, Weight.PickUp, Shape.Circle, 1f, Motion.Pulse));
        Add(new Kind("Rocket", "Rocket", "pickup_rocket", 0.65f, Weight.PickUp, Shape.Box, 1f, Motion.Pulse));
        Add(new Kind("Bubble", "Untagged", "fx_bubble", 1f, Weight.Decoration, Shape.None, 0f, Motion.Swim));
        Add(new Kind("Fish", "Untagged", "deco_fish", 0.8f, Weight.Decoration, Shape.None, 0f, Motion.Swim));
        Add(new Kind("Jelly", "Untagged", "deco_jelly", 0.7f, Weight.Decoration, Shape.None, 0f, Motion.Swim));
    }

    private static void Add(Kind k) => kinds[k.name] = k;

    public static IReadOnlyCollection<Kind> All => kinds.Values;
    public static bool IsKnown(string kind) => kinds.ContainsKey(kind);
    public static Kind Get(string kind) =>
        kinds.TryGetValue(kind, out Kind? k) ? k : throw new ArgumentException($"Unknown falling object kind '{kind}'", nameof(kind));

    /// <summary>Creates one falling object under <paramref name="parent"/> (a template's hierarchy).</summary>
    public static GameObject Create(string kind, Transform parent, float speedFactor = 1f)
    {
        Kind k = Get(kind);
        var go = new GameObject(k.name, parent) { tag = k.tag };
        Vector2 size = k.ArtSize;

        // Turning art lives on a child: the falling object moves along its own axes, so it must stay upright.
        bool turns = k.motion is Motion.Spin or Motion.Sway;
        GameObject art = turns ? new GameObject("art", go.transform) : go;
        SpriteRenderer sr = art.AddComponent<SpriteRenderer>();
        sr.sprite = k.sprite;
        sr.size = size;
        sr.sortingLayer = SortingLayer.World;
        sr.sortingOrder = k.weight switch { Weight.Decoration => -10, Weight.PickUp => 5, Weight.Heavy => 0, _ => 1 };

        switch (k.shape)
        {
            case Shape.Box:
                go.AddComponent<BoxCollider2D>().size = size * k.hitFactor;
                break;
            case Shape.Circle:
                go.AddComponent<CircleCollider2D>().radius = 0.5f * MathF.Min(size.X, size.Y) * k.hitFactor;
                break;
        }

        go.AddComponent<FallBlocks>().speedMinMax = k.Speed * speedFactor;
        if (k.weight == Weight.PickUp) go.AddComponent<Behaviour>();

        switch (k.motion)
        {
            case Motion.Spin:
                art.AddComponent<Drift>().Configure(Drift.Mode.Spin, k.weight == Weight.Heavy ? 140f : 70f, 0f);
                break;
            case Motion.Sway:
                art.AddComponent<Drift>().Configure(Drift.Mode.Sway, 12f, 1.6f);
                break;
            case Motion.Pulse:
                go.AddComponent<Drift>().Configure(Drift.Mode.Pulse, 0.08f, 5f);
                break;
            case Motion.Swim:
                go.AddComponent<Drift>().Configure(Drift.Mode.Swim, k.name == "Bubble" ? 0.15f : 0.6f, k.name == "Bubble" ? 3f : 1.1f);
                break;
        }
        return go;
    }
}
