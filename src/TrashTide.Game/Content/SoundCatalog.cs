namespace TrashTide.Game.Content;

/// <summary>Every sound the scenes may name, with its length in seconds; the desktop synthesises each from a recipe.</summary>
public static class SoundCatalog
{
    public static readonly IReadOnlyDictionary<string, float> Lengths = new Dictionary<string, float>
    {
        ["sfx_hide"] = 0.35f,
        ["sfx_eat"] = 0.25f,
        ["sfx_shield"] = 0.6f,
        ["sfx_hit_big"] = 0.5f,
        ["sfx_hit_small"] = 0.3f,
        ["sfx_rocket"] = 0.9f,
        ["sfx_death"] = 0.9f,
        ["sfx_revive"] = 0.8f,
        ["sfx_button"] = 0.12f,
        ["sfx_pearl"] = 0.4f,
        ["sfx_dodge"] = 0.3f,
        ["sfx_daynight"] = 1.5f,
        ["music_theme0"] = 16f,
        ["music_theme1"] = 16f,
        ["music_theme2"] = 16f,
    };

    public static AudioClip Clip(string name) => AudioClip.Get(name, Lengths[name]);
}
