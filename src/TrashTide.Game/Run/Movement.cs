namespace TrashTide.Game.Run;

/// <summary>The player character's controller.</summary>
public partial class Movement : Component
{
}
