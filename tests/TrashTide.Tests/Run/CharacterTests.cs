/*
 * Covers what touching things does to the player's creature: damage, healing, shields, the skill,
 * the rocket and steering. Each test starts a run through RunFixture, with the skin or ability set
 * in the setup callback, then uses run.Touch with a tag to stand in for a collision. Results are
 * read from the static Movement, Gameover and Player fields and from the Movement component. Timed
 * effects are checked by running the clock to just before and just after the expected moment.
 */
using TrashTide.Game.Profile;
using TrashTide.Game.Run;
using TrashTide.Game.RunScreen;
using Animation = TrashTide.Engine.Animation.Animation;

namespace TrashTide.Tests.Run;

public class CharacterTests
{
    /// <summary>
    /// The last two columns are the hearts left and the hearts counted as lost. With skin 0, Pila
    /// and Anhor cost 2 and Botl costs 1. Skin 15 loses 2 to Botl by day but 1 when DayTime is 1,
    /// while skins 12 and 11 take nothing from Stekl and Botl respectively.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "", "Pila", 1, 2)]
    [InlineData(0, 2, "", "Pila", 0, 2)]
    [InlineData(0, 3, "", "Botl", 2, 1)]
    [InlineData(0, 1, "", "Botl", 0, 1)]
    [InlineData(0, 1, "revived", "Botl", -1, 1)]
    [InlineData(0, 2, "revived", "Anhor", -1, 2)]
    [InlineData(0, 3, "shield", "Pila", 3, 0)]
    [InlineData(0, 3, "shield", "Botl", 3, 0)]
    [InlineData(0, 2, "immortal", "Pila", 2, 0)]
    [InlineData(12, 3, "", "Stekl", 3, 0)]
    [InlineData(11, 3, "", "Botl", 3, 0)]
    [InlineData(9, 2, "", "Box", 1, 1)]
    [InlineData(15, 3, "", "Botl", 1, 2)]
    [InlineData(15, 3, "night", "Botl", 2, 1)]
    [InlineData(15, 2, "night", "Idro", 1, 1)]
    [InlineData(0, 2, "astral", "Pila", 2, 0)]
    public void A_hit_costs_what_the_skin_and_the_protection_allow(int skin, int hp, string condition, string tag, int hpAfter, int lost)
    {
        if (hp == 0) hp = 3;
        var run = RunFixture.Start(() => { Player.Skin = skin; if (condition == "astral") Player.Ability = 3; }).Quiet();
        Movement m = run.Player1;
        Movement.hp = hp;
        switch (condition)
        {
            // Marks the revive as already used, so a deadly hit ends at -1 instead of 0.
            case "revived": m.Respawn = true; break;
            case "shield": run.Touch("Shield"); break;
            // ImmTime is an end time on the run's clock; ten seconds ahead keeps the protection
            // from running out before the touch.
            case "immortal": Movement.Immortal = true; Movement.ImmTime = run.Now + 10f; break;
            case "night": Spawner.DayTime = 1; break;
            case "astral": run.PressSkill(); run.StepFixed(); break;
        }
        run.Touch(tag);

        Assert.Equal(hpAfter, Movement.hp);
        Assert.Equal(lost, Movement.Hplost);
        // At 0 hearts the component must still exist, because the revive can bring the creature
        // back; it is gone only at -1.
        Assert.Equal(hpAfter == -1, run.host.FindComponent<Movement>() == null);
        if (condition == "shield") Assert.False(m.shield);
        // The ability spares the hearts but charges the hit to the score as a penalty of 200.
        if (condition == "astral") Assert.Equal(200, Gameover.antiscore);
        // Every garbage touch is counted, whatever the damage did.
        int counter = Array.IndexOf(new[] { "", "", "", "Botl", "", "", "", "", "", "", "Stekl", "", "Pila", "", "Box", "Idro", "Anhor" }, tag);
        // The position of a tag in the array is its index in Player.Objects, with empty strings
        // filling the slots this test doesn't use: Botl is 3 and Pila is 12.
        Assert.Equal(1, Player.Objects[counter]);
    }

    [Fact]
    public void A_knight_shield_holds_one_hit_and_breaks_on_the_second_even_across_shields()
    {
        var run = RunFixture.Start(() => Player.Skin = 10).Quiet();
        Movement m = run.Player1;
        run.Touch("Shield");
        run.Touch("Botl");
        Assert.True(m.shield);
        run.Touch("Pila");
        Assert.False(m.shield);
        // A new shield starts its own count, so it again holds the first hit. The hearts stay at 3
        // throughout, even on the hit that breaks the shield.
        run.Touch("Shield");
        run.Touch("Botl");
        Assert.True(m.shield);
        Assert.Equal(3, Movement.hp);
    }

    /// <summary>
    /// Skin 7 gains two hearts from one food, 3 to 5, and from 4 is cut off at 5. Skin 0 stops at 4
    /// and skin 11 at 2.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 4)]
    [InlineData(0, 3, 4)]
    [InlineData(7, 4, 5)]
    [InlineData(7, 3, 5)]
    [InlineData(11, 2, 2)]
    public void Food_heals_up_to_the_skin_cap(int skin, int hp, int expected)
    {
        var run = RunFixture.Start(() => Player.Skin = skin).Quiet();
        Movement.hp = hp;
        run.Touch("Food");
        Assert.Equal(expected, Movement.hp);
    }

    [Fact]
    public void Food_counts_once_per_five_seconds_but_heals_every_time()
    {
        var run = RunFixture.Start().Quiet();
        run.RunUntilTime(1.1f);
        Movement.hp = 1;
        run.Touch("Food");
        run.Touch("Food");
        // Both touches heal, 1 to 3, but they fall in the same five seconds and count once. The
        // next food comes 5.1 seconds later and counts again.
        Assert.Equal(3, Movement.hp);
        Assert.Equal(1, Player.Objects[0]);
        run.RunUntilTime(6.2f);
        run.Touch("Food");
        Assert.Equal(2, Player.Objects[0]);
    }

    [Fact]
    public void Hidden_by_the_skill_every_touch_counts_and_nothing_hurts_or_is_taken()
    {
        var run = RunFixture.Start().Quiet();
        run.PressSkill();
        Assert.True(Gameover.PuckSkill);
        Movement.hp = 2;
        run.Touch("Pila");
        run.Touch("Food");
        run.Touch("Shield");
        Assert.Equal(2, Movement.hp);
        Assert.False(run.Player1.shield);
        // While hidden, the three touches all go to counter 17 in place of their own, which is why
        // Pila's counter 12 stays at 0.
        Assert.Equal(3, Player.Objects[17]);
        Assert.Equal(0, Player.Objects[12]);
        Assert.Equal(1, run.Player1.animator.TriggerCount("PuckOn"));

        run.host.RunUntil(() => !Gameover.PuckSkill, 2f);
        Assert.Equal(1, run.Player1.animator.TriggerCount("PuckOff"));
    }

    [Fact]
    public void A_rocket_at_level_0_flies_7_8_seconds_untouchable_and_lands_at_rest_height()
    {
        var run = RunFixture.Start().Quiet();
        Movement m = run.Player1;
        run.Touch("Rocket");
        Assert.True(Movement.Rocket);
        // RocketTime holds the moment the flight ends, 7.5 seconds after pickup at level 0, so
        // subtracting gives the pickup time.
        float t0 = m.RocketTime - 7.5f;

        run.RunUntilTime(t0 + 3f);
        Assert.Equal(1.5f, Time.timeScale);
        Assert.True(m.transform.position.Y > 0f, "the rocket carries the creature up the screen");
        run.Touch("Botl");
        run.Touch("Rocket");
        Movement.hp = 2;
        run.Touch("Food");
        Assert.Equal(3, Movement.hp);
        Assert.Equal(0, Player.Objects[3]);
        // The second rocket touched in flight is not counted, nor is the bottle; only food still
        // has its effect.
        Assert.Equal(1, Player.Objects[2]);

        run.RunUntilTime(t0 + 4.7f);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(run.host.RunUntil(() => !Movement.Rocket, 10f));
        // Movement.Rocket stays true after the 7.5 seconds until the creature is down again, about
        // 0.3 seconds later.
        Assert.InRange(run.Now - t0, 7.8f, 7.84f);
        Assert.Equal(Movement.RestingY, m.transform.position.Y);
    }

    [Theory]
    [InlineData(0, 5f)]
    [InlineData(10, 15f)]
    [InlineData(19, 10f)]
    public void A_shield_lasts_its_length_and_blinks_in_its_last_3_1_seconds(int skin, float length)
    {
        var run = RunFixture.Start(() => Player.Skin = skin).Quiet();
        Movement m = run.Player1;
        run.Touch("Shield");
        // ShieldDuration is likewise an end time, so taking off the skin's length gives the start.
        float t0 = m.ShieldDuration - length;
        GameObject bubble = m.transform.GetChild(0).gameObject;
        Animation blink = bubble.GetComponent<Animation>()!;

        run.RunUntilTime(t0 + length - 3.3f);
        Assert.True(bubble.activeSelf);
        Assert.False(blink.isPlaying);
        // 3.3 and 2.9 seconds before the end lie on either side of the 3.1 second mark where
        // blinking begins.
        run.RunUntilTime(t0 + length - 2.9f);
        Assert.True(blink.isPlaying);
        run.RunUntilTime(t0 + length - 0.05f);
        Assert.True(m.shield);
        run.RunUntilTime(t0 + length + 0.05f);
        Assert.False(m.shield);
        Assert.False(bubble.activeSelf);
        // The test never sets hp, so the value shows that skin 19 has 2 hearts here where the
        // other skins have 3.
        Assert.Equal(skin == 19 ? 2 : 3, Movement.hp);
    }

    [Fact]
    public void Steering_follows_the_touched_half_stops_at_the_bound_and_ignores_the_controls()
    {
        var run = RunFixture.Start().Quiet();
        Movement m = run.Player1;
        // The bound shrinks with the creature's scale, so a larger one stops further from the
        // edge.
        float bound = 2.44f - 1.25f * m.transform.localScale.X;

        run.host.TouchDownWorld(new Vector2(-1f, 0f));
        run.host.RunSeconds(0.25f);
        // At 4.5 units a second, 0.25 seconds gives -1.125; the range allows 0.02 seconds either
        // way. The "Speed" of -5 below is an animator value, not this velocity.
        Assert.InRange(m.transform.position.X, -4.5f * 0.27f, -4.5f * 0.23f);
        Assert.Equal(-5f, m.animator.GetFloat("Speed"));
        run.host.RunSeconds(2f);
        Assert.Equal(-bound, m.transform.position.X, 4);

        run.host.TouchUp();
        run.StepFixed();
        run.StepFixed();
        Assert.Equal(0.1f, m.animator.GetFloat("Speed"));

        // The skill button and the pause zone belong to the controller: no steering, "Speed" untouched.
        foreach (string control in new[] { "PuckButton", "Pause" })
        {
            Transform c = run.host.Require(control).transform;
            float x = m.transform.position.X;
            run.host.TouchDownWorld(new Vector2(c.position.X, c.position.Y));
            run.StepFixed();
            Assert.Equal(x, m.transform.position.X);
            Assert.Equal(0.1f, m.animator.GetFloat("Speed"));
        }
    }
}
