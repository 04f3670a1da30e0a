namespace TrashTide.Game.RunScreen;

/// <summary>The run controller.</summary>
public partial class Gameover : Component
{
}
