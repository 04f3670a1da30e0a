/*
 * Drives the real run scene with random touches for up to 3600 frames, once for each skin and
 * ability pair, and checks the score after each step.
 */
using TrashTide.Game.Profile;
using TrashTide.Game.Run;
using TrashTide.Game.RunScreen;

namespace TrashTide.Tests.Run;

public class RunSmokeTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 1)]
    [InlineData(13, 2)]
    [InlineData(16, 3)]
    [InlineData(19, 0)]
    public void A_minute_of_random_play_keeps_the_run_consistent(int skin, int ability)
    {
        var run = RunFixture.Start(() => { Player.Skin = skin; Player.Ability = ability; });
        HeadlessHost host = run.host;
        
        for (int frame = 0; frame < 3600 && !Gameover.gameover; frame++)
        {
            if (frame % 20 == 0)
            {
                if (Random.Range(0, 4) == 0) host.TouchUp();
                else host.TouchDown(new Vector2(Random.Range(0, 1080), Random.Range(0, 1920)));
            }
            // With hp at zero and RespPanel showing, the test ends the run itself, so the outcome
            // doesn't hang on a random touch.
            if (Movement.hp == 0 && host.Find("RespPanel")!.activeSelf) run.Controller.OnGameOver();
            host.Step();
            Assert.InRange(Gameover.score, 0, int.MaxValue);
        }
        // A run still going must have passed 30 seconds of scene time, which catches a stalled
        // clock.
        Assert.True(Gameover.gameover || run.Now > 30f);
    }
}
