using TrashTide.Engine.Core;

namespace TrashTide.Engine.Animation;

/// <summary>
/// A named tween: <see cref="sample"/> is called with the animated object and the clip time in seconds and sets
/// whatever the clip animates (position, scale, colour, activation). Clips are content; they hold no state.
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, Action<GameObject, float> sample, bool loop = false)
    {
        this.name = name;
        this.length = length;
        this.sample = sample;
        this.loop = loop;
    }

    public readonly string name;
    public readonly float length;
    public readonly bool loop;
    public readonly Action<GameObject, float> sample;
}
