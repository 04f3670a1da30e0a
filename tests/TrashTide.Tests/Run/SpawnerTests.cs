/*
 * Checks which piece the spawner places, and when, by recording each PiecePlaced event with its
 * scene time. The score cases go through HeldScore, which stops the controller so that the score
 * changes only when a test sets it. Each then runs the host until enough pieces are recorded and
 * compares their numbers: 307 to 426 are power-ups and 427 is the switch between day and night.
 * The tutorial case starts its own scene and keeps its controller running.
 */
using Animation = TrashTide.Engine.Animation.Animation;
using TrashTide.Game.RunScreen;
using TrashTide.Game.Run;
using TrashTide.Game.Scenes;

namespace TrashTide.Tests.Run;

public class SpawnerTests
{
    /// <summary>The run scene with the score held where the case puts it (the controller would count it on).</summary>
    private static (RunFixture run, List<(int piece, float time)> placed) HeldScore(int score)
    {
        var run = RunFixture.Start();
        // Done after Start, so the controller has had its start steps and only its later updates
        // stop.
        run.Controller.enabled = false;
        Gameover.score = score;
        var placed = new List<(int, float)>();
        run.Spawner.PiecePlaced += i => placed.Add((i, Time.timeSinceLevelLoad));
        // Coarse frames make long waits cheap, but a piece can appear up to 0.1 s late, which the
        // timing checks must allow for.
        run.host.FrameSeconds = 0.1f;
        return (run, placed);
    }

    /// <summary>
    /// A reachesAbove of -1 skips the upper-band check. The rows sit on both sides of each limit,
    /// so 2999 must still give pieces 0 to 55 while 3000 gives 56 to 140.
    /// </summary>
    [Theory]
    [InlineData(2999, 0, 55, -1)]
    [InlineData(3000, 56, 140, -1)]
    [InlineData(5999, 56, 140, -1)]
    [InlineData(6000, 56, 296, 140)]
    [InlineData(19999, 56, 296, 140)]
    [InlineData(20000, 56, 306, 296)]
    public void The_score_picks_the_stage_of_every_piece(int score, int lo, int hi, int reachesAbove)
    {
        (RunFixture run, List<(int piece, float time)> placed) = HeldScore(score);
        run.host.RunUntil(() => placed.Count >= 160, 2000f);

        // Piece 427 falls outside both filters, so a day or night switch doesn't disturb the range
        // checks.
        List<int> regular = placed.Select(p => p.piece).Where(p => p < 307).ToList();
        List<int> powerUps = placed.Select(p => p.piece).Where(p => p is >= 307 and <= 426).ToList();
        Assert.All(regular, p => Assert.InRange(p, lo, hi));
        // The range alone would also accept the earlier stage: at 6000, pieces 56 to 140 fit in 56
        // to 296, so at least one above 140 has to appear.
        if (reachesAbove >= 0) Assert.Contains(regular, p => p > reachesAbove);
        Assert.NotEmpty(powerUps);
        if (score < 3000) Assert.All(powerUps, p => Assert.InRange(p, 307, 351));
        else Assert.All(powerUps, p => Assert.InRange(p, 352, 426));
    }

    [Fact]
    public void Night_comes_just_above_5950_and_day_returns_just_above_9950()
    {
        (RunFixture run, List<(int piece, float time)> placed) = HeldScore(5950);
        Animation shade = run.host.Require("BlackPanel").GetComponent<Animation>()!;
        run.host.RunUntil(() => placed.Count >= 4, 60f);
        // A score of exactly 5950 must not switch yet; the change needs 5951.
        Assert.DoesNotContain(placed, p => p.piece == 427);
        Assert.Equal(0, Spawner.DayTime);

        Gameover.score = 5951;
        int before = placed.Count;
        // Waits for two more pieces, because the gap between the switch and its successor is
        // measured below.
        run.host.RunUntil(() => placed.Count > before + 1, 60f);
        (int piece, float time) change = placed[before], next = placed[before + 1];
        Assert.Equal(427, change.piece);
        Assert.Equal(1, Spawner.DayTime);
        Assert.Equal("ToNight", shade.clip!.name);
        Vector2 range = TrashTide.Game.Content.RunTuning.SecondsWaitBetweenSpawnMinMax;
        // The wait runs from Y at score 0 towards X at 14000, so 5951 goes about 0.425 of the way.
        // The switch adds 2 s, and the 0.11 s of slack covers one 0.1 s frame.
        float wait = range.Y + (range.X - range.Y) * (5951f / 14000f);
        Assert.InRange(next.time - change.time, wait + 2f, wait + 2.11f);
        Assert.NotEqual(427, next.piece);

        Gameover.score = 9951;
        before = placed.Count;
        run.host.RunUntil(() => placed.Count > before, 60f);
        Assert.Equal(427, placed[before].piece);
        Assert.Equal(0, Spawner.DayTime);
        Assert.Equal("ToDay", shade.clip!.name);
    }

    [Fact]
    public void A_switch_due_with_a_power_up_comes_first_and_the_power_up_follows()
    {
        (RunFixture run, List<(int piece, float time)> placed) = HeldScore(5000);
        Spawner spawner = run.Spawner;
        // As soon as the next piece moment falls after the first power-up mark, the switch becomes due too.
        spawner.PiecePlaced += _ => { if (spawner.NextSpawnTime > spawner.NextSpawnPowerUp) Gameover.score = 5951; };
        run.host.RunUntil(() => Gameover.score == 5951, 60f);
        int before = placed.Count;
        run.host.RunUntil(() => placed.Count > before + 1, 60f);
        // The switch takes the slot without using up the power-up mark, so the next piece must
        // still be a power-up.
        Assert.Equal(427, placed[before].piece);
        Assert.InRange(placed[before + 1].piece, 352, 426);
    }

    [Fact]
    public void The_tutorial_places_its_one_piece_after_26_seconds_and_never_scores()
    {
        var run = RunFixture.Start(scene: SceneNames.Tutorial);
        Assert.True(Tutorial.tutorial);
        var placed = new List<(int piece, float time)>();
        run.Spawner.PiecePlaced += i => placed.Add((i, run.Now));
        // Running on to 29 s gives a wrongly placed second piece time to show up before
        // Assert.Single.
        run.host.RunUntil(() => run.Now > 29f || Gameover.gameover, 60f);
        (int piece, float time) only = Assert.Single(placed);
        Assert.Equal(1, only.piece);
        // The window is only 0.02 s wide, so this case can't use the 0.1 s frames of HeldScore.
        Assert.InRange(only.time, 26f, 26.02f);
        Assert.Equal(0, Gameover.score);
    }
}
