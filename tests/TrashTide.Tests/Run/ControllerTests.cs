/*
 * Covers the controller of the run screen: score, payout, advertisements, revive, pause and sound.
 * Tests either call OnGameOver directly with a chosen score or let a touch use up the last heart
 * and then step the host so the controller reacts. Buttons are pressed through run.Tap or through
 * the point that Input.KeyTapPoint gives for a key. Gameover, Player and Time are static, so the
 * outcome is read from them as well as from the screen objects.
 */
using TrashTide.Engine.Audio;
using TrashTide.Engine.Rendering;
using TrashTide.Engine.UI;
using TrashTide.Game.Profile;
using TrashTide.Game.Run;
using TrashTide.Game.RunScreen;
using TrashTide.Game.Scenes;

namespace TrashTide.Tests.Run;

public class ControllerTests
{
    /// <summary>
    /// For a score of 1000 the screen shows 18 but the doubled payout is 37, not 36, so the
    /// doubling works on the unrounded amount. From 40 pearls the player then ends with 77.
    /// </summary>
    [Theory]
    [InlineData(0, false, 5, 5)]
    [InlineData(1000, false, 18, 18)]
    [InlineData(1000, true, 18, 37)]
    [InlineData(7500, false, 105, 105)]
    [InlineData(7500, true, 105, 210)]
    public void The_payout_rounds_after_doubling(int score, bool doubled, int shownPearls, int paid)
    {
        var run = RunFixture.Start(() => { Player.X2Pearls = doubled; Player.money = 40; });
        Gameover.score = score;
        run.Controller.OnGameOver();

        Assert.Equal(40 + paid, Player.money);
        Assert.Equal(shownPearls, run.Controller.Pearl.Number);
        Assert.Equal(doubled, run.Controller.X2.activeSelf);
        // The doubling lasts for one payout and is used up by it, whereas the X2 sign stays
        // visible for the result screen.
        Assert.False(Player.X2Pearls);
        Assert.Equal(Math.Max(score, 0), Player.highscore);
        Assert.Equal(1, Player.Objects[18]);
        Assert.True(Gameover.gameover);
        Assert.Equal(0f, Time.timeScale);
    }

    /// <summary>
    /// Both scores earn 38 pearls; reaching 2500 with three hearts lost adds 15 more and shows the
    /// bonus text.
    /// </summary>
    [Theory]
    [InlineData(2499, 38)]
    [InlineData(2500, 38 + 15)]
    public void The_blood_skin_bonus_starts_at_2500(int score, int money)
    {
        var run = RunFixture.Start(() => Player.Skin = 17);
        Movement.Hplost = 3;
        Gameover.score = score;
        run.Controller.OnGameOver();
        Assert.Equal(money, Player.money);
        Assert.Equal(score >= 2500, run.Controller.PirateBonus.gameObject.activeSelf);
        if (score >= 2500) Assert.Equal("+15", run.Controller.PirateBonus.text);
    }

    [Fact]
    public void Every_third_game_over_asks_for_an_interstitial_across_runs()
    {
        var ads = new FakeAds();
        var run = RunFixture.Start(() => Services.Ads = ads);
        var counts = new List<int>();
        for (int i = 0; i < 6; i++)
        {
            run.host.Step();
            run.Controller.OnGameOver();
            counts.Add(Gameover.AdCounter);
            run.Tap(run.host.Require("RestartButton"));
            run.host.Step();
            Assert.False(Gameover.gameover);
        }
        // AdCounter is static and keeps its value through each restart. It wraps to 0 on the third
        // game over, so six runs give two interstitials.
        Assert.Equal(new[] { 1, 2, 0, 1, 2, 0 }, counts);
        Assert.Equal(2, ads.interstitialShows);
    }

    [Fact]
    public void The_score_counts_50_a_second_less_the_penalty_and_never_goes_below_0()
    {
        var run = RunFixture.Start().Quiet();
        run.RunUntilTime(2f);
        // Two seconds at 50 a second make 100; the range leaves room for the length of a step.
        Assert.InRange(Gameover.score, 99, 102);
        Gameover.antiscore = 1_000_000;
        run.host.Step();
        Assert.Equal(0, Gameover.score);
        Assert.Equal(0, run.Controller.Scoreattop.Number);
    }

    [Fact]
    public void A_first_death_offers_the_revive_which_brings_back_two_hearts_and_a_second_death_ends_the_run()
    {
        var ads = new FakeAds();
        var run = RunFixture.Start(() => Services.Ads = ads).Quiet();
        Movement.hp = 1;
        run.Touch("Botl");
        // The bottle brings hp from 1 to 0, and the offer appears on the following step. The run
        // is frozen but not yet over.
        run.host.Step();
        GameObject offer = run.host.Require("RespPanel");
        Assert.True(offer.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.False(Gameover.gameover);

        // FakeAds pays the reward inside Show, so the revive is complete when this tap returns.
        run.Tap(run.host.Require("ReviveAd"));
        Assert.Equal(1, ads.rewardedShows);
        Assert.False(offer.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        run.host.Step();
        Image[] hearts = run.Controller.Hp;
        Assert.Equal(new[] { false, true, true, false, false }, hearts.Select(h => h.gameObject.activeSelf));

        run.Touch("Pila");
        Assert.Equal(2, Movement.hp);
        // The revived creature is immortal, as the first Pila showed. Clearing the flag by hand
        // avoids waiting, and the next Pila takes both hearts and ends at -1 because the revive is
        // spent.
        Movement.Immortal = false;
        run.Touch("Pila");
        run.host.Step();
        Assert.Equal(-1, Movement.hp);
        Assert.Null(run.host.FindComponent<Movement>());
        Assert.True(Gameover.gameover);
        Assert.True(run.host.Require("GameOverScreen").activeSelf);
    }

    [Fact]
    public void Declining_the_revive_ends_the_run_and_the_keyboard_reaches_the_shown_controls()
    {
        var run = RunFixture.Start().Quiet();
        Movement.hp = 1;
        run.Touch("Botl");
        run.host.Step();
        Assert.True(run.host.Require("RespPanel").activeSelf);
        // No ad client is set in this test and the ad button is hidden, so the Return key lands on
        // the control that declines.
        Assert.False(run.host.Require("ReviveAd").activeSelf);
        run.host.TapWorld(World(Input.KeyTapPoint(KeyCode.Return)));
        Assert.True(Gameover.gameover);

        // The same key now reaches the restart control of the game-over screen, which loads the
        // main scene again.
        run.host.TapWorld(World(Input.KeyTapPoint(KeyCode.Return)));
        run.host.Step();
        Assert.Equal(SceneNames.MainGame, run.host.Scene!.name);
        Assert.False(Gameover.gameover);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Pause_freezes_the_run_and_resume_brings_the_game_speed_back_to_1()
    {
        var run = RunFixture.Start().Quiet();
        run.RunUntilTime(1f);
        // An altered speed before the pause shows that resuming sets 1 and does not restore the
        // 0.6.
        Time.timeScale = 0.6f;
        run.host.TapWorld(World(Input.KeyTapPoint(KeyCode.P)));
        Assert.True(run.Controller.Paused);
        Assert.True(run.host.Require("Pausepanel").activeSelf);
        int score = Gameover.score;
        run.host.RunSeconds(1f);
        Assert.Equal(score, Gameover.score);

        run.host.TapWorld(World(Input.KeyTapPoint(KeyCode.Return)));
        Assert.False(run.Controller.Paused);
        Assert.False(run.host.Require("Pausepanel").activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_sound_toggles_drive_the_mixer_and_the_track_choice_is_kept()
    {
        var run = RunFixture.Start(() => Player.mutedmus = true);
        Assert.True(AudioMixer.main.GetFloat("Music", out float music));
        // -80 is the mixer level for muted and 0 the level for audible. The track panel is shown
        // only while the music is on.
        Assert.Equal(-80f, music);
        Assert.False(run.Controller.Tracks.activeSelf);
        run.Controller.OnClickMusic();
        run.Controller.OnClickVolume();
        AudioMixer.main.GetFloat("Music", out music);
        AudioMixer.main.GetFloat("Sound", out float sound);
        Assert.Equal((0f, -80f), (music, sound));
        Assert.True(run.Controller.Tracks.activeSelf);
        Assert.True(Player.muted);
        Assert.True(run.Controller.VolumeButton.transform.GetChild(1).gameObject.activeSelf);

        run.Controller.TrackChooser(-1);
        // The choice is kept in PlayerPrefs under its own key. The value -1 highlights the fourth
        // image, index 3, and greys the first.
        Assert.Equal(-1, PlayerPrefs.GetInt("Track"));
        Assert.Equal(Color.white, run.Controller.TracksImage[3].color);
        Assert.Equal(Color.grey, run.Controller.TracksImage[0].color);
        run.Controller.TrackPlayer();
        Assert.True(run.Controller.MainTheme.isPlaying);
    }

    /// <summary>
    /// Turns a key's canvas point into the world point that TapWorld expects. A null point means
    /// the key has no control to press, and the test fails here.
    /// </summary>
    private static Vector2 World(Vector2? canvas)
    {
        Assert.NotNull(canvas);
        Vector3 w = Camera.main!.ScreenToWorldPoint(new Vector3(canvas.Value, 0f));
        return new Vector2(w.X, w.Y);
    }
}
