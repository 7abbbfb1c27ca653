using Google.Protobuf;

namespace LanternRun.Game.Net.Tests;

/// <summary>Expected encodings, written with the second implementation's own writer.</summary>
public static class Wire
{
    public static byte[] Write(Action<CodedOutputStream> write)
    {
        using var bytes = new MemoryStream();
        var output = new CodedOutputStream(bytes);
        write(output);
        output.Flush();
        return bytes.ToArray();
    }

    public static byte[] Encode<T>(T message) => SerializerUtil.SerializeClass(message);

    /// <summary>The tags of an encoding in order, read by the second implementation.</summary>
    public static List<int> Tags(byte[] encoding)
    {
        var input = new CodedInputStream(encoding);
        var tags = new List<int>();
        uint tag;
        while ((tag = input.ReadTag()) != 0)
        {
            tags.Add(WireFormat.GetTagFieldNumber(tag));
            input.SkipLastField();
        }

        return tags;
    }
}
