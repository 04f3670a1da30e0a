namespace TrashTide.Game.Content;

/// <summary>The pace numbers of a run that the scene and the level pieces must agree on.</summary>
public static class RunTuning
{
    /// <summary>Seconds between pieces: X at full difficulty, Y at the start of a run.</summary>
    public static readonly Vector2 SecondsWaitBetweenSpawnMinMax = new(1.3f, 2.4f);
}
