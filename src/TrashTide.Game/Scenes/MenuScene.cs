using TrashTide.Game.Profile;
using TrashTide.Game.Run;
using static TrashTide.Game.Content.UiKit;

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
        MainCamera(Color.Hex(0x06324F));
        SpriteRenderer back = FullScreen("bg_menu");
        MenuBackGround backs = back.gameObject.AddComponent<MenuBackGround>();
        backs.Back = back;
        backs.Ground = BackGround.Standard();
        yield return 0.4f;
        Natural(Obj("Logo", null, 0f, 2.5f), "ui_logo", 0.95f, 2);
        yield return 0.6f;

        var menu = new GameObject("Menu");
        MenuPlaceholder controller = menu.AddComponent<MenuPlaceholder>();
        controller.play = PressButton("Play", null, 0f, -1.9f, new Vector2(3.2f, 1.1f), "play", "ui_button_green", 78f);

        // The player's figures on a panel, laid out like the game-over screen's rows.
        Img(Obj("Figures", null, 0f, -0.05f), "ui_panel", 4.2f, 1.7f, 1);
        Localized(Obj("Best Title", null, -1.75f, 0.32f), "best", 58f, 10, align: TextAlignment.Left);
        controller.best = Label(Obj("Best", null, 1.75f, 0.32f), 58f, 10, align: TextAlignment.Right, bold: true);
        Localized(Obj("Pearls Title", null, -1.75f, -0.42f), "pearls", 58f, 10, align: TextAlignment.Left);
        controller.pearls = Label(Obj("Pearls", null, 1.25f, -0.42f), 58f, 10, align: TextAlignment.Right, bold: true);
        Natural(Obj("Pearl Icon", null, 1.55f, -0.42f), "ui_pearl", 0.62f, 4);
        menu.AddComponent<PointerDispatch>().clickSound = TrashTide.Game.Content.SoundCatalog.Clip("sfx_button");
        yield return 1f;
    }
}
