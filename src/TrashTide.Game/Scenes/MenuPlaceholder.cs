using TrashTide.Game.Profile;

namespace TrashTide.Game.Scenes;

/// <summary>The first menu's controller: shows the profile's figures and starts a run, the very first one as the tutorial.</summary>
public sealed class MenuPlaceholder : Component
{
    public Button play = null!;
    public Text best = null!;
    public Text pearls = null!;

    protected override void Start()
    {
        Services.Localization.LoadTable("Localization");
        if (Player.Language is 0 or 1) Services.Localization.CurrentLanguage = Player.Language == 1 ? "Russian" : "English";
        // A player who never pressed play is sent through the tutorial first.
        if (!PlayerPrefs.HasKey("Tutorial")) PlayerPrefs.SetInt("Tutorial", 0);
        if (!PlayerPrefs.HasKey("Track")) PlayerPrefs.SetInt("Track", -1);
        play.onClick += Play;
        Input.BindKeyTap(KeyCode.Return, () => Input.CanvasPointOf(play.transform));
        Input.BindKeyTap(KeyCode.Space, () => Input.CanvasPointOf(play.transform));
        best.SetNumber(Player.highscore);
        pearls.SetNumber(Player.money);
    }


    private void Play()
    {
        SaveSystem.Load();
        if (PlayerPrefs.GetInt("Tutorial") != 0)
        {
            SceneManager.LoadScene(SceneNames.MainGame);
            return;
        }
        PlayerPrefs.SetInt("Tutorial", 1);
        SceneManager.LoadScene(SceneNames.Tutorial);
    }
}
