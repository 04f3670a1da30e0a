/*
 * Pairs a clip with its own playback time in seconds.
 */
namespace TrashTide.Engine.Animation;

public sealed class AnimationState
{
    internal AnimationState(AnimationClip clip) => this.clip = clip;

    public readonly AnimationClip clip;
    public string name => clip.name;
    public float time;
    public float length => clip.length;

    public float normalizedTime
    {
        // A clip of zero length reads as finished, which avoids dividing by zero.
        get => clip.length > 0 ? time / clip.length : 1f;
        set => time = value * clip.length;
    }
}
