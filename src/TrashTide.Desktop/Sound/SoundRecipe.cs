namespace TrashTide.Desktop.Sound;

/// <summary>How one sound is made: mono samples in -1..1 at the given sample rate.</summary>
public sealed record SoundRecipe(string Name, Func<int, float[]> Synthesize, bool Loop = false);
