namespace TrashTide.Desktop.Art.Recipes;

/// <summary>Every sprite of the game, one recipe per catalogue name.</summary>
public static class SpriteBook
{
    public static IEnumerable<SpriteRecipe> All() =>
        Garbage.Recipes()
            .Concat(Pickups.Recipes())
            .Concat(Effects.Recipes())
            .Concat(Creature.Recipes())
            .Concat(Backgrounds.Recipes())
            .Concat(Ui.Recipes());
}
