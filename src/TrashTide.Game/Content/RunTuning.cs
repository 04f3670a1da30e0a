namespace TrashTide.Game.Content;

/// <summary>The pace numbers of a run that the scene and the level pieces must agree on.</summary>
public static class RunTuning
{
    /// <summary>Seconds between pieces: X at full difficulty, Y at the start of a run. The shortest wait still
    /// lets a piece three units tall pass the character before the next one arrives at full falling speed.</summary>
    public static readonly Vector2 SecondsWaitBetweenSpawnMinMax = new(1.5f, 2.4f);
}
