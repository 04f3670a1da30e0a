/*
 * Runs a timed tutorial in FixedUpdate, measured in seconds since the level loaded. Awake decides
 * from the panel list whether this scene is the tutorial and records it in the static tutorial
 * flag, which gates each later step. Show opens a panel and sets the time at which FixedUpdate
 * hides it again. After 30 s comes the closing message, and after 34 s the run scene loads.
 */
using TrashTide.Game.Profile;
using TrashTide.Game.Scenes;
using TrashTide.Game.Services;

namespace TrashTide.Game.RunScreen;

/// <summary>
/// The tutorial's timeline of instruction panels, the closing message and the first-time gift. In the run scene
/// its panel list is empty and it only clears the tutorial flag, so every run there plays as a normal run.
/// </summary>
public partial class Tutorial : Component
{
    public List<GameObject> TutorialPanels = new();
    public GameObject? textfinish;
    public float Timer;
    public bool TutuIsActive;
    public AchInc Ach = null!;
    /// <summary>
    /// Keeps the closing block to one pass, since that block changes the money its own condition
    /// reads.
    /// </summary>
    private bool finished;

    protected override void Awake()
    {
        // An empty list must clear the flag, because it is static and outlives the scene that set
        // it.
        if (TutorialPanels.Count > 0)
        {
            tutorial = true;
            Player.Skin = 0;
            Player.Ability = 0;
        }
        else
        {
            tutorial = false;
        }
    }

    protected override void Start() => Ach = gameObject.AddComponent<AchInc>();

    protected override void FixedUpdate()
    {
        if (!tutorial || Gameover.gameover) return;
        float now = Time.timeSinceLevelLoad;

        // The 0.2 s window may span several fixed steps; repeating Show is harmless because it
        // sets the same values again.
        if (now > 1f && now < 1.2f) Show(0, 4f);
        if (now > Timer && TutuIsActive)
        {
            for (int i = 0; i < 4 && i < TutorialPanels.Count; i++) TutorialPanels[i].SetActive(false);
            TutuIsActive = false;
        }
        if (now > 6f && now < 6.2f) Show(1, 10f);
        else if (now > 12f && now < 12.2f) Show(2, 18f);
        else if (now > 20f && now < 20.2f) Show(3, 25f);

        if (now > 30f && !finished)
        {
            finished = true;
            string key;
            if (Player.money == 0 && Player.highscore == 0)
            {
                Player.money += 500;
                key = "perf";
            }
            else
            {
                key = "trashtext";
            }
            if (textfinish != null)
            {
                Text? label = textfinish.GetComponentInChildren<Text>();
                if (label != null) label.text = PlatformServices.Localization.Get(key);
            }
            Ach.UnlockRegular(4);
            SaveSystem.Load();
            textfinish?.SetActive(true);
        }

        if (now > 34f)
        {
            // Clearing the flag makes later steps return at the top, so the scene load is
            // requested once.
            tutorial = false;
            SceneManager.LoadScene(SceneNames.MainGame);
        }
    }

    private void Show(int panel, float until)
    {
        if (panel < TutorialPanels.Count) TutorialPanels[panel].SetActive(true);
        Timer = until;
        TutuIsActive = true;
    }
}
