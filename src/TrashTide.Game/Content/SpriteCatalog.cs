namespace TrashTide.Game.Content;

/// <summary>
/// Every sprite the scenes may name, with the pixel size of the canvas its recipe draws on (192 canvas pixels are
/// one world unit) and, for stretchable panels and buttons, the border that keeps its shape when sliced. The
/// desktop's art recipes draw exactly these; a test checks that each name has a recipe.
/// </summary>
public static class SpriteCatalog
{
    public readonly record struct Entry(string name, int width, int height, int border = 0);

    private static readonly Dictionary<string, Entry> entries = new();

    /// <summary>Creature layers for each of the 20 skins; children 4 to 10 of the character carry them.</summary>
    public static readonly string[] CreatureLayers = { "tail", "body", "belly", "fin", "eye", "mouth", "extra" };

    public static IReadOnlyCollection<Entry> All => entries.Values;
    public static bool Has(string name) => entries.ContainsKey(name);
    public static Entry Get(string name) => entries[name];

    /// <summary>The sprite's natural size in world units.</summary>
    public static Vector2 WorldSize(string name)
    {
        Entry e = entries[name];
        return new Vector2(e.width / Screen.pixelsPerUnit, e.height / Screen.pixelsPerUnit);
    }

    public static string Creature(int skin, string layer) => $"skin{skin}_{layer}";
    public static string Background(int map) => $"bg_map{map}";

    private static void Add(string name, int w, int h, int border = 0) => entries[name] = new Entry(name, w, h, border);

    static SpriteCatalog()
    {
        // Garbage: light kinds small, heavy kinds large, each recognisable by its outline.
        Add("garbage_bottle", 96, 192);
        Add("garbage_can", 112, 160);
        Add("garbage_nail", 64, 176);
        Add("garbage_jar", 128, 160);
        Add("garbage_mask", 176, 112);
        Add("garbage_bag", 176, 192);
        Add("garbage_cap", 96, 96);
        Add("garbage_glass", 144, 128);
        Add("garbage_barrel", 224, 256);
        Add("garbage_saw", 256, 256);
        Add("garbage_canister", 224, 256);
        Add("garbage_box", 256, 240);
        Add("garbage_extinguisher", 128, 288);
        Add("garbage_anchor", 240, 288);

        Add("food_shrimp", 144, 112);
        Add("food_fish", 160, 112);
        Add("food_algae", 112, 160);
        Add("pickup_shield", 176, 176);
        Add("pickup_rocket", 144, 224);

        // Effects around the creature and in the water.
        Add("fx_shield_bubble", 448, 448);
        Add("fx_hide_cloud", 448, 320);
        Add("fx_dodge", 448, 448);
        Add("fx_rocket_flame", 160, 320);
        Add("fx_bubble", 48, 48);
        Add("fx_light_ray", 192, 960);
        Add("fx_glow", 256, 256);
        Add("fx_hit_flash", 384, 384);
        Add("deco_fish", 128, 72);
        Add("deco_jelly", 128, 160);

        // The creature, in layers drawn on one canvas so they stack exactly.
        for (int s = 0; s < 20; s++)
            foreach (string layer in CreatureLayers)
                Add(Creature(s, layer), 384, 384);

        for (int m = 0; m < 6; m++) Add(Background(m), 540, 960);
        Add("bg_menu", 540, 960);
        Add("bg_loading", 540, 960);

        // Interface.
        Add("white", 16, 16);
        Add("ui_button", 192, 96, 40);
        Add("ui_button_green", 192, 96, 40);
        Add("ui_button_gold", 192, 96, 40);
        Add("ui_panel", 192, 192, 64);
        Add("ui_bar_back", 96, 48, 22);
        Add("ui_bar_fill", 96, 48, 22);
        Add("ui_heart", 128, 112);
        Add("ui_heart_empty", 128, 112);
        Add("ui_pause", 128, 128);
        Add("ui_play", 128, 128);
        Add("ui_skill_puck", 224, 224);
        Add("ui_skill_reflection", 224, 224);
        Add("ui_skill_time", 224, 224);
        Add("ui_skill_astral", 224, 224);
        Add("ui_skill_ring", 256, 256);
        Add("ui_pearl", 96, 96);
        Add("ui_x2", 160, 112);
        Add("ui_sound_on", 128, 128);
        Add("ui_sound_off", 128, 128);
        Add("ui_music_on", 128, 128);
        Add("ui_music_off", 128, 128);
        Add("ui_track_0", 112, 112);
        Add("ui_track_1", 112, 112);
        Add("ui_track_2", 112, 112);
        Add("ui_track_random", 112, 112);
        Add("ui_revive", 160, 160);
        Add("ui_ad", 128, 96);
        Add("ui_close", 112, 112);
        Add("ui_home", 128, 128);
        Add("ui_restart", 128, 128);
        Add("ui_logo", 960, 480);
        Add("ui_trophy", 128, 128);
        Add("ui_star", 96, 96);
    }
}
