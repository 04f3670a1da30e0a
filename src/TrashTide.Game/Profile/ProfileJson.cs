using System.Text.Json;

namespace TrashTide.Game.Profile;

/// <summary>
/// The one JSON form of the stored and cloud records: public fields, no white space, members in declaration
/// order, exact names. Reading takes members in any order, skips unknown ones and leaves missing ones at the
/// values of a newly constructed record.
/// </summary>
public static class ProfileJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        PropertyNameCaseInsensitive = false,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Skip,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.Strict,
        ReadCommentHandling = JsonCommentHandling.Disallow,
        AllowTrailingCommas = false,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The record read from <paramref name="json"/>; throws <see cref="JsonException"/> when it does not read as one.</summary>
    public static T Read<T>(string json) where T : class
        => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"null where a {typeof(T).Name} was expected");
}
