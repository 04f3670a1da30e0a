/*
 * Builds the tutorial's cards, all hidden, and hands them to the Tutorial component, which has to
 * show them.
 */
using TrashTide.Game.RunScreen;
using static TrashTide.Game.Content.UiKit;

namespace TrashTide.Game.Content;

/// <summary>The tutorial's four instruction panels and its closing message.</summary>
internal static class TutorialPanels
{
    public static void Build(Tutorial tutorial)
    {
        string[] keys = { "run_tut0", "run_tut1", "run_tut2", "run_tut3" };
        // The order of the keys becomes the order of the component's panel list.
        foreach (string key in keys)
        {
            GameObject panel = Card(key);
            Text text = Localized(Obj("Text", panel.transform, 0f, 0f), key, 62f, 22);
            // Keeps wrapped text inside the 4.8-wide card, with 0.3 to spare on each side.
            text.maxWidth = 4.2f;
            text.wrap = true;
            panel.SetActive(false);
            tutorial.TutorialPanels.Add(panel);
        }
        GameObject finish = Card("textfinish");
        // Has no text yet; whoever shows the card must fill it in.
        Text message = Label(Obj("Text", finish.transform, 0f, 0f), 64f, 22, bold: true, color: Gold);
        message.maxWidth = 4.2f;
        message.wrap = true;
        finish.SetActive(false);
        tutorial.textfinish = finish;
    }

    /// <summary>
    /// Uses order 21 so that the text, at 22, is drawn over it.
    /// </summary>
    private static GameObject Card(string name)
    {
        GameObject panel = Obj(name, null, 0f, 1.6f);
        Image back = Img(panel, "ui_panel", 4.8f, 2.4f, 21);
        back.color = new Color(1f, 1f, 1f, 0.92f);
        return panel;
    }
}
