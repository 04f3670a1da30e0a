using TrashTide.Game.Content;
using TrashTide.Game.Profile;

namespace TrashTide.Game.Scenes;

/// <summary>
/// A first menu: the title, the best score and pearls, and one play target. The full menu with its shop and
/// settings replaces it.
/// </summary>
public sealed class MenuScene : ISceneBuilder
{
    public IEnumerable<float> Build(Scene scene)
    {
        new GameObject("SaveSystem").AddComponent<SaveSystem>();
        yield return 0.2f;
        PlatformServices.Localization.LoadTable("Localization");
        UiFactory.Camera(Color.Hex(0x06324F));
        UiFactory.Background("bg_menu");
        yield return 0.4f;
        UiFactory.Sprite("Logo", "ui_logo", new Vector3(0, 2.5f, 0), SortingLayer.UI, 2, 0.95f);
        yield return 0.6f;

        var menu = new GameObject("Menu");
        MenuPlaceholder controller = menu.AddComponent<MenuPlaceholder>();
        controller.play = UiFactory.Button("Play", PlatformServices.Localization.Get("play"), new Vector3(0, -1.2f, 0), new Vector2(3.2f, 1.1f), "ui_button_green", 78f);
        controller.best = UiFactory.Label("Best", "", new Vector3(0, 0.45f, 0), 56f);
        controller.pearls = UiFactory.Label("Pearls", "", new Vector3(0.25f, -0.15f, 0), 56f);
        UiFactory.Sprite("Pearl Icon", "ui_pearl", new Vector3(-0.9f, -0.15f, 0), SortingLayer.UI, 4, 0.7f);
        menu.AddComponent<PointerDispatch>();
        yield return 1f;
    }
}
