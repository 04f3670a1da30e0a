using TrashTide.Game.Content;
using TrashTide.Game.RunScreen;

namespace TrashTide.Game.Scenes;

/// <summary>The first scene: the title and a bar while the menu loads in the background.</summary>
public sealed class LoadingScene : ISceneBuilder
{
    public IEnumerable<float> Build(Scene scene)
    {
        PlatformServices.Localization.LoadTable("Localization");
        UiFactory.Camera(Color.Hex(0x06324F));
        UiFactory.Background("bg_loading");
        UiFactory.Sprite("Logo", "ui_logo", new Vector3(0, 1.6f, 0), SortingLayer.UI, 2, 0.95f);

        var barGo = new GameObject("Bar");
        barGo.transform.localPosition = new Vector3(0, -2.6f, 0);
        Slider bar = barGo.AddComponent<Slider>();
        bar.size = new Vector2(3.8f, 0.34f);
        // The load reports 0.9 while it waits for activation; that is a full bar.
        bar.maxValue = 0.9f;
        bar.backSprite = "ui_bar_back";
        bar.fillSprite = "ui_bar_fill";
        bar.sortingOrder = 3;
        UiFactory.Label("Loading Label", PlatformServices.Localization.Get("loading"), new Vector3(0, -3.25f, 0), 52f);

        var controller = new GameObject("Loading");
        controller.AddComponent<Loading>()._bar = bar;
        yield return 1f;
    }
}
