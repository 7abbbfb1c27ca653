namespace LanternRun.Game.Framework;

/// <summary>Packed records, as the config and level files are: protocol buffers inside gzip.</summary>
public static class OrmoExcelUtil
{
    public static T DeserializeClass<T>(byte[] datas) => SerializerUtil.DeserializeClass<T>(OrmoZipUtil.Decode(datas));

    public static byte[] SerializerClass<T>(T cls) => OrmoZipUtil.Encode(SerializerUtil.SerializeClass(cls));

    public static string? GetClassName(string? sheetName) =>
        string.IsNullOrEmpty(sheetName) ? null : char.ToUpperInvariant(sheetName[0]) + sheetName[1..];
}
