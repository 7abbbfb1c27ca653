namespace LanternRun.Game.Net;

/// <summary>A read cursor over a byte array, and the big-endian byte operations of the frames.</summary>
/// <remarks>The array is not copied. Callers read only inside it.</remarks>
public sealed class StreamClass(byte[] bData)
{
    /// <summary>The index of the next byte to read.</summary>
    public int offsetIndex;

    public readonly byte[] bData = bData;

    public static byte[] getBytes(byte b) => [b];

    public static byte[] getBytes(short n) => [(byte)(n >> 8), (byte)n];

    /// <summary>Most significant byte first: the frame length.</summary>
    public static byte[] getBytes(int n) => [(byte)(n >> 24), (byte)(n >> 16), (byte)(n >> 8), (byte)n];

    public static byte[] getBytes(long n)
    {
        byte[] bytes = new byte[8];
        for (int i = 0; i < 8; i++)
            bytes[i] = (byte)(n >> (56 - (8 * i)));
        return bytes;
    }

    public byte readByte() => getByte(bData, Advance(1));

    public short readShort() => getShort(bData, Advance(2));

    public int readInt() => getInt(bData, Advance(4));

    public long readLong() => getLong(bData, Advance(8));

    public byte[] readBytes(int length) => bData.AsSpan(Advance(length), length).ToArray();

    public string readUTF8(int length) => System.Text.Encoding.UTF8.GetString(bData, Advance(length), length);

    private int Advance(int count)
    {
        int start = offsetIndex;
        offsetIndex += count;
        return start;
    }

    private static byte getByte(byte[] data, int offset) => data[offset];

    private static short getShort(byte[] data, int offset) => (short)((data[offset] << 8) | data[offset + 1]);

    private static int getInt(byte[] data, int offset) =>
        (data[offset] << 24) | (data[offset + 1] << 16) | (data[offset + 2] << 8) | data[offset + 3];

    private static long getLong(byte[] data, int offset) =>
        ((long)(uint)getInt(data, offset) << 32) | (uint)getInt(data, offset + 4);
}
