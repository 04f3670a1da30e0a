using TrashTide.Game.Content;

namespace TrashTide.Desktop.Art;

/// <summary>
/// The recipe for every catalogue sprite: the art book's when it has one, else a plain stand-in that still
/// shows which sprite is meant.
/// </summary>
public static class SpriteRecipes
{
    /// <summary>The art book's recipes by name.</summary>
    public static Dictionary<string, SpriteRecipe> FromBook()
    {
        var byName = new Dictionary<string, SpriteRecipe>(StringComparer.Ordinal);
        foreach (SpriteRecipe r in Recipes.SpriteBook.All()) byName[r.Name] = r;
        return byName;
    }

    /// <summary>One recipe per catalogue entry, in catalogue order, and the names that fell back to a stand-in.</summary>
    public static List<(SpriteCatalog.Entry entry, SpriteRecipe recipe)> ForCatalogue(out List<string> missing)
    {
        Dictionary<string, SpriteRecipe> book = FromBook();
        var list = new List<(SpriteCatalog.Entry, SpriteRecipe)>(SpriteCatalog.All.Count);
        missing = new List<string>();
        foreach (SpriteCatalog.Entry e in SpriteCatalog.All)
        {
            if (!book.TryGetValue(e.name, out SpriteRecipe? r))
            {
                missing.Add(e.name);
                r = FallbackArt.For(e.name, e.border);
            }
            list.Add((e, r));
        }
        return list;
    }
}
