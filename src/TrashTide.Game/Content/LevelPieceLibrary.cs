using System.Globalization;
using System.Text.Json;

namespace TrashTide.Game.Content;

/// <summary>
/// The 428 level-piece templates in their fixed index ranges: easy 0-55, middle 56-140, hard 141-296,
/// hardcore 297-306, early power-ups 307-351, later power-ups 352-426, the day/night transition 427.
/// The table is data ("LevelPieces.json", made by the piece generator tool): named patterns of falling objects,
/// and the 428 entries naming the pattern each one copies, so a pattern may fill several entries.
/// </summary>
public static class LevelPieceLibrary
{
    public const int Count = 428;
    public const string FileName = "LevelPieces.json";

    /// <summary>Local height of a pattern's lowest row under the piece root. The spawner puts the root four half
    /// heights up (y 20), so the lowest row starts half a unit above the top edge of the screen.</summary>
    public const float BaseY = -14.5f;

    public enum Group { easy, middle, hard, hardcore, powerEarly, powerLate, transition }

    public readonly record struct Range(Group group, int first, int last);

    public static readonly Range[] Ranges =
    {
        new(Group.easy, 0, 55),
        new(Group.middle, 56, 140),
        new(Group.hard, 141, 296),
        new(Group.hardcore, 297, 306),
        new(Group.powerEarly, 307, 351),
        new(Group.powerLate, 352, 426),
        new(Group.transition, 427, 427),
    };

    public const int TransitionIndex = 427;

    public static Group GroupOf(int index)
    {
        foreach (Range r in Ranges)
            if (index >= r.first && index <= r.last) return r.group;
        throw new ArgumentOutOfRangeException(nameof(index), index, "No level piece has this index");
    }

    public sealed record PieceObject(string kind, float x, float y);

    public sealed record Pattern(string name, Group group, float speed, IReadOnlyList<PieceObject> objects);

    public sealed record Table(IReadOnlyList<Pattern> patterns, IReadOnlyList<string> entries);

    private static List<GameObject>? cached;

    /// <summary>Builds every piece as a template (outside any scene) from the shipped table, once per process;
    /// templates are never changed by copying, so every scene shares them. A malformed table throws.</summary>
    public static List<GameObject> BuildTemplates()
    {
        cached ??= BuildTemplates(Parse(GameContent.ReadText(FileName)));
        return new List<GameObject>(cached);
    }

    public static List<GameObject> BuildTemplates(Table table)
    {
        var byName = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (Pattern p in table.patterns) byName[p.name] = BuildTemplate(p);
        var list = new List<GameObject>(Count);
        foreach (string e in table.entries) list.Add(byName[e]);
        return list;
    }

    /// <summary>
    /// Copies each distinct template twice, out of sight, and removes the copies at the end of the step: the pool
    /// then holds two of every piece, so the first placement of a piece during play costs no allocation. The
    /// copies never start, so they draw no random numbers and the run plays as it would without them.
    /// </summary>
    public static void Prewarm(IReadOnlyList<GameObject> templates)
    {
        var seen = new HashSet<GameObject>();
        for (int i = 0; i < templates.Count; i++)
        {
            if (!seen.Add(templates[i])) continue;
            // Two, since a piece drawn again while its first copy still falls needs a second one.
            GameObject a = Object.Instantiate(templates[i], new Vector3(0f, 1000f, 0f));
            GameObject b = Object.Instantiate(templates[i], new Vector3(0f, 1000f, 0f));
            Object.Destroy(a);
            Object.Destroy(b);
        }
    }

    public static GameObject BuildTemplate(Pattern pattern)
    {
        GameObject root = GameObject.Template("piece_" + pattern.name);
        root.poolable = true;
        root.AddComponent<LevelPiece>();
        foreach (PieceObject o in pattern.objects)
        {
            GameObject go = FallingObjects.Create(o.kind, root.transform, pattern.speed);
            go.transform.localPosition = new Vector3(o.x, BaseY + o.y, 0f);
        }
        return root;
    }

    /// <summary>Reads and validates the table; any fault is a content error and throws <see cref="InvalidDataException"/>.</summary>
    public static Table Parse(string json)
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json); }
        catch (JsonException e) { throw Fault($"is not valid JSON ({e.Message})"); }
        using (doc)
        {
            JsonElement root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw Fault("must be a JSON object");
            JsonElement patternsEl = Member(root, "patterns", JsonValueKind.Array, "the table");
            JsonElement entriesEl = Member(root, "entries", JsonValueKind.Array, "the table");

            var patterns = new List<Pattern>();
            var byName = new Dictionary<string, Pattern>(StringComparer.Ordinal);
            int pi = 0;
            foreach (JsonElement pe in patternsEl.EnumerateArray())
            {
                Pattern p = ReadPattern(pe, pi++);
                if (!byName.TryAdd(p.name, p)) throw Fault($"has two patterns named '{p.name}'");
                patterns.Add(p);
            }

            var entries = new List<string>();
            foreach (JsonElement ee in entriesEl.EnumerateArray())
            {
                int i = entries.Count;
                if (ee.ValueKind != JsonValueKind.String) throw Fault($"entry {i} must be a pattern name");
                string name = ee.GetString()!;
                if (!byName.TryGetValue(name, out Pattern? p)) throw Fault($"entry {i} names unknown pattern '{name}'");
                if (i < Count && p.group != GroupOf(i))
                    throw Fault($"entry {i} lies in the {GroupOf(i)} range but pattern '{name}' is {p.group}");
                entries.Add(name);
            }
            if (entries.Count != Count) throw Fault($"has {entries.Count} entries, expected {Count}");
            return new Table(patterns, entries);
        }
    }

    private static Pattern ReadPattern(JsonElement pe, int index)
    {
        string where = $"pattern {index}";
        if (pe.ValueKind != JsonValueKind.Object) throw Fault($"{where} must be an object");
        string name = Member(pe, "name", JsonValueKind.String, where).GetString()!;
        if (name.Length == 0) throw Fault($"{where} has an empty name");
        where = $"pattern '{name}'";
        string groupText = Member(pe, "group", JsonValueKind.String, where).GetString()!;
        if (!Enum.TryParse(groupText, false, out Group group) || !Enum.IsDefined(group) || int.TryParse(groupText, out _))
            throw Fault($"{where} has unknown group '{groupText}'");
        float speed = 1f;
        if (pe.TryGetProperty("speed", out JsonElement se))
        {
            speed = Number(se, $"{where} speed");
            if (speed < 0.8f || speed > 1.5f) throw Fault($"{where} speed {speed.ToString(CultureInfo.InvariantCulture)} is outside 0.8 to 1.5");
        }

        var objects = new List<PieceObject>();
        foreach (JsonElement oe in Member(pe, "objects", JsonValueKind.Array, where).EnumerateArray())
        {
            string ow = $"{where} object {objects.Count}";
            if (oe.ValueKind != JsonValueKind.Array || oe.GetArrayLength() != 3) throw Fault($"{ow} must be [kind, x, y]");
            JsonElement k = oe[0];
            if (k.ValueKind != JsonValueKind.String || !FallingObjects.IsKnown(k.GetString()!)) throw Fault($"{ow} has unknown kind {k}");
            float x = Number(oe[1], ow + " x"), y = Number(oe[2], ow + " y");
            if (x < -2.8f || x > 2.8f) throw Fault($"{ow} x lies outside the screen");
            if (y < 0f || y > 8f) throw Fault($"{ow} y must be 0 to 8 above the lowest row");
            objects.Add(new PieceObject(k.GetString()!, x, y));
        }
        if (objects.Count == 0) throw Fault($"{where} has no objects");

        int garbage = 0, power = 0;
        foreach (PieceObject o in objects)
        {
            FallingObjects.Kind kind = FallingObjects.Get(o.kind);
            if (kind.IsGarbage) garbage++;
            if (kind.tag is "Shield" or "Rocket") power++;
        }
        bool powerGroup = group is Group.powerEarly or Group.powerLate;
        if (powerGroup && power == 0) throw Fault($"{where} is a power-up piece without a shield or rocket");
        if (!powerGroup && power > 0) throw Fault($"{where} holds a power-up but is a {group} piece");
        if (group == Group.transition && garbage > 0) throw Fault($"{where} is the calm transition but holds garbage");
        return new Pattern(name, group, speed, objects);
    }

    private static JsonElement Member(JsonElement obj, string name, JsonValueKind kind, string where)
    {
        if (!obj.TryGetProperty(name, out JsonElement v) || v.ValueKind != kind)
            throw Fault($"{where} needs \"{name}\" as {kind.ToString().ToLowerInvariant()}");
        return v;
    }

    private static float Number(JsonElement e, string what)
    {
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetSingle(out float v) || !float.IsFinite(v))
            throw Fault($"{what} must be a finite number");
        return v;
    }

    private static InvalidDataException Fault(string message) => new($"{FileName} {message}");
}
