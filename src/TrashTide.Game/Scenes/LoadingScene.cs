using TrashTide.Game.Content;
using TrashTide.Game.RunScreen;
using static TrashTide.Game.Content.UiKit;

namespace TrashTide.Game.Scenes;

/// <summary>The first scene: the title and a bar while the menu loads in the background.</summary>
public sealed class LoadingScene : ISceneBuilder
{
    public IEnumerable<float> Build(Scene scene)
    {
        Services.Localization.LoadTable("Localization");
        MainCamera(Color.Hex(0x06324F));
        FullScreen("bg_loading");
        Natural(Obj("Logo", null, 0f, 1.6f), "ui_logo", 0.95f, 2);

        GameObject barGo = Obj("Bar", null, 0f, -2.6f);
        Slider bar = barGo.AddComponent<Slider>();
        bar.size = new Vector2(3.8f, 0.34f);
        // The load reports 0.9 while it waits for activation; that is a full bar.
        bar.maxValue = 0.9f;
        // The menu builds in a few frames; the fill takes most of the screen's one second to follow it.
        bar.fillSeconds = 0.8f;
        bar.backSprite = "ui_bar_back";
        bar.fillSprite = "ui_bar_fill";
        bar.sortingOrder = 3;
        Localized(Obj("Loading Label", null, 0f, -3.25f), "loading", 52f, 10);

        new GameObject("Loading").AddComponent<Loading>()._bar = bar;
        yield return 1f;
    }
}
