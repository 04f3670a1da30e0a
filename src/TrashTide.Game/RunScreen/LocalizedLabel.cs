
namespace TrashTide.Game.RunScreen;

/// <summary>
/// Keeps a label's text in the current language. It looks on its own frame rather than at start, because the run
/// controller chooses the language in its own start step.
/// </summary>
public sealed class LocalizedLabel : Component
{
    public string key = "";
    private string? shownLanguage;
    private Text? label;

    protected override void Awake() => label = GetComponent<Text>();

    protected override void Update()
    {
        ILocalization loc = PlatformServices.Localization;
        if (label == null || ReferenceEquals(shownLanguage, loc.CurrentLanguage)) return;
        shownLanguage = loc.CurrentLanguage;
        label.text = loc.Get(key);
    }
}
