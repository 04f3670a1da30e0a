using TrashTide.Game.Profile;

namespace TrashTide.Game.Scenes;

/// <summary>The first menu's controller: shows the profile's figures and starts a run.</summary>
public sealed class MenuPlaceholder : Component
{
    public Button play = null!;
    public Text best = null!;
    public Text pearls = null!;

    protected override void Start()
    {
        play.onClick += Play;
        Input.BindKeyTap(KeyCode.Return, () => CanvasPoint(play.transform));
        Input.BindKeyTap(KeyCode.Space, () => CanvasPoint(play.transform));
        best.SetNumber(Player.highscore, PlatformServices.Localization.Get("best") + ": ");
        pearls.SetNumber(Player.money);
    }

    private static Vector2? CanvasPoint(Transform t)
    {
        if (Camera.main == null) return null;
        Vector3 s = Camera.main.WorldToScreenPoint(t.position);
        return new Vector2(s.X, s.Y);
    }

    private void Play()
    {
        SaveSystem.Load();
        SceneManager.LoadScene(SceneNames.MainGame);
    }
}
