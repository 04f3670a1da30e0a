/*
 * Drives the player character at fixed steps, after Awake and Start have reset the shared statics
 * and derived durations from the profile. FixedUpdate stops at game over; otherwise it runs skin
 * effects, hiding, rocket phases and abilities, then steers, clamps the position, and finally ends
 * a rocket or shield whose time is up. ShieldAct and RocketAct start those phases by storing end
 * times on the scene clock, which later steps compare with the current time. Gameover supplies the
 * skill flags and reads hp, HpChanged and Rocket.
 */
using TrashTide.Game.Profile;
using TrashTide.Game.RunScreen;
using TrashTide.Game.Services;

namespace TrashTide.Game.Run;

/// <summary>
/// The player character's controller: steering by the touched screen half, power-up phases, contacts and damage,
/// and the skin and ability rules. It talks to the rest of the run only through the shared statics.
/// </summary>
public partial class Movement : Component
{
    public float ScreenHalfSize;
    /// <summary>Steering speed at difficulty 0 (X) and 1 (Y), world units per second.</summary>
    public Vector2 speedMM = new(4.5f, 6f);
    /// <summary>
    /// Scene time at which the flight is due to end, not a length; RocketDuration holds the base
    /// length.
    /// </summary>
    public float RocketTime;
    public float FoodCDStat = 1.0f;

    public AudioSource audoisas = null!;
    public AudioClip clip_hiding = null!;
    public AudioClip clip_eating = null!;
    public AudioClip shieldSound = null!;
    public AudioClip clip_damaged = null!;
    public AudioClip clip_damaged_small = null!;
    public AudioClip RocketSound = null!;
    public Animator animator = null!;

    public bool shield;
    public bool PuckActive;
    public bool abilityused;
    public bool TimerSkill;
    public bool Respawn;
    public bool _spartaDeath;
    public int skin;
    public int ability;
    public int astraldamage;
    public float shieldoffTime;
    /// <summary>
    /// Scene time when the shield ends; its length is shieldoffTime.
    /// </summary>
    public float ShieldDuration;
    public float RocketDuration;
    public float RocketAnimTime;
    /// <summary>
    /// Scene time after which skin 8 may roll again; RandomSkinEffects pushes it on by 5 s.
    /// </summary>
    public float MagSkillTimer = 5.0f;
    public float TimerSkillTimer = 5.0f;

    public float Button_center_x;
    public float Button_center_y;
    public float Button_Scale_x;
    public float Pause_x;
    public float Pause_y;
    public float PauseScale_x;
    public float PauseScale_y;

    public int shieldcounter;
    public int _hpWasSparta;
    public AchInc Ach = null!;

    /// <summary>Resting height of the character; the rocket's flight animations move it and the landing puts it back.</summary>
    public const float RestingY = -0.866f;

    // Once gone for good the character ignores the contacts still queued in the same trigger pass.
    private bool removed;

    protected override void Awake()
    {
        audoisas = GetComponent<AudioSource>()!;
        animator = GetComponent<Animator>()!;
        hp = 3;
        // Makes Gameover draw the hearts for the fresh hp on its next update.
        HpChanged = true;
    }

    protected override void Start()
    {
        Camera cam = Camera.main!;
        ScreenHalfSize = MathF.Min(2.44f, cam.aspect * cam.orthographicSize);
        skin = Player.Skin;
        // Level 2 gives 15 s; skin 10 makes that 25, and skin 19 doubles it to 30.
        shieldoffTime = 5f + 5f * Player.ShieldLevel;
        if (skin == 10) shieldoffTime += 10f;
        RocketDuration = 5f + Player.RocketLevel;
        Rocket = false;
        RocketAnim = false;
        RocketDown = false;
        if (skin == 19)
        {
            shieldoffTime *= 2f;
            RocketDuration *= 2f;
        }
        ability = Player.Ability;
        Ach = gameObject.AddComponent<AchInc>();
        astraldamage = 200 - 25 * Player.AbilityLevel[2];
        Immortal = false;
        ImmTime = 1.0f;
        Respawn = false;
        Hplost = 0;
        _spartaDeath = false;
    }

    protected override void FixedUpdate()
    {
        if (Gameover.gameover) return;
        float t = Time.timeSinceLevelLoad;

        RandomSkinEffects(t);
        EndSlowDown(t);
        HidingAnimation();
        RocketPhases(t);
        if (Immortal && t > ImmTime) Immortal = false;
        AbilityEffect();
        // Steer and the mirror move of AbilityEffect both come before KeepOnScreen, so neither can
        // leave the character outside the limits.
        Steer();
        KeepOnScreen();

        if (Rocket && t > RocketTime + 0.3f)
        {
            RocketAnim = false;
            Rocket = false;
            RocketDown = false;
            transform.position = new Vector3(transform.position.X, RestingY, 0f);
            // Rocket is already cleared here, and SpartaDeath settles the postponed hit after the
            // landing.
            if (_spartaDeath) SpartaDeath();
        }

        if (shield)
        {
            if (t > ShieldDuration)
            {
                shield = false;
                ShieldBubble.SetActive(false);
            }
            else if (t > ShieldDuration - 3.1f)
            {
                ShieldBubble.GetComponent<Animation>()!.Play();
            }
        }
    }

    private GameObject ShieldBubble => transform.GetChild(0).gameObject;
    private GameObject HidingEffect => transform.GetChild(2).gameObject;
    private GameObject DodgeEffect => transform.GetChild(3).gameObject;

    /// <summary>Body sprites that the astral ability makes translucent: 7 children from index 4, or 5 for skins with an extra effect child.</summary>
    public static int FirstBodyChild(int skin) => skin is 3 or 4 or 5 or 6 or 14 ? 5 : 4;

    private void HidingAnimation()
    {
        // PuckActive remembers the last state shown, so each trigger and sound fires once per
        // change of Gameover.PuckTimer.
        if (PuckActive && !Gameover.PuckTimer)
        {
            PlaySound(clip_hiding);
            animator.SetTrigger("PuckOff");
            PuckActive = false;
        }
        else if (!PuckActive && Gameover.PuckSkill && Gameover.PuckTimer)
        {
            PlaySound(clip_hiding);
            animator.SetTrigger("PuckOn");
            PuckActive = true;
        }
    }

    private void RocketPhases(float t)
    {
        // With RocketAct at 10 and RocketDuration 5, T is 17.5: the launch ends after 11.95, the
        // time scale is 1.5 until about 14.6, the descent animation starts after 14.8 and ends
        // about 2.5 later, and FixedUpdate lands the character after 17.8.
        float T = RocketTime;
        if (RocketAnim && Rocket && t > RocketAnimTime && !RocketDown)
        {
            RocketAnim = false;
            Time.timeScale = 1.5f;
        }
        if (RocketAnim && Rocket && t > RocketAnimTime && RocketDown)
        {
            RocketAnim = false;
        }
        // This window follows the one below in time; setting RocketAnim keeps the trigger from
        // firing twice within it.
        if (!RocketAnim && Rocket && T - 2.7f < t && t < T - 2.4f)
        {
            RocketAnim = true;
            RocketAnimTime = t + 2.5f;
            animator.SetTrigger("RocketOff");
        }
        else if (!RocketAnim && Rocket && T - 2.9f < t && t < T - 2.7f)
        {
            Time.timeScale = 1f;
            RocketDown = true;
        }
    }

    private void Steer()
    {
        if (Input.touchCount == 0 || RocketAnim)
        {
            animator.SetFloat("Speed", 0.1f);
            return;
        }
        Touch touch = Input.GetTouch(0);
        if (touch.phase is TouchPhase.Ended or TouchPhase.Canceled) return;
        Vector3 o = Camera.main!.ScreenPointToRay(new Vector3(touch.position, 0f)).origin;
        // Same box as Gameover's pause hit test, so pressing pause does not steer.
        if (MathF.Abs(o.X - Pause_x) < 1.5f * PauseScale_x && MathF.Abs(o.Y - Pause_y) < 1.5f * PauseScale_y) return;

        // Halfway through the difficulty range the default speeds give 4.5 + 1.5 * 0.5 = 5.25.
        float v = speedMM.X + (speedMM.Y - speedMM.X) * Difficulty.GetDifficultyPercent();
        float dt = Time.deltaTime;
        if (o.X < 0f)
        {
            transform.Translate(-v * dt, 0f);
            animator.SetFloat("Speed", -5f);
            return;
        }
        // Left touches have returned by now, so the skill button blocks steering only in the right
        // half.
        if (MathF.Abs(o.X - Button_center_x) < 0.5f * Button_Scale_x && MathF.Abs(o.Y - Button_center_y) < 0.5f * Button_Scale_x) return;
        float right = skin == 9 ? 0.92f * v : v;
        transform.Translate(right * dt, 0f);
        animator.SetFloat("Speed", 5f);
    }

    private void KeepOnScreen()
    {
        float sx = transform.localScale.X;
        Vector3 p = transform.position;
        // The margin is 1.25 times the scale: at scale 0.4 and half size 2.44, x stays within
        // -1.94 and 1.94.
        if (p.X < 1.25f * sx - ScreenHalfSize)
        {
            p = new Vector3(1.25f * sx - ScreenHalfSize, p.Y, 0f);
            transform.position = p;
        }
        if (p.X > ScreenHalfSize - 1.25f * sx)
        {
            transform.position = new Vector3(ScreenHalfSize - 1.25f * sx, p.Y, 0f);
        }
    }

    private void ShieldAct()
    {
        // Skin 19 pays for the shield with a small hit, taken before shield is set.
        if (skin == 19) DamagedSmall();
        shield = true;
        // A second shield restarts the time rather than adding to it.
        ShieldDuration = Time.timeSinceLevelLoad + shieldoffTime;
        PlaySound(shieldSound);
        GameObject bubble = ShieldBubble;
        bubble.SetActive(true);
        Animation blink = bubble.GetComponent<Animation>()!;
        // Puts an unfinished blink at its end and shows the sprite, so a renewed bubble does not
        // start out hidden.
        blink["shieldEnd"].normalizedTime = 1f;
        bubble.GetComponent<SpriteRenderer>()!.enabled = true;
    }

    private void RocketAct()
    {
        if (skin == 19) DamagedSmall();
        Rocket = true;
        RocketAnim = true;
        float t = Time.timeSinceLevelLoad;
        RocketAnimTime = t + 1.95f;
        RocketTime = t + 1.5f * RocketDuration;
        PlaySound(RocketSound);
        animator.SetTrigger("RocketOn");
    }

    /// <summary>One sound source for everything: a new sound cuts off the one playing.</summary>
    private void PlaySound(AudioClip clip)
    {
        audoisas.clip = clip;
        audoisas.Play();
    }

    private void Remove()
    {
        removed = true;
        Destroy(gameObject);
    }

    private static void Restart(GameObject effect)
    {
        // Switching off first makes OneShotEffect.OnEnable run even if the effect is still
        // playing, which resets its age.
        effect.SetActive(false);
        effect.SetActive(true);
    }
}
