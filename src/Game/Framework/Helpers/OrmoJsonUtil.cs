using System.Text.Json;
using System.Text.Json.Nodes;

namespace LanternRun.Game.Framework;

/// <summary>JSON of plain records, with their public fields.</summary>
public static class OrmoJsonUtil
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string ToJson<T>(T data) => JsonSerializer.Serialize(data, Options);

    /// <exception cref="JsonException">The text is no <typeparamref name="T"/>.</exception>
    public static T? JsonDataToObject<T>(string data) => JsonSerializer.Deserialize<T>(data, Options);

    public static void SaveObjToJson<T>(T data, string path) => SafeFile.Write(path, ToJson(data) + Environment.NewLine);

    public static int[] JsonGetIntArray(JsonNode? jsonData) => OrmoStringUtil.JsonGetIntArray(jsonData?.ToString());

    public static float[] JsonGetFloatArray(JsonNode? jsonData) => OrmoStringUtil.JsonGetFloatArray(jsonData?.ToString());

    public static string[] JsonGetStrArray(JsonNode? jsonData) => OrmoStringUtil.JsonGetStrArray(jsonData?.ToString());

    /// <summary>A part that is missing counts as 0.</summary>
    public static Vector3 JsonGetVector3(JsonNode? jsonData)
    {
        float[] parts = JsonGetFloatArray(jsonData);
        return new Vector3(parts.ElementAtOrDefault(0), parts.ElementAtOrDefault(1), parts.ElementAtOrDefault(2));
    }

    /// <summary>No JSON tables are shipped, so this reports the file as missing.</summary>
    public static string? ReadJsonData(string fileName)
    {
        Log.Error("LoadTextAsset Error! fileName = Art/Data/package_data/" + fileName);
        return null;
    }

    public static T? JsonToObject<T>(string fileName) => ReadJsonData(fileName) is { } text ? JsonDataToObject<T>(text) : default;

    public static List<T>? JsonToObjectList<T>(string fileName) => JsonToObject<List<T>>(fileName);
}
