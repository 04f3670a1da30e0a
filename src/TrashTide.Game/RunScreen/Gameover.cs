/*
 * Runs the main loop of the run screen around static values that Movement and Spawner read. Start
 * clears them, derives durations from skin and ability, and prepares sound and keys. Update reads
 * the first touch, then either serves the end screen or counts the score and handles skill and
 * pause; after that come the pause panel, penalty signal, indicator and skill expiry, and last the
 * hit points. Timers are compared on the scene clock. Movement raises HpChanged, HitPoints answers
 * it and, when no revive is due, calls OnGameOver, which sets gameover.
 */
using TrashTide.Game.Ads;
using TrashTide.Game.Profile;
using TrashTide.Game.Run;
using TrashTide.Game.Scenes;
using TrashTide.Game.Online;

namespace TrashTide.Game.RunScreen;

/// <summary>
/// The run controller: configures the run from the profile, counts the score, serves the skill button, pause and
/// game-over controls by hit-testing the first touch, runs the skill and ability timers, draws the hit points and
/// turns a death into the revive offer or the game over.
/// </summary>
public partial class Gameover : Component
{
    public GameObject gameoverscreen = null!;
    public GameObject ScoreAtTop = null!;
    public Text Scoreattop = null!;
    public Text Antiscore = null!;
    public Text MenuButton = null!;
    public Text RestartButton = null!;
    public Text secondsSurvivedUI = null!;
    public Text Highscore = null!;
    public Text Money = null!;
    public Text PirateBonus = null!;
    public Text Pearl = null!;
    public GameObject X2 = null!;
    public Image[] Hp = Array.Empty<Image>();
    public GameObject stamina = null!;
    public GameObject reflection = null!;
    public GameObject timebutton = null!;
    public GameObject astral = null!;
    public GameObject PuckButton = null!;
    public Image Pause = null!;
    public Text[] PauseText = Array.Empty<Text>();
    public GameObject Pausepanel = null!;
    public GameObject RespPanel = null!;
    public GameObject RespText = null!;
    /// <summary>The revive offer's decline control, the default answer of the keyboard.</summary>
    public GameObject? RespDecline;
    public Button? AdButton;
    public AudioClip Death = null!;
    public GameObject PickUper = null!;

    /// <summary>
    /// Points per second of scene time.
    /// </summary>
    public float scoremultiplayer = 50f;
    public float durationCooldown = 8f;
    public float PuckDuration;
    /// <summary>
    /// Scene time after which abilities 1 to 3 may be used again; durationCooldown is the length of
    /// the wait.
    /// </summary>
    public float CooldownAbility = 1.0f;
    public float DurationAbility;
    public int astraldamage;
    public int skin;
    public int ability;
    public bool Tuto;
    public bool Paused;
    public bool Respawn;
    /// <summary>
    /// True until the game over has run, so HitPoints starts it once.
    /// </summary>
    public bool UnUsed = true;
    public bool StaminaAnimActive;
    /// <summary>
    /// Set when an ability's effect ends and cleared when its indicator starts to refill.
    /// </summary>
    public bool ABilityAnim;
    public Animator Stamina = null!;
    public AudioSource audiososka = null!;
    public MobAdsSimple a = null!;
    public AchInc Ach = null!;
    public GPGSAuthentication CloudSave = null!;

    /// <summary>
    /// Half-widths and half-heights for Hit, as factors of the control's scale.
    /// </summary>
    private const float PuckKx = 1f / 1.75f, PuckKy = 0.5f;
    private const float PauseK = 1.5f;
    private const float PanelKx = 1.35f, PanelKy = 0.5f;

    protected override void Start()
    {
        // Statics and the time scale outlive a scene load, so a new run must clear what the last
        // one left.
        gameover = false;
        Time.timeScale = 1f;
        score = 0;
        antiscore = 0;

        ILocalization loc = Services.Localization;
        loc.LoadTable("Localization");
        // Other language values keep whatever language is current.
        if (Player.Language == 1) loc.CurrentLanguage = "Russian";
        else if (Player.Language == 0) loc.CurrentLanguage = "English";

        Tuto = Tutorial.tutorial;
        if (!Tuto)
        {
            ScoreAtTop.SetActive(true);
            Scoreattop.text = "0";
            if (AdButton != null) AdButton.interactable = true;
            Antiscore.enabled = false;
        }

        PuckSkill = false;
        CooldownPuck = 1.0f;
        PuckTimer = false;
        AbilityTimer = false;
        PuckDuration = 0.5f + 0.1f * Player.PuckSkillLevel;

        Ach = gameObject.AddComponent<AchInc>();
        UnUsed = true;
        audiososka = GetComponent<AudioSource>()!;
        ApplySoundSettings();
        a = gameObject.AddComponent<MobAdsSimple>();
        CloudSave = gameObject.AddComponent<GPGSAuthentication>();

        skin = Player.Skin;
        ability = Player.Ability;
        // The indicator to show; the one picked here also supplies the Stamina animator that the
        // timers trigger.
        GameObject shown = stamina;
        switch (ability)
        {
            case 0:
                durationCooldown = 8f;
                break;
            case 1:
                stamina.SetActive(false);
                shown = reflection;
                // Level 4 gives 5 s, or 4 with skin 12.
                durationCooldown = 6f - 0.25f * Player.AbilityLevel[0];
                if (skin == 12) durationCooldown -= 1f;
                DurationAbility = 0.1f;
                break;
            case 2:
                stamina.SetActive(false);
                shown = timebutton;
                durationCooldown = 10f;
                // Level 4 gives 3 s of slow motion, or 4.2 with skin 13.
                DurationAbility = 2.4f + 0.15f * Player.AbilityLevel[1];
                if (skin == 13) DurationAbility += 1.2f;
                break;
            case 3:
                stamina.SetActive(false);
                shown = astral;
                durationCooldown = 12f;
                DurationAbility = 4f;
                // Level 3 costs 125 points; Movement.Start derives its own copy with the same
                // formula.
                astraldamage = 200 - 25 * Player.AbilityLevel[2];
                Antiscore.text = "-" + astraldamage.ToString(System.Globalization.CultureInfo.InvariantCulture);
                break;
        }
        shown.SetActive(true);
        Stamina = shown.GetComponent<Animator>()!;

        // Applied after the switch, which would otherwise overwrite it; skin 3 with ability 0
        // waits 7 s.
        if (skin is 3 or 4 or 5 or 6 or 16) durationCooldown -= 1f;
        if (skin == 11) durationCooldown += 4f;
        if (skin == 18) PickUper.SetActive(true);

        antiscoreused = false;
        Respawn = false;

        TrackChooser(PlayerPrefs.GetInt("Track", 0));
        TrackPlayer();

        BindKeys();
    }

    /// <summary>Keys stand in for taps on the controls: the host taps where these say.</summary>
    private void BindKeys()
    {
        // Null means no tap, so the key does nothing while the button is hidden, the game paused
        // or the run over.
        Func<Vector2?> skill = () => PuckButton.activeInHierarchy && !gameover && !Paused ? Input.CanvasPointOf(PuckButton.transform) : null;
        Input.BindKeyTap(KeyCode.Space, skill);
        Input.BindKeyTap(KeyCode.W, skill);
        Input.BindKeyTap(KeyCode.P, () =>
            gameover ? null : Paused ? Input.CanvasPointOf(PauseText[0].transform) : Pause.gameObject.activeInHierarchy ? Input.CanvasPointOf(Pause.transform) : null);
        Input.BindKeyTap(KeyCode.Return, () =>
        {
            // Tested in this order, so Return restarts a finished run, else resumes a pause, else
            // declines a revive.
            if (gameover) return Input.CanvasPointOf(RestartButton.transform);
            if (Paused) return Input.CanvasPointOf(PauseText[0].transform);
            if (RespPanel.activeInHierarchy && RespDecline != null) return Input.CanvasPointOf(RespDecline.transform);
            return null;
        });
    }


    protected override void Update()
    {
        float now = Time.timeSinceLevelLoad;
        bool touching = FirstTouch(out Vector2 p, out TouchPhase phase);
        // A held touch counts in each frame, not only the first; repeated use is stopped by the
        // cooldown and Paused checks.
        bool held = touching && phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

        if (gameover)
        {
            Time.timeScale = 0f;
            // Only a new touch counts here, so a finger still steering at the moment of death
            // presses nothing.
            if (touching && phase == TouchPhase.Began)
            {
                if (Hit(p, MenuButton.transform, PanelKx, PanelKy)) Leave(SceneNames.Menu);
                else if (!Tuto && Hit(p, RestartButton.transform, PanelKx, PanelKy)) Leave(SceneNames.MainGame);
                else if (Tuto && Hit(p, RestartButton.transform, PanelKx, PanelKy))
                {
                    // The tutorial restarts without the save calls that Leave makes.
                    Time.timeScale = 1f;
                    gameover = false;
                    SceneManager.LoadScene(SceneNames.Tutorial);
                }
            }
        }
        else
        {
            if (!Tuto)
            {
                // 20 s with 300 penalty points give 50 * 20 - 300 = 700; a larger penalty stops at
                // 0.
                score = Math.Max(0, Mathf.RoundToInt(scoremultiplayer * now - antiscore));
                Scoreattop.SetNumber(score);
            }
            if (held)
            {
                if (Hit(p, PuckButton.transform, PuckKx, PuckKy)) UseSkill(now);
                if (!Paused && Hit(p, Pause.transform, PauseK, PauseK))
                {
                    Paused = true;
                    Pause.gameObject.SetActive(false);
                    Time.timeScale = 0f;
                    if (!Tuto) ScoreAtTop.SetActive(false);
                    Pausepanel.SetActive(true);
                }
            }
        }

        // Runs after the block above, so the touch that opened the pause is tested against the
        // panel in the same frame.
        if (Paused && held) PausePanel(p);

        if (antiscoreused)
        {
            Antiscore.GetComponent<Animation>()!.Play();
            antiscoreused = false;
        }

        IndicatorRefill(now);

        // CooldownPuck minus the wait is the end of the skill. Used at 10 with 0.5 s duration and
        // 8 s wait, CooldownPuck is 18.5: PuckTimer ends after 10.5, PuckSkill 0.25 s later.
        if (now > CooldownPuck - durationCooldown) PuckTimer = false;
        if (now > CooldownPuck - durationCooldown + 0.25f) PuckSkill = false;

        if (gameover) return;
        if (Movement.HpChanged) HitPoints();
    }

    private void UseSkill(float now)
    {
        if (ability is >= 1 and <= 3)
        {
            if (Movement.Rocket || now <= CooldownAbility) return;
            // Ability 2 at level 0, with no skin change, used at 10 gives 22.4: the effect ends
            // after 12.4, the refill shows after 18.4.
            CooldownAbility = now + DurationAbility + durationCooldown;
            AbilityTimer = true;
            PuckButton.GetComponent<Animator>()!.SetTrigger("Dis");
            Stamina.SetTrigger("PuckOnStam");
            // Skin 14 pays the penalty on activation, and plays the animation directly instead of
            // through antiscoreused.
            if (ability == 3 && skin == 14)
            {
                antiscore += astraldamage;
                Antiscore.GetComponent<Animation>()!.Play();
            }
            if (ability == 2) Time.timeScale = 0.6f;
        }
        else if (ability == 0)
        {
            // PuckSkill outlasts PuckTimer by 0.25 s and still blocks; a rocket flight does too.
            if (PuckSkill || now <= CooldownPuck || Movement.Rocket) return;
            PuckSkill = true;
            PuckTimer = true;
            PuckButton.GetComponent<Animator>()!.SetTrigger("Dis");
            Stamina.SetTrigger("PuckOnStam");
            StaminaAnimActive = true;
            CooldownPuck = now + PuckDuration + durationCooldown;
        }
    }

    private void PausePanel(Vector2 p)
    {
        if (Hit(p, PauseText[0].transform, PanelKx, PanelKy))
        {
            Paused = false;
            Pause.gameObject.SetActive(true);
            Pausepanel.SetActive(false);
            if (!Tuto) ScoreAtTop.SetActive(true);
            Time.timeScale = 1f;
        }
        else if (!Tuto && Hit(p, PauseText[1].transform, PanelKx, PanelKy))
        {
            // Loading a scene does not restore the time scale, which is 0 while paused.
            Time.timeScale = 1f;
            SaveSystem.Load();
            CloudSave.OpenSaveToCloud(true);
            SceneManager.LoadScene(SceneNames.Menu);
        }
        else if (Tuto && Hit(p, PauseText[1].transform, PanelKx, PanelKy))
        {
            Tuto = false;
            Time.timeScale = 1f;
            SaveSystem.Load();
            CloudSave.OpenSaveToCloud(true);
            SceneManager.LoadScene(SceneNames.MainGame);
        }
    }

    private void IndicatorRefill(float now)
    {
        // The refill starts 4 s before the skill is ready again.
        if (now > CooldownPuck - 4f && StaminaAnimActive && ability == 0)
        {
            Stamina.SetTrigger("PuckOffStam");
            PuckButton.GetComponent<Animator>()!.SetTrigger("Act");
            StaminaAnimActive = false;
        }
        else if (now > CooldownAbility - durationCooldown && AbilityTimer)
        {
            // ABilityAnim arms the refill branch below, so it cannot start before the effect is
            // over.
            AbilityTimer = false;
            ABilityAnim = true;
            if (ability == 2) Time.timeScale = 1f;
        }
        else if (now > CooldownAbility - 4f && ABilityAnim)
        {
            ABilityAnim = false;
            Stamina.SetTrigger("PuckOffStam");
            PuckButton.GetComponent<Animator>()!.SetTrigger("Act");
        }
    }

    private void HitPoints()
    {
        int h = Movement.hp;
        if (h >= 1)
        {
            // Hp[2] is the first heart on screen, then 1 and 0, then 3 and 4.
            Hp[0].gameObject.SetActive(h >= 3);
            Hp[1].gameObject.SetActive(h >= 2);
            Hp[2].gameObject.SetActive(true);
            Hp[3].gameObject.SetActive(h >= 4);
            Hp[4].gameObject.SetActive(h >= 5);
        }
        else if (UnUsed && !Respawn && !Tuto)
        {
            // The offer comes once per run; with Respawn set, the next signal with hp below 1 ends
            // it.
            Respawn = true;
            RespPanel.SetActive(true);
            RespText.SetActive(true);
            Time.timeScale = 0f;
        }
        else if (UnUsed)
        {
            OnGameOver();
            UnUsed = false;
        }
        // Cleared whatever the outcome, so each signal is handled once.
        Movement.HpChanged = false;
    }

    private void Leave(string sceneName)
    {
        Time.timeScale = 1f;
        gameover = false;
        SaveSystem.Load();
        CloudSave.OpenSaveToCloud(true);
        SceneManager.LoadScene(sceneName);
    }

    private static bool FirstTouch(out Vector2 point, out TouchPhase phase)
    {
        point = default;
        // With no touch or no camera the phase stays Canceled, which Update does not treat as a
        // press.
        phase = TouchPhase.Canceled;
        if (Input.touchCount == 0 || Camera.main == null) return false;
        Touch t = Input.GetTouch(0);
        Vector3 o = Camera.main.ScreenPointToRay(new Vector3(t.position, 0f)).origin;
        point = new Vector2(o.X, o.Y);
        phase = t.phase;
        return true;
    }

    private static bool Hit(Vector2 p, Transform control, float kx, float ky)
    {
        Vector3 c = control.position;
        Vector3 s = control.localScale;
        // A pause control of scale 0.4 with factor 1.5 reacts within 0.6 of its centre; the edge
        // itself misses.
        return MathF.Abs(p.X - c.X) < kx * s.X && MathF.Abs(p.Y - c.Y) < ky * s.Y;
    }
}
