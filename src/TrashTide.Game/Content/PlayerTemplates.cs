/*
 * Builds the player object for each skin: a root with movement, collider, sound and animation
 * components, and children whose creation order fixes their index. The static clips are shared by
 * all skins and keep no state; each works out a pose from the elapsed time and writes it to the
 * root's height, the CreatureRig or an effect child. The Animator reaches them through the trigger
 * table, while the shield blink runs on the bubble's own Animation. Clips find the hiding cloud by
 * index, so adding or reordering children in Build means changing those indexes too.
 */
using TrashTide.Game.Run;

namespace TrashTide.Game.Content;

/// <summary>
/// The 20 player-character templates, one per skin. Children keep fixed places: 0 the shield bubble, 1 the rocket
/// flame, 2 the hiding cloud, 3 the dodge flash, then (ninja and ghost skins only) an aura at 4, then the seven
/// layered body sprites, then the hit flash.
/// </summary>
public static class PlayerTemplates
{
    /// <summary>World scale of the character: the 2-unit creature canvas shows about 1.1 units wide.</summary>
    public const float Scale = 0.55f;
    /// <summary>
    /// Local y at which rocketOn ends and rocketOff begins; the two clips join without a jump only
    /// while both use this value.
    /// </summary>
    private const float FlightY = 1.2f;

    /// <summary>
    /// Hides the bubble for the first 0.2 s and shows it for the remaining 0.2 s; only the renderer
    /// is switched, so the object stays active.
    /// </summary>
    private static readonly AnimationClip shieldEnd = new("shieldEnd", 0.4f, (go, t) =>
    {
        SpriteRenderer? sr = go.GetComponent<SpriteRenderer>();
        if (sr != null) sr.enabled = t >= 0.2f;
    });

    private static readonly AnimationClip puckOn = new("PuckOn", 0.35f, (go, t) =>
    {
        // Child 2 is the hiding cloud; it restarts only on the sample at exactly t = 0, so later
        // samples leave it running.
        if (t == 0f) RestartChild(go, 2);
        Rig(go).hide = Mathf.SmoothStep01(t / 0.35f);
    });

    private static readonly AnimationClip puckOff = new("PuckOff", 0.35f, (go, t) =>
    {
        if (t == 0f) RestartChild(go, 2);
        Rig(go).hide = 1f - Mathf.SmoothStep01(t / 0.35f);
    });

    /// <summary>
    /// Sets an absolute height eased by SmoothStep01, so at 0.975 s, half the clip, the character
    /// is midway between resting and flight height.
    /// </summary>
    private static readonly AnimationClip rocketOn = new("RocketOn", 1.95f, (go, t) =>
        SetHeight(go, Mathf.Lerp(Movement.RestingY, FlightY, Mathf.SmoothStep01(t / 1.95f))));

    private static readonly AnimationClip rocketOff = new("RocketOff", 2.5f, (go, t) =>
        SetHeight(go, Mathf.Lerp(FlightY, Movement.RestingY, Mathf.SmoothStep01(t / 2.5f))));

    private static readonly AnimationClip damage = new("Damage", 0.5f, (go, t) =>
    {
        if (t == 0f)
        {
            // Looked up by name because its index varies: with seven body layers it is 11 without
            // an aura and 12 with one.
            Transform? flash = go.transform.Find("HitFlash");
            if (flash != null) { flash.gameObject.SetActive(false); flash.gameObject.SetActive(true); }
        }
        // Fades linearly from 1 to 0, so flash and shake are both at 0.5 after 0.25 s.
        float k = 1f - t / 0.5f;
        CreatureRig rig = Rig(go);
        rig.flash = k;
        rig.shake = k;
    });

    /// <summary>
    /// Must stay below the clip fields: static initializers run in textual order, so a clip
    /// declared further down would be stored here as null.
    /// </summary>
    private static readonly Dictionary<string, AnimationClip> triggerClips = new()
    {
        ["PuckOn"] = puckOn,
        ["PuckOff"] = puckOff,
        ["RocketOn"] = rocketOn,
        ["RocketOff"] = rocketOff,
        ["Damage"] = damage,
    };

    // Aura tints of the skins that carry an extra effect child: the ninjas and the ghost.
    private static Color AuraColor(int skin) => skin switch
    {
        3 => Color.Hex(0xE04848, 0.45f),
        4 => Color.Hex(0x4878E0, 0.45f),
        5 => Color.Hex(0x48C060, 0.45f),
        6 => Color.Hex(0xB060E0, 0.45f),
        _ => Color.Hex(0xD8F0FF, 0.5f),
    };

    /// <summary>
    /// The position in the list equals the skin number, and each call builds new templates.
    /// </summary>
    public static List<GameObject> BuildAll()
    {
        var list = new List<GameObject>(20);
        for (int s = 0; s < 20; s++) list.Add(Build(s));
        return list;
    }

    public static GameObject Build(int skin)
    {
        GameObject root = GameObject.Template($"Player{skin}");
        root.tag = "Player";
        root.transform.localPosition = new Vector3(0f, Movement.RestingY, 0f);
        root.transform.localScale = new Vector3(Scale, Scale, 1f);

        Movement m = root.AddComponent<Movement>();
        m.clip_hiding = SoundCatalog.Clip("sfx_hide");
        m.clip_eating = SoundCatalog.Clip("sfx_eat");
        m.shieldSound = SoundCatalog.Clip("sfx_shield");
        m.clip_damaged = SoundCatalog.Clip("sfx_hit_big");
        m.clip_damaged_small = SoundCatalog.Clip("sfx_hit_small");
        m.RocketSound = SoundCatalog.Clip("sfx_rocket");
        // In local units: at scale 0.55 this covers 0.77 × 0.605 in the world. PieceChecker's
        // default model assumes 0.9 × 0.7, so a size above about 1.63 × 1.27 would no longer be
        // covered by its proof.
        root.AddComponent<BoxCollider2D>().size = new Vector2(1.4f, 1.1f);
        root.AddComponent<AudioSource>();
        Animator animator = root.AddComponent<Animator>();
        animator.triggerClips = triggerClips;
        animator.driver = CreatureRig.Drive;
        CreatureRig rig = root.AddComponent<CreatureRig>();
        // Has to match the index at which the first body layer lands below; 5 leaves room for the
        // aura at 4.
        rig.firstBody = Movement.FirstBodyChild(skin);

        GameObject bubble = Sprite(root, "Shield", "fx_shield_bubble", SortingLayer.Effects, 5);
        bubble.GetComponent<SpriteRenderer>()!.color = new Color(1f, 1f, 1f, 0.85f);
        Animation blink = bubble.AddComponent<Animation>();
        blink.clips.Add(shieldEnd);
        blink.clip = shieldEnd;
        // The bubble starts switched on but unseen (activation enables its sprite), so its blink is ready from the
        // first frame instead of being set up in the middle of the run.
        bubble.GetComponent<SpriteRenderer>()!.enabled = false;

        GameObject flame = Sprite(root, "RocketFlame", "fx_rocket_flame", SortingLayer.World, 9);
        flame.transform.localPosition = new Vector3(0f, -1.35f, 0f);
        flame.SetActive(false);

        Effect(root, "HideCloud", "fx_hide_cloud", 6, 0.9f, 0.5f, 1.25f);
        GameObject dodge = Effect(root, "Dodge", "fx_dodge", 7, 0.5f, 0.7f, 1.4f);
        // PlayOnEnable looks for an AudioSource on its own object, so the dodge sound plays from
        // this one and not the root's.
        dodge.AddComponent<AudioSource>();
        dodge.AddComponent<PlayOnEnable>().clip = SoundCatalog.Clip("sfx_dodge");

        // Created between the dodge flash and the body layers, so the aura takes index 4 and moves
        // the layers up by one.
        if (rig.firstBody == 5)
        {
            GameObject aura = Sprite(root, "Aura", "fx_glow", SortingLayer.World, 8);
            aura.transform.localScale = new Vector3(1.5f, 1.5f, 1f);
            aura.GetComponent<SpriteRenderer>()!.color = AuraColor(skin);
        }

        string[] layers = SpriteCatalog.CreatureLayers;
        for (int i = 0; i < layers.Length; i++)
        {
            GameObject layer = new(layers[i], root.transform);
            SpriteRenderer sr = layer.AddComponent<SpriteRenderer>();
            sr.sprite = SpriteCatalog.Creature(skin, layers[i]);
            sr.size = SpriteCatalog.WorldSize(sr.sprite);
            sr.sortingLayer = SortingLayer.World;
            // Later layers get higher orders, from 10 up, which keeps the body above the aura at 8
            // and the rocket flame at 9.
            sr.sortingOrder = 10 + i;
        }

        // Added last so that it shifts no index the clips or the rig rely on.
        Effect(root, "HitFlash", "fx_hit_flash", 8, 0.35f, 0.8f, 1.3f);
        return root;
    }

    private static GameObject Sprite(GameObject root, string name, string sprite, SortingLayer layer, int order)
    {
        var go = new GameObject(name, root.transform);
        SpriteRenderer sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.size = SpriteCatalog.WorldSize(sprite);
        sr.sortingLayer = layer;
        sr.sortingOrder = order;
        return go;
    }

    /// <summary>
    /// Returns the child switched off with its timing already set; activating it is what starts the
    /// effect, as RestartChild and the damage clip do.
    /// </summary>
    private static GameObject Effect(GameObject root, string name, string sprite, int order, float duration, float from, float to)
    {
        GameObject go = Sprite(root, name, sprite, SortingLayer.Effects, order);
        OneShotEffect fx = go.AddComponent<OneShotEffect>();
        fx.duration = duration;
        fx.startScale = from;
        fx.endScale = to;
        go.SetActive(false);
        return go;
    }

    private static CreatureRig Rig(GameObject go) => go.GetComponent<CreatureRig>()!;

    /// <summary>
    /// Switching off first matters: activating a child that is still active changes nothing, so an
    /// effect in progress would not start over.
    /// </summary>
    private static void RestartChild(GameObject go, int index)
    {
        GameObject child = go.transform.GetChild(index).gameObject;
        child.SetActive(false);
        child.SetActive(true);
    }

    /// <summary>
    /// Replaces only y, so sideways steering continues while a rocket clip moves the character.
    /// </summary>
    private static void SetHeight(GameObject go, float y)
    {
        Vector3 p = go.transform.localPosition;
        go.transform.localPosition = new Vector3(p.X, y, p.Z);
    }
}
