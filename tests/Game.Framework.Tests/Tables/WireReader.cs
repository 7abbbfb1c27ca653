namespace LanternRun.Game.Framework.Tests.Tables;

/// <summary>
/// Reads the fields of one protocol-buffers message as they stand on the wire, so that a test can see how the game's
/// encoder laid a record out rather than what a decoder makes of it.
/// </summary>
public static class WireReader
{
    public const int Varint = 0;
    public const int Fixed64 = 1;
    public const int LengthDelimited = 2;
    public const int Fixed32 = 5;

    /// <summary>A field: its tag, its wire type, the value of a varint or fixed field, and the bytes of a delimited one.</summary>
    public readonly record struct Field(int Tag, int WireType, ulong Number, byte[] Bytes, int VarintLength)
    {
        public float Single => BitConverter.Int32BitsToSingle((int)Number);
    }

    public static List<Field> Fields(byte[] message)
    {
        List<Field> fields = [];
        int at = 0;
        while (at < message.Length)
        {
            ulong key = ReadVarint(message, ref at, out _);
            int tag = (int)(key >> 3), wireType = (int)(key & 7);
            switch (wireType)
            {
                case Varint:
                    ulong number = ReadVarint(message, ref at, out int length);
                    fields.Add(new Field(tag, wireType, number, [], length));
                    break;
                case Fixed32:
                    fields.Add(new Field(tag, wireType, BitConverter.ToUInt32(message, at), [], 0));
                    at += 4;
                    break;
                case Fixed64:
                    fields.Add(new Field(tag, wireType, BitConverter.ToUInt64(message, at), [], 0));
                    at += 8;
                    break;
                case LengthDelimited:
                    int size = (int)ReadVarint(message, ref at, out _);
                    fields.Add(new Field(tag, wireType, 0, message[at..(at + size)], 0));
                    at += size;
                    break;
                default:
                    throw new InvalidDataException($"Wire type {wireType} at byte {at}.");
            }
        }

        return fields;
    }

    /// <summary>The entries of the map under a tag, as key and value message, in the order they stand.</summary>
    public static List<(int Key, byte[] Value)> MapEntries(byte[] message, int tag) =>
    [
        .. Fields(message).Where(field => field.Tag == tag).Select(field =>
        {
            var entry = Fields(field.Bytes);
            Assert.Equal([(1, Varint), (2, LengthDelimited)], entry.Select(part => (part.Tag, part.WireType)));
            return ((int)entry[0].Number, entry[1].Bytes);
        }),
    ];

    private static ulong ReadVarint(byte[] bytes, ref int at, out int length)
    {
        ulong value = 0;
        int start = at;
        for (int shift = 0; ; shift += 7)
        {
            byte next = bytes[at++];
            value |= (ulong)(next & 0x7f) << shift;
            if (next < 0x80)
                break;
        }

        length = at - start;
        return value;
    }
}
