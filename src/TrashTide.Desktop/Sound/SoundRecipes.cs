using TrashTide.Game.Content;

namespace TrashTide.Desktop.Sound;

/// <summary>
/// Turns the sound book's recipes into 16-bit mono PCM.
/// </summary>
public static class SoundRecipes
{
    public const int SampleRate = 44100;

    public static Dictionary<string, SoundRecipe> FromBook()
    {
        var byName = new Dictionary<string, SoundRecipe>(StringComparer.Ordinal);
        foreach (SoundRecipe r in Recipes.SoundBook.All()) byName[r.Name] = r;
        return byName;
    }

    /// <summary>Catalogue sounds without a recipe (they stay silent).</summary>
    public static List<string> Missing(Dictionary<string, SoundRecipe> book)
    {
        var missing = new List<string>();
        foreach (string name in SoundCatalog.Lengths.Keys)
            if (!book.ContainsKey(name)) missing.Add(name);
        return missing;
    }

    /// <summary>Samples in -1..1 as little-endian 16-bit PCM; values beyond full scale are clipped, not wrapped.</summary>
    public static byte[] ToPcm16(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++)
        {
            float s = samples[i];
            if (float.IsNaN(s)) s = 0f;
            var v = (short)Math.Clamp((int)MathF.Round(s * 32767f), -32768, 32767);
            bytes[2 * i] = (byte)v;
            bytes[2 * i + 1] = (byte)(v >> 8);
        }
        return bytes;
    }

    /// <summary>An engine pitch factor as the output's pitch shift, where ±1 is an octave.</summary>
    public static float PitchShift(float pitch) =>
        pitch <= 0f || float.IsNaN(pitch) ? 0f : Math.Clamp(MathF.Log2(pitch), -1f, 1f);
}
