using ProtoBuf.Meta;

namespace LanternRun.Game.Framework;

/// <summary>Protocol buffers without compression.</summary>
public static class SerializerUtil
{
    // A model of the game's own, not the library's shared default: that one would keep the game's types for the life of
    // the process, also after a game that was loaded beside others (as the whole-game tests load it) has been unloaded.
    private static readonly RuntimeTypeModel Model = RuntimeTypeModel.Create();

    public static byte[] SerializeClass<T>(T message)
    {
        using var stream = new MemoryStream();
        Model.Serialize(stream, message);
        return stream.ToArray();
    }

    public static T DeserializeClass<T>(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        return Model.Deserialize<T>(stream);
    }

    /// <summary>The property is looked up on <typeparamref name="T"/>, not on the object's own type.</summary>
    public static object? GetObjectProperty<T>(object obj, string propName) => typeof(T).GetProperty(propName)?.GetValue(obj);
}
