using TrashTide.Game.RunScreen;

namespace TrashTide.Game.Run;

/// <summary>The pace of a run as a fraction of the score at which it stops rising.</summary>
public static class Difficulty
{
    private const float scoreToMaxDifficulty = 14000f;

    public static float GetDifficultyPercent() => Math.Clamp(Gameover.score / scoreToMaxDifficulty, 0f, 1f);
}
