namespace TrashTide.Game.RunScreen;

public partial class Tutorial
{
    /// <summary>The current scene is the tutorial; set by the tutorial component when its scene is created.</summary>
    public static bool tutorial;

    internal static void ResetStateToProcessStart() => tutorial = false;
}
