/*
 * Checks the tutorial from start to hand-over, the choice of background, and the texts behind the
 * labels. Each test starts a fresh run through RunFixture with the profile it needs, then reads
 * scene objects by name or component. The tutorial case follows one timeline, so its checks must
 * stay in the order of the scene times they wait for.
 */
using TrashTide.Engine.Rendering;
using TrashTide.Engine.UI;
using TrashTide.Game.Content;
using TrashTide.Game.Profile;
using TrashTide.Game.RunScreen;
using TrashTide.Game.Scenes;

namespace TrashTide.Tests.Run;

public class TutorialAndBackgroundTests
{
    /// <summary>
    /// A player with 0 money ends with 500 and the "perf" text; one with 120 keeps 120 and gets
    /// "trashtext".
    /// </summary>
    [Theory]
    [InlineData(0, 500, "perf")]
    [InlineData(120, 120, "trashtext")]
    public void The_tutorial_ends_with_its_message_and_hands_over_to_a_normal_run(int money, int moneyAfter, string key)
    {
        var run = RunFixture.Start(() => { Player.money = money; Player.Skin = 5; Player.Ability = 2; }, SceneNames.Tutorial);
        // The tutorial replaces the chosen skin 5 and ability 2 with 0 for both.
        Assert.Equal((0, 0), (Player.Skin, Player.Ability));
        run.RunUntilTime(1.1f);
        Assert.True(run.host.Require("run_tut0").activeSelf);

        run.RunUntilTime(30.1f);
        Assert.Equal(moneyAfter, Player.money);
        GameObject finish = run.host.Require("textfinish");
        Assert.True(finish.activeSelf);
        Assert.Equal(Services.Localization.Get(key), finish.GetComponentInChildren<Text>()!.text);
        Assert.Equal(0, Gameover.score);

        Assert.True(run.host.RunUntil(() => run.host.Scene!.name == SceneNames.MainGame, 6f));
        // One step lets the newly loaded scene run its start steps before the tutorial flag is
        // read.
        run.host.Step();
        Assert.False(Tutorial.tutorial);
        Assert.Equal(moneyAfter, Player.money);
    }

    [Fact]
    public void The_background_follows_the_map_and_a_random_map_is_always_an_owned_one()
    {
        var run = RunFixture.Start(() => Player.Map = 3);
        Assert.Equal(SpriteCatalog.Background(3), run.host.Require("Background").GetComponent<SpriteRenderer>()!.sprite);

        var seen = new HashSet<string?>();
        for (int seed = 0; seed < 24; seed++)
        {
            // Map 50 asks for a random map, and only maps 0 (opened by the fixture) and 2 are
            // owned here. A new seed on each pass varies the draw.
            run = RunFixture.Start(() => { Player.Map = 50; Player.MapOpen[2] = true; }, seed: seed);
            seen.Add(run.host.Require("Background").GetComponent<SpriteRenderer>()!.sprite);
        }
        // Set equality fails both when an unowned map appears and when one of the two owned maps
        // never does.
        Assert.Equal(new HashSet<string?> { SpriteCatalog.Background(0), SpriteCatalog.Background(2) }, seen);
    }

    [Theory]
    [InlineData(SceneNames.MainGame)]
    [InlineData(SceneNames.Tutorial)]
    public void Every_label_of_the_run_has_an_english_and_a_russian_text(string scene)
    {
        var run = RunFixture.Start(scene: scene);
        var labels = new List<LocalizedLabel>();
        run.host.Scene!.FindComponents(labels);
        var table = (TableLocalization)Services.Localization;
        Assert.NotEmpty(labels);
        foreach (string language in new[] { "English", "Russian" })
        {
            IReadOnlyDictionary<string, string> texts = table.Texts(language)!;
            // The two closing messages are added by hand because the tutorial picks between them
            // at its end, so they need not be the key of a label in the freshly built scene.
            Assert.All(labels.Select(l => l.key).Append("perf").Append("trashtext"), key => Assert.True(texts.ContainsKey(key), $"{language} lacks {key}"));
        }
    }
}
