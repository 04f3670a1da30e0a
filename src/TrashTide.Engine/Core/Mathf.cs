/*
 * Stateless float and int helpers for game code, mostly thin wrappers over MathF plus clamping and
 * interpolation built on one another.
 */
namespace TrashTide.Engine.Core;

public static class Mathf
{
    public const float PI = MathF.PI;
    public const float Deg2Rad = MathF.PI / 180f;

    /// <summary>Nearest integer, a half going to the even neighbour (the game's rounding everywhere).</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>
    /// A NaN value fails both comparisons and is returned unchanged.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
    public static float Clamp01(float value) => Clamp(value, 0f, 1f);
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;
    /// <summary>
    /// Past the end t is held: Lerp(10, 20, 1.5) gives 20, where LerpUnclamped gives 25.
    /// </summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    public static float Abs(float v) => MathF.Abs(v);
    public static float Min(float a, float b) => a < b ? a : b;
    public static float Max(float a, float b) => a > b ? a : b;
    public static float Sin(float v) => MathF.Sin(v);
    public static float Cos(float v) => MathF.Cos(v);
    public static float SmoothStep01(float t) { t = Clamp01(t); return t * t * (3f - 2f * t); }

    /// <summary>
    /// Lands exactly on the target instead of overshooting: with maxDelta 0.3 and target 1, 0 moves
    /// to 0.3, but 0.9 returns 1.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;
}
