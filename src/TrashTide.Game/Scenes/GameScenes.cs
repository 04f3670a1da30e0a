using TrashTide.Game.Content;

namespace TrashTide.Game.Scenes;

/// <summary>Makes every scene of the game known to the engine, and the game's content tables.</summary>
public static class GameScenes
{
    public static void RegisterAll()
    {
        GameContent.RegisterLocalization();
        SceneManager.Register(SceneNames.Loading, () => new LoadingScene());
        SceneManager.Register(SceneNames.Menu, () => new MenuScene());
        SceneManager.Register(SceneNames.MainGame, () => new MainGameScene());
        SceneManager.Register(SceneNames.Tutorial, () => new TutorialScene());
    }
}
