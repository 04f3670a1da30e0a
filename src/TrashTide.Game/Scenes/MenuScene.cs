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
        controller.play = UiFactory.Button("Play", PlatformServices.Localization.Get("play"), new Vector3(0, -1.9f, 0), new Vector2(3.2f, 1.1f), "ui_button_green", 78f);

        // The player's figures on a panel, laid out like the game-over screen's rows.
        SpriteRenderer panel = UiFactory.Sprite("Figures", "ui_panel", new Vector3(0, -0.05f, 0), SortingLayer.UI, 1);
        panel.sliced = true;
        panel.size = new Vector2(4.2f, 1.7f);
        UiFactory.Label("Best Title", PlatformServices.Localization.Get("best"), new Vector3(-1.75f, 0.32f, 0), 58f).alignment = TextAlignment.Left;
        controller.best = UiFactory.Label("Best", "", new Vector3(1.75f, 0.32f, 0), 58f);
        controller.best.alignment = TextAlignment.Right;
        UiFactory.Label("Pearls Title", PlatformServices.Localization.Get("pearls"), new Vector3(-1.75f, -0.42f, 0), 58f).alignment = TextAlignment.Left;
        controller.pearls = UiFactory.Label("Pearls", "", new Vector3(1.25f, -0.42f, 0), 58f);
        controller.pearls.alignment = TextAlignment.Right;
        UiFactory.Sprite("Pearl Icon", "ui_pearl", new Vector3(1.55f, -0.42f, 0), SortingLayer.UI, 4, 0.62f);
        menu.AddComponent<PointerDispatch>();
        yield return 1f;
    }
}
