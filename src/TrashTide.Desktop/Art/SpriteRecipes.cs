using System.Reflection;
using TrashTide.Game.Content;

namespace TrashTide.Desktop.Art;

/// <summary>
/// The recipe for every catalogue sprite: the art book's when it has one, else a plain stand-in that still
/// shows which sprite is meant. The book is looked up by name so the host runs while the art is being drawn.
/// </summary>
public static class SpriteRecipes
{
    private const string BookType = "TrashTide.Desktop.Art.SpriteBook";

    /// <summary>The art book's recipes by name (empty when there is no book yet).</summary>
    public static Dictionary<string, SpriteRecipe> FromBook()
    {
        var byName = new Dictionary<string, SpriteRecipe>(StringComparer.Ordinal);
        Type? book = typeof(SpriteRecipe).Assembly.GetType(BookType);
        MethodInfo? all = book?.GetMethod("All", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes);
        if (all?.Invoke(null, null) is IEnumerable<SpriteRecipe> recipes)
            foreach (SpriteRecipe r in recipes) byName[r.Name] = r;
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
