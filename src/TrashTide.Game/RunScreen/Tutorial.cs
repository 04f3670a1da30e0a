namespace TrashTide.Game.RunScreen;

/// <summary>The tutorial's timeline; in the run scene it only clears the tutorial flag.</summary>
public partial class Tutorial : Component
{
}
