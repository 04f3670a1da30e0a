/*
 * Finds and reads text resources embedded in this assembly, and registers the localization files
 * among them through delegates, so registering reads no text itself.
 */
using System.Reflection;

namespace TrashTide.Game.Content;

/// <summary>Content files shipped inside the game assembly.</summary>
public static class GameContent
{
    public static string ReadText(string fileName)
    {
        // Takes the exact manifest name, case included; an unknown name throws instead of giving
        // empty text.
        Assembly asm = typeof(GameContent).Assembly;
        using Stream? s = asm.GetManifestResourceStream(fileName) ?? throw new FileNotFoundException($"Missing content file {fileName}");
        using var reader = new StreamReader(s);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Ordinal sorting fixes the order on every culture: "Localization.tsv" precedes
    /// "Localization2.tsv" because '.' sorts before '2'.
    /// </summary>
    public static IEnumerable<string> Files(string prefix, string extension) =>
        typeof(GameContent).Assembly.GetManifestResourceNames().Where(n => n.StartsWith(prefix, StringComparison.Ordinal) && n.EndsWith(extension, StringComparison.Ordinal)).OrderBy(n => n, StringComparer.Ordinal);

    /// <summary>Every "Localization*.tsv" file is a part of the one table "Localization".</summary>
    public static void RegisterLocalization()
    {
        TableLocalization.ClearRegisteredTables();
        foreach (string file in Files("Localization", ".tsv"))
        {
            string name = file;
            TableLocalization.RegisterTable("Localization", () => ReadText(name));
        }
    }
}
