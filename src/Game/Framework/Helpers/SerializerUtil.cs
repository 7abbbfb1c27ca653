using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>Protocol buffers without compression.</summary>
public static class SerializerUtil
{
    public static byte[] SerializeClass<T>(T message)
    {
        using var stream = new MemoryStream();
        Serializer.Serialize(stream, message);
        return stream.ToArray();
    }

    public static T DeserializeClass<T>(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        return Serializer.Deserialize<T>(stream);
    }

    /// <summary>The property is looked up on <typeparamref name="T"/>, not on the object's own type.</summary>
    public static object? GetObjectProperty<T>(object obj, string propName) => typeof(T).GetProperty(propName)?.GetValue(obj);
}
