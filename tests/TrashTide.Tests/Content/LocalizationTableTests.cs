/*
 * Checks that the shipped English and Russian texts have the same keys and no blank values, and
 * that lookups follow the current language or fall back to the key.
 */
using TrashTide.Game.Content;

namespace TrashTide.Tests.Content;

public class LocalizationTableTests
{
    /// <summary>
    /// Registration comes before LoadTable, which is given only the table's name. Each call makes a
    /// new table, so a language chosen in one case does not reach another.
    /// </summary>
    private static TableLocalization Loaded(string language)
    {
        GameContent.RegisterLocalization();
        var table = new TableLocalization();
        table.LoadTable("Localization");
        table.CurrentLanguage = language;
        return table;
    }

    [Fact]
    public void EveryKeyHasATextInBothLanguages()
    {
        TableLocalization table = Loaded("English");
        IReadOnlyDictionary<string, string> english = table.Texts("English")!, russian = table.Texts("Russian")!;
        Assert.True(english.Count > 20);
        // Sorted because dictionary order carries no meaning; a key missing from either language
        // fails.
        Assert.Equal(english.Keys.OrderBy(k => k), russian.Keys.OrderBy(k => k));
        Assert.All(english.Concat(russian), kv => Assert.False(string.IsNullOrWhiteSpace(kv.Value), kv.Key));
    }

    [Theory]
    [InlineData("English", "play", "Play")]
    [InlineData("Russian", "play", "Играть")]
    [InlineData("Russian", "no_such_key", "no_such_key")] // a missing key shows the key itself
    [InlineData("Klingon", "play", "play")]               // so does a language the table lacks
    public void TextsComeInTheCurrentLanguage(string language, string key, string expected) =>
        Assert.Equal(expected, Loaded(language).Get(key));
}
