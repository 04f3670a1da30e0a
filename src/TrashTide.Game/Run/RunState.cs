using TrashTide.Game.RunScreen;

namespace TrashTide.Game.Run;

/// <summary>All process-wide run state at once, for tests and tools that start from a clean process.</summary>
public static class RunState
{
    public static void ResetToProcessStart()
    {
        Gameover.ResetStateToProcessStart();
        Movement.ResetStateToProcessStart();
        Spawner.ResetStateToProcessStart();
        Tutorial.ResetStateToProcessStart();
    }
}
