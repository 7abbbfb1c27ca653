using System.Buffers.Binary;
using System.IO.Compression;

namespace LanternRun.Game.Framework;

/// <summary>Gzip.</summary>
public static class OrmoZipUtil
{
    private const int BufferSize = 4096;

    /// <summary>A header, an empty final block, and a checksum and length of 0.</summary>
    private static ReadOnlySpan<byte> EmptyStream => [0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 0xff, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static byte[] Encode(byte[] datas)
    {
        // Given nothing, the compressor may write nothing, which is no gzip stream.
        if (datas.Length == 0)
            return EmptyStream.ToArray();

        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(datas);
        return packed.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not one whole gzip stream.</exception>
    public static byte[] Decode(byte[] datas)
    {
        using var gzip = new GZipStream(new MemoryStream(datas), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        gzip.CopyTo(plain, BufferSize);

        // The decompressor takes a stream that is cut short for a shorter one. A whole one ends with its content's length.
        if (datas.Length < EmptyStream.Length || BinaryPrimitives.ReadUInt32LittleEndian(datas.AsSpan(^4)) != (uint)plain.Length)
            throw new InvalidDataException("The gzip stream is incomplete.");
        return plain.ToArray();
    }
}
