using TrashTide.Game.RunScreen;

namespace TrashTide.Game.Run;

/// <summary>
/// The creature's look, applied to its body sprites from the animator's driver: a swimming tilt and bob from
/// "Speed", the shrink into the hiding cloud, the red flash and shake of a hit. The root itself is never rotated,
/// since steering moves along its own axis; the clips only set the values kept here.
/// </summary>
public sealed class CreatureRig : Component
{
    public int firstBody = 4;
    public int bodyCount = 7;
    /// <summary>0 shown, 1 shrunk away into the cloud.</summary>
    public float hide;
    /// <summary>1 just hit, fading to 0.</summary>
    public float flash;
    public float shake;
    private float tilt;
    private float phase;

    public static void Drive(Animator animator, float dt)
    {
        CreatureRig? rig = animator.GetComponent<CreatureRig>();
        rig?.Apply(animator.GetFloat("Speed"), dt);
    }

    private void Apply(float speed, float dt)
    {
        float targetTilt = speed < -1f ? 12f : speed > 1f ? -12f : 0f;
        tilt = Mathf.MoveTowards(tilt, targetTilt, 90f * dt);
        phase += dt * (MathF.Abs(speed) > 1f ? 9f : 4f);
        float bob = MathF.Sin(phase) * 0.05f;
        float wiggle = MathF.Sin(phase * 1.7f) * 2.5f;
        float size = 1f - 0.85f * hide;
        float shakeX = shake > 0f ? MathF.Sin(phase * 23f) * 0.12f * shake : 0f;
        Transform root = transform;
        int end = Math.Min(root.childCount, firstBody + bodyCount);
        for (int i = firstBody; i < end; i++)
        {
            GameObject layer = root.GetChild(i).gameObject;
            layer.transform.localPosition = new Vector3(shakeX, bob, 0f);
            layer.transform.localRotation = tilt + wiggle;
            layer.transform.localScale = new Vector3(size, size, 1f);
            SpriteRenderer? sr = layer.GetComponent<SpriteRenderer>();
            if (sr != null)
            {
                float g = 1f - 0.65f * flash;
                sr.color = new Color(1f, g, g, sr.color.a);
            }
        }
        // Child 1 is the rocket's flame, lit for the whole flight.
        if (root.childCount > 1) root.GetChild(1).gameObject.SetActive(Movement.Rocket && !Gameover.gameover);
    }
}
