using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternRun.Game.Platform;

/// <summary>The JSON of the phone bridge, the servers and the service files: members by their own names, in their order.</summary>
public static class ServiceJson
{
    private static readonly JsonSerializerOptions Wire = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions Source = new(Wire)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static string Write(object? record) => JsonSerializer.Serialize(record, Wire);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>; the literal null is none either.</exception>
    public static T Read<T>(string text) where T : class => Required(ReadOrNull<T>(text));

    public static T? ReadOrNull<T>(string text) where T : class => JsonSerializer.Deserialize<T>(text, Wire);

    /// <summary>Reads a file that people write: it may have comments, but no member that the record lacks.</summary>
    public static T ReadSource<T>(string text) where T : class => Required(JsonSerializer.Deserialize<T>(text, Source));

    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record, out string error) where T : class
    {
        try
        {
            (record, error) = (Read<T>(text), "");
            return true;
        }
        catch (JsonException e)
        {
            (record, error) = (null, e.Message);
            return false;
        }
    }

    /// <summary>A member of a loosely typed object as text; empty when it is missing or null.</summary>
    public static string GetText(this Dictionary<string, JsonElement> members, string key) =>
        members.TryGetValue(key, out var value) ? value.ToString() : "";

    /// <summary>A member that is a whole number or the text of one; otherwise -1.</summary>
    public static int GetNumber(this Dictionary<string, JsonElement> members, string key) =>
        int.TryParse(members.GetText(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : -1;

    private static T Required<T>(T? record) where T : class =>
        record ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");
}
