namespace TrashTide.Game.Run;

public partial class Spawner
{
    /// <summary>0 by day, 1 by night, as the damage rules see it.</summary>
    public static int DayTime;

    internal static void ResetStateToProcessStart() => DayTime = 0;
}
