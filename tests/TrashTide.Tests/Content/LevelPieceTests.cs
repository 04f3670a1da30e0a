/*
 * Guards the level piece table and the checker that judges whether pieces can be survived. The
 * shipped table is tested for its index ranges, its contents and a fair path through each piece.
 * Small JSON fixtures with one fault each show that Parse refuses bad tables, and hand-made pieces
 * with known answers show that PieceChecker tells fair from unfair. The verdict on the shipped
 * pieces rests on those checker cases and on the test that compares the model character with the
 * real creatures.
 */
using System.Text;
using TrashTide.Game.Content;
using Group = TrashTide.Game.Content.LevelPieceLibrary.Group;

namespace TrashTide.Tests.Content;

public class LevelPieceTests
{
    /// <summary>
    /// The character the checker steers. It must stay at least as large as the real creatures and
    /// no freer to move, which CheckerCharacterIsNoSmallerThanAnyRealOne enforces.
    /// </summary>
    private static readonly PieceChecker.CharacterModel Character = PieceChecker.CharacterModel.Default;

    [Fact]
    public void EveryShippedPieceLeavesAFairPathInEveryStageThatDrawsIt()
    {
        List<GameObject> templates = LevelPieceLibrary.BuildTemplates();
        Assert.Equal(LevelPieceLibrary.Count, templates.Count);
        PieceChecker.Report report = PieceChecker.CheckAll(templates, Character);
        // The message lists each finding with its index, piece, stage and difficulty, so one
        // failed run shows all the pieces to repair.
        Assert.True(report.findings.Count == 0,
            string.Join("\n", report.findings.Select(f => $"{f.index} {f.piece} {f.stage} d={f.difficulty:0.000}: {f.problem}")));
        // Every stage was looked at, at both ends of its difficulty span.
        Assert.Equal(7, report.figures.Count);
        Assert.All(report.figures, f => Assert.True(f.seam >= PieceChecker.MinimumSeam));
    }

    [Fact]
    public void CheckerCharacterIsNoSmallerThanAnyRealOne()
    {
        // The proof holds for the real creatures only if none of them is wider, taller or freer to roam.
        float halfWidth = MathF.Min(2.44f, 0.5625f * PieceChecker.CameraHalfHeight);
        foreach (GameObject creature in PlayerTemplates.BuildAll())
        {
            var box = Assert.IsType<BoxCollider2D>(creature.GetComponent<Collider2D>());
            Vector3 s = creature.transform.localScale;
            // Half the collider after scaling, compared on each axis with the model's half size.
            Assert.True(box.size.X * s.X * 0.5f <= Character.hitHalf.X && box.size.Y * s.Y * 0.5f <= Character.hitHalf.Y, creature.name);
            // A smaller creature can go further sideways. At scale 0.5 and a half width of 2.44
            // its centre reaches 2.44 - 0.625 = 1.815, and the model's band must be at least that
            // wide.
            Assert.True(halfWidth - 1.25f * s.X <= Character.bandHalf + 1e-4f, creature.name);
        }
    }

    [Fact]
    public void TableFillsTheFixedIndexRanges()
    {
        // Both ends are inclusive. The ranges follow each other without a gap and cover the 428
        // indexes from 0 to 427, so inserting an entry shifts the groups after it.
        var expected = new (Group g, int first, int last)[]
        {
            (Group.easy, 0, 55), (Group.middle, 56, 140), (Group.hard, 141, 296), (Group.hardcore, 297, 306),
            (Group.powerEarly, 307, 351), (Group.powerLate, 352, 426), (Group.transition, 427, 427),
        };
        Assert.Equal(expected, LevelPieceLibrary.Ranges.Select(r => (r.group, r.first, r.last)));

        LevelPieceLibrary.Table table = LevelPieceLibrary.Parse(GameContent.ReadText(LevelPieceLibrary.FileName));
        // Entries refer to patterns by name, so names must be unique; ToDictionary throws on a
        // repeat.
        var groupOf = table.patterns.ToDictionary(p => p.name, p => p.group);
        for (int i = 0; i < LevelPieceLibrary.Count; i++)
            Assert.Equal(LevelPieceLibrary.GroupOf(i), groupOf[table.entries[i]]);

        // Power-up pieces carry a prize; no other piece does. The tutorial's piece (entry 1) is an easy one.
        List<GameObject> templates = LevelPieceLibrary.BuildTemplates();
        for (int i = 0; i < LevelPieceLibrary.Count; i++)
        {
            bool prize = Tags(templates[i]).Any(t => t is "Shield" or "Rocket");
            // Compares two booleans, so it fails both for a power-up piece without a prize and for
            // a prize in another piece.
            Assert.Equal(LevelPieceLibrary.GroupOf(i) is Group.powerEarly or Group.powerLate, prize);
            Assert.True(templates[i].poolable);
            Assert.NotNull(templates[i].GetComponent<LevelPiece>());
        }
        Assert.Contains(Tags(templates[1]), PieceChecker.IsGarbageTag);
    }

    [Fact]
    public void TransitionPieceIsCalm()
    {
        GameObject piece = LevelPieceLibrary.BuildTemplates()[LevelPieceLibrary.TransitionIndex];
        // Guards against an empty piece, which would pass the loop below without checking
        // anything.
        Assert.True(piece.transform.childCount > 5);
        for (int i = 0; i < piece.transform.childCount; i++)
        {
            GameObject child = piece.transform.GetChild(i).gameObject;
            Assert.Equal("Untagged", child.tag);
            Assert.Null(child.GetComponent<Collider2D>());
        }
    }

    /// <summary>A valid table with one small pattern per group, for breaking one thing at a time.</summary>
    private static string Fixture(Func<Group, string>? objectsOf = null, int entries = LevelPieceLibrary.Count, string? entry5 = null)
    {
        objectsOf ??= g => g switch
        {
            Group.transition => "[[\"Bubble\", 0, 0]]",
            Group.powerEarly or Group.powerLate => "[[\"Shield\", 0, 0], [\"Can\", 1.5, 0]]",
            _ => "[[\"Botl\", 0, 0]]",
        };
        var sb = new StringBuilder("{ \"patterns\": [");
        sb.Append(string.Join(", ", Enum.GetValues<Group>().Select(g => $"{{ \"name\": \"{g}\", \"group\": \"{g}\", \"objects\": {objectsOf(g)} }}")));
        sb.Append("], \"entries\": [");
        // GroupOf supplies the pattern name because each pattern is named after its group. The
        // replacement for entry 5 goes in as raw JSON, so it must bring its own quotes. Index 5
        // lies in the easy range, which is why "hard" there is a fault.
        sb.Append(string.Join(", ", Enumerable.Range(0, entries).Select(i => i == 5 && entry5 != null ? entry5 : $"\"{LevelPieceLibrary.GroupOf(Math.Min(i, 427))}\"")));
        sb.Append("] }");
        return sb.ToString();
    }

    /// <summary>
    /// Shows that the unchanged fixture parses, so a refusal in the malformed cases comes from the
    /// one thing each of them breaks.
    /// </summary>
    [Fact]
    public void FixtureTableIsValid() => Assert.Equal(LevelPieceLibrary.Count, LevelPieceLibrary.Parse(Fixture()).entries.Count);

    /// <summary>
    /// Each row holds a label and a table. Cases that alter one group take the objects of the
    /// others from Fixture0, so just one fault is present.
    /// </summary>
    public static TheoryData<string, string> MalformedTables() => new()
    {
        { "not json", "{ \"patterns\": [" },
        { "427 entries", Fixture(entries: 427) },
        { "unknown pattern", Fixture(entry5: "\"nowhere\"") },
        { "entry out of its range", Fixture(entry5: "\"hard\"") },
        { "unknown kind", Fixture(g => g == Group.easy ? "[[\"Tyre\", 0, 0]]" : Fixture0(g)) },
        { "x off screen", Fixture(g => g == Group.easy ? "[[\"Botl\", 4, 0]]" : Fixture0(g)) },
        { "prize in a regular piece", Fixture(g => g == Group.hard ? "[[\"Rocket\", 0, 0]]" : Fixture0(g)) },
        { "power-up piece without prize", Fixture(g => g == Group.powerLate ? "[[\"Can\", 0, 0]]" : Fixture0(g)) },
        { "garbage in the transition", Fixture(g => g == Group.transition ? "[[\"Anhor\", 0, 0]]" : Fixture0(g)) },
        { "empty pattern", Fixture(g => g == Group.middle ? "[]" : Fixture0(g)) },
    };

    /// <summary>
    /// Valid objects for the groups a malformed case leaves alone.
    /// </summary>
    private static string Fixture0(Group g) => g switch
    {
        Group.transition => "[[\"Bubble\", 0, 0]]",
        Group.powerEarly or Group.powerLate => "[[\"Shield\", 0, 0]]",
        _ => "[[\"Botl\", 0, 0]]",
    };

    [Theory]
    [MemberData(nameof(MalformedTables))]
    public void MalformedTableIsRefused(string fault, string json)
    {
        // Throws wants this exact exception type, so broken JSON must also surface as
        // InvalidDataException, with a message that opens with the table's file name.
        var e = Assert.Throws<InvalidDataException>(() => LevelPieceLibrary.Parse(json));
        Assert.StartsWith(LevelPieceLibrary.FileName, e.Message);
        Assert.False(string.IsNullOrEmpty(fault));
    }

    /// <summary>
    /// Builds the template straight from a Pattern without going through Parse, so a case may use
    /// layouts that need not fit the table's rules.
    /// </summary>
    private static GameObject Piece(params (string kind, float x, float y)[] objects) =>
        LevelPieceLibrary.BuildTemplate(new LevelPieceLibrary.Pattern("fixture", Group.hard, 1f,
            objects.Select(o => new LevelPieceLibrary.PieceObject(o.kind, o.x, o.y)).ToList()));

    /// <summary>
    /// Two layouts appear twice with only the lead changed: the lone can is fair with 0.3 s and
    /// unfair with 0 s, the gap on the right fair with 0.6 s and unfair with 0 s. This shows that
    /// the checker weighs reaction time as well as the width of a gap.
    /// </summary>
    public static TheoryData<string, GameObject, float, bool> CheckerCases() => new()
    {
        // name, piece, lead in seconds before the first garbage arrives, fair from everywhere
        { "lone can", Piece(("Can", 0f, 0f)), 0.3f, true },
        { "lone can, no time to step aside", Piece(("Can", 0f, 0f)), 0f, false },
        { "heavy wall across the band", Piece(("Box", -1.8f, 0f), ("Box", -0.6f, 0f), ("Box", 0.6f, 0f), ("Box", 1.8f, 0f)), 2f, false },
        { "gap narrower than the creature", Piece(("Box", -0.65f, 0f), ("Box", 0.65f, 0f), ("Box", -1.9f, 0f), ("Box", 1.9f, 0f)), 2f, false },
        { "gap far right, time to get there", Piece(("Can", -2.1f, 0f), ("Can", -0.9f, 0f), ("Can", 0.3f, 0f)), 0.6f, true },
        { "gap far right, no time to get there", Piece(("Can", -2.1f, 0f), ("Can", -0.9f, 0f), ("Can", 0.3f, 0f)), 0f, false },
        { "food does not block", Piece(("Food.fish", 0f, 0f), ("Food.fish", -1.5f, 0f), ("Food.fish", 1.5f, 0f)), 0f, true },
        { "rows too close to weave", Piece(("Box", -1.2f, 0f), ("Box", 1.2f, 0f), ("Box", 0f, 0.9f), ("Box", -2.2f, 0.9f), ("Box", 2.2f, 0.9f)), 2f, false },
    };

    [Theory]
    [MemberData(nameof(CheckerCases))]
    public void CheckerTellsFairFromUnfair(string name, GameObject piece, float lead, bool fair)
    {
        List<PieceChecker.Blocker> blockers = PieceChecker.Blockers(piece, 0f);
        (float first, float _) = PieceChecker.Window(blockers, Character);
        // The character starts moving lead seconds before the first blocker arrives, but not
        // before time 0: an arrival at 1.5 s with a lead of 0.6 s starts at 0.9 s. A piece without
        // blockers, such as the food case, starts at 0.
        var safe = PieceChecker.SafeStarts(blockers, PieceChecker.SteeringSpeed.X, blockers.Count == 0 ? 0f : MathF.Max(0f, first - lead), Character);
        // A piece counts as fair only if the safe starting positions cover the whole band the
        // character can stand in, not just some of it.
        Assert.True(fair == PieceChecker.Covers(safe, Character.bandHalf), name);
    }

    /// <summary>
    /// Looks at direct children only, since a piece holds its objects one level down.
    /// </summary>
    private static IEnumerable<string> Tags(GameObject piece)
    {
        for (int i = 0; i < piece.transform.childCount; i++) yield return piece.transform.GetChild(i).gameObject.tag;
    }
}
