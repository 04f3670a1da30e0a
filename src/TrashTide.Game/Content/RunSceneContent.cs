/*
 * Assembles the scene's objects step by step and connects them to each other. Build is an
 * iterator: it yields rising progress values up to 1, and the work after each yield happens only
 * when the caller asks for the next value, so the sequence must be run to its end. The interface
 * is built early because the spawner, the run controller and the revive placement all take
 * references from it. Wire passes those to the controller, while button presses are connected
 * through onClick handlers in Build.
 */
using TrashTide.Game.Ads;
using TrashTide.Game.Run;
using TrashTide.Game.RunScreen;
using static TrashTide.Game.Content.UiKit;

namespace TrashTide.Game.Content;

/// <summary>
/// What the run scene and the tutorial scene share: camera, background, night shade, spawner with its pieces and
/// the 20 characters, the run controller with its interface, the attractor area and the tutorial component (with
/// panels only in the tutorial).
/// </summary>
public static class RunSceneContent
{
    private static readonly Color NightTint = Color.Hex(0x071A3A);
    private const float NightAlpha = 0.58f;

    /// <summary>
    /// Each clip ends at the alpha where the other begins, 0.58 or 0, so playing them in turn shows
    /// no jump. Halfway, at 0.75 s, both are at 0.29.
    /// </summary>
    public static readonly AnimationClip ToNight = new("ToNight", 1.5f, (go, t) => Shade(go, t, NightAlpha * Mathf.SmoothStep01(t / 1.5f)));
    public static readonly AnimationClip ToDay = new("ToDay", 1.5f, (go, t) => Shade(go, t, NightAlpha * (1f - Mathf.SmoothStep01(t / 1.5f))));

    /// <summary>
    /// Sets the panel's tint for one sample of either clip. Within this class the name hides the
    /// Shade imported from UiKit, which builds an object instead.
    /// </summary>
    private static void Shade(GameObject go, float t, float alpha)
    {
        SpriteRenderer? sr = go.GetComponent<SpriteRenderer>();
        if (sr != null) sr.color = NightTint.WithAlpha(alpha);
        // The clip's first sample is its start: the change of light is heard as it begins.
        if (t == 0f) go.GetComponent<AudioSource>()?.Play();
    }

    /// <summary>
    /// Nothing here runs on the call itself, only as the result is enumerated. The flag decides
    /// just whether the tutorial panels are built.
    /// </summary>
    public static IEnumerable<float> Build(bool tutorial)
    {
        // The run reads the profile at its start and must store it on pause and quit: it carries the storage.
        new GameObject("SaveSystem").AddComponent<TrashTide.Game.Profile.SaveSystem>();
        new GameObject("Main Camera").AddComponent<Camera>();

        GameObject bg = Obj("Background", null, 0f, 0f);
        SpriteRenderer back = bg.AddComponent<SpriteRenderer>();
        back.sprite = SpriteCatalog.Background(0);
        back.size = new Vector2(5.625f, 10f);
        back.sortingLayer = SortingLayer.Background;
        BackGrounds backs = bg.AddComponent<BackGrounds>();
        backs.Back = back;
        backs.Ground = BackGround.Standard();

        GameObject night = Obj("BlackPanel", null, 0f, 0f);
        SpriteRenderer shade = night.AddComponent<SpriteRenderer>();
        shade.sprite = "white";
        // Slightly larger than the 5.625 × 10 background, so no lit strip is left along the edges.
        shade.size = new Vector2(5.7f, 10.1f);
        // Night darkens the water and everything in it, but not the score, the hearts or the buttons.
        shade.sortingLayer = SortingLayer.Effects;
        // Draws the shade beneath anything on the Effects layer with a higher order.
        shade.sortingOrder = -1000;
        // Starts fully transparent, which is also the first sample of ToNight.
        shade.color = NightTint.WithAlpha(0f);
        AudioSource swell = night.AddComponent<AudioSource>();
        swell.clip = SoundCatalog.Clip("sfx_daynight");
        Animation dayNight = night.AddComponent<Animation>();
        dayNight.clips.Add(ToNight);
        dayNight.clips.Add(ToDay);
        yield return 0.2f;

        RunHud hud = RunHud.Build();

        GameObject attractor = Obj("PickUper", null, 0f, 1.2f);
        attractor.tag = "PickUper";
        // Spans the full width of the background and, centred at y = 1.2, reaches from -0.1 to
        // 2.5. The area starts inactive and is handed to the run controller below.
        attractor.AddComponent<BoxCollider2D>().size = new Vector2(5.625f, 2.6f);
        attractor.SetActive(false);
        yield return 0.3f;

        GameObject spawnerObject = new("Spawner");
        Spawner spawner = spawnerObject.AddComponent<Spawner>();
        spawner.LevelPieces = LevelPieceLibrary.BuildTemplates();
        yield return 0.6f;
        spawner.players = PlayerTemplates.BuildAll();
        spawner.BlackPanel = night;
        // These are the same clip objects that were added to the panel's Animation; keep the two
        // lists in step.
        spawner.DayNight = new List<AnimationClip> { ToNight, ToDay };
        spawner.PuckButton1 = hud.PuckButton;
        spawner.Pause = hud.Pause;
        spawner.SecondsWaitBetweenSpawnMinMax = RunTuning.SecondsWaitBetweenSpawnMinMax;
        yield return 0.8f;

        GameObject controller = new("RunController");
        AudioSource voice = controller.AddComponent<AudioSource>();
        // Music gets its own child object, so its looping and its output group don't affect the
        // controller's source, which the revive placement also uses for its sound.
        GameObject musicObject = new("Music", controller.transform);
        AudioSource music = musicObject.AddComponent<AudioSource>();
        music.loop = true;
        music.outputGroup = "Music";
        Gameover run = controller.AddComponent<Gameover>();
        Wire(run, hud);
        run.Death = SoundCatalog.Clip("sfx_death");
        run.PickUper = attractor;
        run.MainTheme = music;
        // The order matches the first three track buttons, whose handlers pass 0 to 2.
        run.mainThemes = new List<AudioClip>
        {
            SoundCatalog.Clip("music_theme0"), SoundCatalog.Clip("music_theme1"), SoundCatalog.Clip("music_theme2"),
        };

        GameObject reviveObject = new("ReviveAdPlacement");
        MobAdsRewarded2 revive = reviveObject.AddComponent<MobAdsRewarded2>();
        revive.Panel = hud.RespPanel;
        revive.TextPanel = hud.RespText;
        revive.audiosos = voice;
        revive.Respawnclip = SoundCatalog.Clip("sfx_revive");

        hud.ReviveDecline.onClick += run.OnGameOver;
        hud.ReviveAd.onClick += revive.ShowRewardedAd;
        // The advertisement control only makes sense once an ad client is in place.
        hud.ReviveAd.gameObject.SetActive(Services.Ads != null);
        // The client is checked once, while the scene is built, so the layout doesn't follow a
        // later change of Services.Ads.
        if (Services.Ads == null) hud.CloseUpReviveOffer();
        hud.VolumeClick.onClick += run.OnClickVolume;
        hud.MusicClick.onClick += run.OnClickMusic;
        for (int i = 0; i < 4; i++)
        {
            // Declared inside the loop so that each handler captures its own value; capturing i
            // would leave all four handlers with 4. The fourth button passes -1 instead of an
            // index.
            int track = i == 3 ? -1 : i;
            hud.TrackButtons[i].onClick += () =>
            {
                run.TrackChooser(track);
                run.TrackPlayer();
            };
        }
        new GameObject("PointerDispatch").AddComponent<PointerDispatch>().clickSound = SoundCatalog.Clip("sfx_button");

        GameObject tutorialObject = new("Tutorial");
        Tutorial tut = tutorialObject.AddComponent<Tutorial>();
        if (tutorial) TutorialPanels.Build(tut);
        yield return 1f;
    }

    /// <summary>
    /// Copies references, not contents: the controller and the interface share the same objects and
    /// arrays. It must run after RunHud.Build has filled the fields, and a new field the controller
    /// needs has to be added here too.
    /// </summary>
    private static void Wire(Gameover run, RunHud hud)
    {
        run.gameoverscreen = hud.gameoverscreen;
        run.ScoreAtTop = hud.ScoreAtTop;
        run.Scoreattop = hud.Scoreattop;
        run.Antiscore = hud.Antiscore;
        run.MenuButton = hud.MenuButton;
        run.RestartButton = hud.RestartButton;
        run.secondsSurvivedUI = hud.secondsSurvivedUI;
        run.Highscore = hud.Highscore;
        run.Money = hud.Money;
        run.PirateBonus = hud.PirateBonus;
        run.Pearl = hud.Pearl;
        run.X2 = hud.X2;
        run.Hp = hud.Hp;
        run.stamina = hud.stamina;
        run.reflection = hud.reflection;
        run.timebutton = hud.timebutton;
        run.astral = hud.astral;
        run.PuckButton = hud.PuckButton;
        run.Pause = hud.Pause;
        run.PauseText = hud.PauseText;
        run.Pausepanel = hud.Pausepanel;
        run.RespPanel = hud.RespPanel;
        run.RespText = hud.RespText;
        run.RespDecline = hud.ReviveDecline.gameObject;
        run.VolumeButton = hud.VolumeButton;
        run.MusicButton = hud.MusicButton;
        run.Tracks = hud.Tracks;
        run.TracksImage = hud.TracksImage;
    }
}
