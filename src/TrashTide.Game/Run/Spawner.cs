namespace TrashTide.Game.Run;

/// <summary>Places level pieces above the screen as the run goes on.</summary>
public partial class Spawner : Component
{
}
