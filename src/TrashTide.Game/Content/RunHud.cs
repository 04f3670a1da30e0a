/*
 * Creates the objects of the run's interface in code and keeps references to the parts that change
 * during play. Build runs five helpers, each filling the public fields of its own group, so a
 * RunHud made with new alone still holds null fields. RunSceneContent then hands the references to
 * the run controller and attaches the button handlers; nothing here reacts to a press. The score,
 * the panels and several icons start inactive and wait for other code to show them. On the overlay
 * layer, sorting orders rise from the shade (10) through the panel (11) to its contents (12 and
 * 13), and new parts must keep to that order.
 */
using TrashTide.Game.RunScreen;
using static TrashTide.Game.Content.UiKit;

namespace TrashTide.Game.Content;

/// <summary>
/// The run's interface: score, hearts, skill and pause buttons on the UI layer; the pause panel, revive offer and
/// game-over screen on the overlay layer, above the night shade. Controls are drawn at the size of the hit box the
/// run controller tests for them.
/// </summary>
public sealed class RunHud
{
    public GameObject ScoreAtTop = null!;
    public Text Scoreattop = null!;
    public Text Antiscore = null!;
    public Image[] Hp = new Image[5];
    public Image Pause = null!;
    public GameObject PuckButton = null!;
    public GameObject stamina = null!, reflection = null!, timebutton = null!, astral = null!;
    public GameObject Pausepanel = null!;
    public Text[] PauseText = new Text[2];
    public GameObject VolumeButton = null!, MusicButton = null!, Tracks = null!;
    public Image[] TracksImage = new Image[4];
    public Button[] TrackButtons = new Button[4];
    public Button VolumeClick = null!, MusicClick = null!;
    public GameObject RespPanel = null!, RespText = null!;
    public Button ReviveAd = null!, ReviveDecline = null!;
    public GameObject gameoverscreen = null!;
    public Text secondsSurvivedUI = null!, Highscore = null!, Money = null!, PirateBonus = null!, Pearl = null!;
    public GameObject X2 = null!;
    public Text MenuButton = null!, RestartButton = null!;

    /// <summary>Hearts left to right: Hp[2] first, then 1 and 0 (hit points 1 to 3), then 3 and 4 (food above 3).</summary>
    private static readonly int[] heartSlot = { 2, 1, 0, 3, 4 };

    /// <summary>
    /// Base scale of the skill button. Animation clips overwrite localScale outright, so any clip
    /// that scales the ring must multiply this in.
    /// </summary>
    public const float SkillScale = 1.25f;
    public const float PauseScale = 0.18f;

    /// <summary>
    /// Pops the label and fades it over 1.1 seconds, with k running from 0 to 1. Scale falls from
    /// 1.35 to 1 by k = 0.25 (0.275 s), while alpha follows 1 - k², so the label is still 75%
    /// opaque at half time. The clip gets its target as an argument and stores nothing, so one
    /// static instance can serve every label.
    /// </summary>
    private static readonly AnimationClip antiscorePop = new("antiscore", 1.1f, (go, t) =>
    {
        Text? label = go.GetComponent<Text>();
        if (label == null) return;
        float k = t / 1.1f;
        // Switches the label on at the first sample and off once t reaches the full length, so
        // playing the clip is enough to show and hide it.
        label.enabled = t < 1.1f;
        // Replaces only alpha, so a colour set on the label survives the clip.
        label.color = label.color with { a = 1f - k * k };
        float s = 1f + 0.35f * MathF.Max(0f, 1f - k * 4f);
        go.transform.localScale = new Vector3(s, s, 1f);
        // Writes an absolute position: the starting height 3.25 has to match the one given to
        // Antiscore in BuildTop, or the label jumps when the clip starts.
        go.transform.localPosition = new Vector3(0f, 3.25f + 0.35f * k, 0f);
    });

    public static RunHud Build()
    {
        var hud = new RunHud();
        hud.BuildTop();
        hud.BuildSkillButton();
        hud.BuildPausePanel();
        hud.BuildRevive();
        hud.BuildGameOver();
        return hud;
    }

    private void BuildTop()
    {
        ScoreAtTop = Obj("ScoreAtTop", null, 0f, 3.95f);
        Scoreattop = Label(ScoreAtTop, 120f, 30, bold: true);
        Scoreattop.text = "0";
        ScoreAtTop.SetActive(false);

        GameObject anti = Obj("Antiscore", null, 0f, 3.25f);
        Antiscore = Label(anti, 76f, 31, bold: true, color: Color.Hex(0xFF5A5A));
        Antiscore.enabled = false;
        Animation pop = anti.AddComponent<Animation>();
        pop.clips.Add(antiscorePop);
        pop.clip = antiscorePop;

        for (int i = 0; i < 5; i++)
        {
            // Turns a heart's index into its place on screen by searching heartSlot. Hp[0] is
            // found at place 2, so x = -2.45 + 2 × 0.5 = -1.45, and Hp[2] at place 0 gets the
            // leftmost x, -2.45.
            int slot = Array.IndexOf(heartSlot, i);
            GameObject heart = Obj($"Hp{i}", null, -2.45f + slot * 0.5f, 4.5f);
            Hp[i] = Natural(heart, "ui_heart", 0.7f, 30);
            // Three hearts show at the start; Hp[3] and Hp[4] stay hidden.
            heart.SetActive(i <= 2);
        }

        GameObject pause = Obj("Pause", null, 2.35f, 4.5f, PauseScale);
        // The 3 × 3 picture is shrunk by PauseScale to 0.54 units across.
        Pause = Img(pause, "ui_pause", 3f, 3f, 30);
    }

    /// <summary>
    /// Makes a clip that sets an image's colour, and optionally its scale, from progress between 0
    /// and 1. A zero length counts as progress 1, which avoids dividing by zero and puts the object
    /// straight into its end state. The scale replaces the object's own, and without a scale
    /// function the transform is left alone.
    /// </summary>
    private static AnimationClip Tint(string name, float length, Func<float, Color> color, Func<float, float>? scale = null) =>
        new(name, length, (go, t) =>
        {
            Image? img = go.GetComponent<Image>();
            if (img != null) img.color = color(length > 0f ? t / length : 1f);
            if (scale != null)
            {
                float s = scale(length > 0f ? t / length : 1f);
                go.transform.localScale = new Vector3(s, s, 1f);
            }
        });

    private void BuildSkillButton()
    {
        PuckButton = Obj("PuckButton", null, 1.85f, -3.75f, SkillScale);
        Img(PuckButton, "ui_skill_ring", 1f, 1f, 30);
        Animator ring = PuckButton.AddComponent<Animator>();
        Color dim = new(0.55f, 0.6f, 0.65f, 0.85f);
        ring.triggerClips["Dis"] = Tint("Dis", 0.2f, k => Color.Lerp(Color.white, dim, k));
        // Adds a swell that peaks halfway at 1.25 × 1.15 = 1.4375 and ends back at SkillScale.
        ring.triggerClips["Act"] = Tint("Act", 0.45f, k => Color.Lerp(Color.Hex(0xFFF2A0), Color.white, k),
            k => SkillScale * (1f + 0.15f * MathF.Sin(MathF.PI * k)));

        string[] icons = { "ui_skill_puck", "ui_skill_reflection", "ui_skill_time", "ui_skill_astral" };
        string[] names = { "stamina", "reflection", "timebutton", "astral" };
        var made = new GameObject[4];
        // One index ties together the icon picture, the object name and the field assigned after
        // the loop, so all three orders must change together. The icons lie on top of each other
        // at the ring's centre, and only the first starts visible.
        for (int i = 0; i < 4; i++)
        {
            GameObject icon = Obj(names[i], PuckButton.transform, 0f, 0f);
            Img(icon, icons[i], 0.8f, 0.8f, 31);
            Animator refill = icon.AddComponent<Animator>();
            refill.triggerClips["PuckOnStam"] = Tint("PuckOnStam", 0f, _ => new Color(1f, 1f, 1f, 0.3f), _ => 0.7f);
            // Starts at exactly the pose PuckOnStam sets, alpha 0.3 and scale 0.7, so the two join
            // without a jump. After 2 of its 4 seconds the icon is at alpha 0.65 and scale 0.85.
            refill.triggerClips["PuckOffStam"] = Tint("PuckOffStam", 4f, k => new Color(1f, 1f, 1f, 0.3f + 0.7f * k), k => 0.7f + 0.3f * k);
            icon.SetActive(i == 0);
            made[i] = icon;
        }
        stamina = made[0];
        reflection = made[1];
        timebutton = made[2];
        astral = made[3];
    }

    private void BuildPausePanel()
    {
        Pausepanel = Obj("Pausepanel", null, 0f, 0f);
        Transform p = Pausepanel.transform;
        Shade(p, 10, 0.55f);
        Img(Obj("Panel", p, 0f, 0f), "ui_panel", 4.8f, 7.4f, 11, SortingLayer.Overlay);
        Localized(Obj("Title", p, 0f, 3.0f), "run_paused", 100f, 12, SortingLayer.Overlay, bold: true);
        PauseText[0] = TextButton("Resume", p, 0f, 1.75f, 0.9f, "run_resume", "ui_button_green", 12);
        PauseText[1] = TextButton("Leave", p, 0f, 0.55f, 0.9f, "run_leave", "ui_button", 12);

        VolumeButton = Toggle("VolumeButton", p, -0.9f, -0.85f, "ui_sound_on", "ui_sound_off", "run_sound", out VolumeClick);
        MusicButton = Toggle("MusicButton", p, 0.9f, -0.85f, "ui_music_on", "ui_music_off", "run_music", out MusicClick);

        Tracks = Obj("Tracks", p, 0f, -2.55f);
        string[] trackIcons = { "ui_track_0", "ui_track_1", "ui_track_2", "ui_track_random" };
        for (int i = 0; i < 4; i++)
        {
            // Places the four icons one unit apart, at x = -1.5, -0.5, 0.5 and 1.5. The last index
            // is the random choice, which RunSceneContent turns into track -1.
            GameObject icon = Obj($"Track{i}", Tracks.transform, -1.5f + i, 0f, 0.8f);
            TracksImage[i] = Img(icon, trackIcons[i], 1f, 1f, 12, SortingLayer.Overlay);
            TrackButtons[i] = icon.AddComponent<Button>();
        }
        Pausepanel.SetActive(false);
    }

    /// <summary>
    /// Builds an on picture and an off picture in the same place, leaves both active and returns
    /// their parent, so showing just one is up to the holder of that object.
    /// </summary>
    private static GameObject Toggle(string name, Transform parent, float x, float y, string on, string off, string caption, out Button click)
    {
        GameObject go = Obj(name, parent, x, y, 0.95f);
        Img(Obj("On", go.transform, 0f, 0f), on, 1f, 1f, 12, SortingLayer.Overlay);
        Img(Obj("Off", go.transform, 0f, 0f), off, 1f, 1f, 12, SortingLayer.Overlay);
        click = go.AddComponent<Button>();
        // The caption hangs from the panel, not from the toggle, so the 0.95 scale doesn't shrink
        // it and On and Off remain the toggle's only children, in that order.
        Localized(Obj("Caption", parent, x, y - 0.8f), caption, 48f, 12, SortingLayer.Overlay);
        return go;
    }

    private GameObject revivePanel = null!;

    /// <summary>Without an advertisement control the offer is the icon and its one answer, on a shorter panel.</summary>
    public void CloseUpReviveOffer()
    {
        // Raising the centre from 0.5 to 1.1 while the height drops from 4.8 to 3.6 keeps the top
        // edge at 2.9; only the bottom moves, from -1.9 to -0.7.
        revivePanel.transform.localPosition = new Vector3(0f, 1.1f, 0f);
        // Img gave this object only an Image, so the lookup depends on Image being found as a
        // SpriteRenderer.
        SpriteRenderer panel = revivePanel.GetComponent<SpriteRenderer>()!;
        panel.size = new Vector2(panel.size.X, 3.6f);
        Vector3 d = ReviveDecline.transform.localPosition;
        // Puts the decline button at the height of the advertisement button. This method doesn't
        // hide that one, so the caller has to, or the two overlap.
        ReviveDecline.transform.localPosition = new Vector3(d.X, 0.35f, d.Z);
    }

    private void BuildRevive()
    {
        RespPanel = Obj("RespPanel", null, 0f, 0f);
        Transform p = RespPanel.transform;
        Shade(p, 10, 0.55f);
        revivePanel = Obj("Panel", p, 0f, 0.5f);
        Img(revivePanel, "ui_panel", 4.6f, 4.8f, 11, SortingLayer.Overlay);
        Natural(Obj("Icon", p, 0f, 1.55f), "ui_revive", 0.8f, 12, SortingLayer.Overlay);

        GameObject ad = Obj("ReviveAd", p, 0f, 0.35f, 0.9f);
        Img(ad, "ui_button_green", 2.7f, 1f, 12, SortingLayer.Overlay);
        Localized(Obj("Label", ad.transform, 0.25f, 0f), "run_revive_ad", 60f, 13, SortingLayer.Overlay, bold: true);
        Natural(Obj("AdIcon", ad.transform, -1.0f, 0f), "ui_ad", 0.7f, 13, SortingLayer.Overlay);
        ReviveAd = ad.AddComponent<Button>();
        // Half of the 2.7 × 1 picture, so the hit area matches what is drawn; change both
        // together.
        ReviveAd.hitFactor = new Vector2(1.35f, 0.5f);

        GameObject decline = Obj("ReviveDecline", p, 0f, -0.85f, 0.9f);
        Img(decline, "ui_button", 2.7f, 1f, 12, SortingLayer.Overlay);
        Localized(decline, "run_nothanks", 60f, 13, SortingLayer.Overlay, bold: true);
        ReviveDecline = decline.AddComponent<Button>();
        ReviveDecline.hitFactor = new Vector2(1.35f, 0.5f);
        RespPanel.SetActive(false);

        // The title is a root object, not a child of RespPanel, so showing or hiding the offer
        // means switching both.
        RespText = Obj("RespText", null, 0f, 2.45f);
        Localized(RespText, "run_revive_title", 96f, 13, SortingLayer.Overlay, bold: true);
        RespText.SetActive(false);
    }

    private void BuildGameOver()
    {
        gameoverscreen = Obj("GameOverScreen", null, 0f, 0f);
        Transform p = gameoverscreen.transform;
        Shade(p, 10, 0.6f);
        Img(Obj("Panel", p, 0f, 0.1f), "ui_panel", 4.9f, 8.2f, 11, SortingLayer.Overlay);
        Localized(Obj("Title", p, 0f, 3.55f), "run_gameover", 110f, 12, SortingLayer.Overlay, bold: true);
        Localized(Obj("ScoreCaption", p, 0f, 2.8f), "run_score", 56f, 12, SortingLayer.Overlay);
        secondsSurvivedUI = Label(Obj("Score", p, 0f, 2.15f), 120f, 12, SortingLayer.Overlay, bold: true, color: Gold);

        // Column edges shared by the rows: captions are left-aligned at one and values
        // right-aligned at the other. Values followed by a pearl icon stop 0.5 short to make room
        // for it.
        const float left = -2.05f, right = 2.05f;
        Localized(Obj("BestCaption", p, left, 1.25f), "run_best", 60f, 12, SortingLayer.Overlay, TextAlignment.Left);
        Highscore = Label(Obj("Highscore", p, right, 1.25f), 64f, 12, SortingLayer.Overlay, TextAlignment.Right, bold: true);

        Localized(Obj("PearlCaption", p, left, 0.45f), "run_pearls", 60f, 12, SortingLayer.Overlay, TextAlignment.Left);
        Pearl = Label(Obj("Pearl", p, right - 0.5f, 0.45f), 64f, 12, SortingLayer.Overlay, TextAlignment.Right, bold: true);
        Natural(Obj("PearlIcon", p, right - 0.2f, 0.45f), "ui_pearl", 0.85f, 12, SortingLayer.Overlay);
        X2 = Obj("X2", p, 0.2f, 0.45f);
        Natural(X2, "ui_x2", 0.8f, 13, SortingLayer.Overlay);
        X2.SetActive(false);

        GameObject bonus = Obj("PirateBonus", p, right, -0.3f);
        PirateBonus = Label(bonus, 64f, 12, SortingLayer.Overlay, TextAlignment.Right, bold: true, color: Gold);
        // As a child of the bonus value, the caption appears and disappears with it. Its offset of
        // -4.1 from x = 2.05 brings it back to the left column at -2.05.
        Localized(Obj("BonusCaption", bonus.transform, left - right, 0f), "run_bonus", 60f, 12, SortingLayer.Overlay, TextAlignment.Left);
        bonus.SetActive(false);

        // The balance closes up under the pearls when there is no bonus row to show.
        GameObject balance = Obj("BalanceRow", p, 0f, -1.05f);
        // The follower checks the bonus row on each Update, so code that shows or hides the bonus
        // needn't move the balance. The heights are the bonus row's own, -0.3, and one step of
        // 0.75 below it.
        RowFollower follow = balance.AddComponent<RowFollower>();
        follow.above = bonus;
        follow.yWhenShown = -1.05f;
        follow.yWhenHidden = -0.3f;
        Transform b = balance.transform;
        Localized(Obj("MoneyCaption", b, left, 0f), "run_balance", 60f, 12, SortingLayer.Overlay, TextAlignment.Left);
        Money = Label(Obj("Money", b, right - 0.5f, 0f), 64f, 12, SortingLayer.Overlay, TextAlignment.Right, bold: true);
        Natural(Obj("MoneyIcon", b, right - 0.2f, 0f), "ui_pearl", 0.85f, 12, SortingLayer.Overlay);

        RestartButton = TextButton("RestartButton", p, 0f, -2.2f, 0.9f, "run_restart", "ui_button_green", 12);
        MenuButton = TextButton("MenuButton", p, 0f, -3.3f, 0.9f, "run_menu", "ui_button", 12);
        gameoverscreen.SetActive(false);
    }
}
