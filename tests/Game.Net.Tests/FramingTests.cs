/*
 * Checks the byte layout of messages: StreamClass reads and writes big-endian numbers, and
 * GameMessageParse puts a request into a BaseMsg envelope behind a 4-byte length. Encoding gives
 * the whole frame while decoding takes the envelope alone, so the tests cut off the first four
 * bytes before they decode. Input that cannot be sent or read gives null.
 */
namespace LanternRun.Game.Net.Tests;

public class FramingTests
{
    [Fact]
    public void Big_endian_reads_and_writes_agree_and_take_the_first_byte_as_most_significant()
    {
        // An int, a short, a byte and a long take 4 + 2 + 1 + 8 = 15 bytes; the last four are "A"
        // and the three UTF-8 bytes of 灯.
        byte[] bytes = [0xFF, 0xFF, 0xFF, 0xFE, 0x80, 0x01, 0x7F, 0, 0, 0, 0, 0, 0, 0, 1, 0x41, 0xE7, 0x81, 0xAF];
        var reader = new StreamClass(bytes);

        Assert.Equal(-2, reader.readInt());
        Assert.Equal(unchecked((short)0x8001), reader.readShort());
        Assert.Equal(0x7F, reader.readByte());
        Assert.Equal(1L, reader.readLong());
        Assert.Equal("", reader.readUTF8(0));
        Assert.Equal(15, reader.offsetIndex);
        Assert.Equal("A灯", reader.readUTF8(4));

        Assert.Equal([0xFF, 0xFF, 0xFF, 0xFE], StreamClass.getBytes(-2));
        Assert.Equal([0x80, 0x01], StreamClass.getBytes(unchecked((short)0x8001)));
        Assert.Equal([0, 0, 0, 0, 0, 0, 1, 0x2C], StreamClass.getBytes(300L));
        Assert.Equal([0x7F], StreamClass.getBytes((byte)0x7F));
    }

    [Fact]
    public void A_frame_is_the_envelope_behind_its_length()
    {
        // The long name takes the body past 255 bytes, so the length needs more than its last byte
        // and a wrong byte order would show.
        var request = new NicknameRequest { uid = 7, name = new string('x', 280) };

        byte[] frame = new GameMessageParse().EncodeMessage(request)!;

        var envelope = new BaseMsg { msgId = 101, data = Wire.Encode(request), uid = 7 };
        byte[] body = Wire.Encode(envelope);
        Assert.Equal([.. StreamClass.getBytes(body.Length), .. body], frame);
        Assert.Equal(body.Length, new StreamClass(frame).readInt());
    }

    [Fact]
    public void An_envelope_of_300_bytes_is_sent_behind_00_00_01_2C()
    {
        // 300 = msgId (2) + data's tag and 2-byte length (3) + 295 bytes of data.
        var request = new NicknameRequest { uid = 0, name = new string('n', 290) };
        byte[] frame = new GameMessageParse().EncodeMessage(request)!;

        Assert.Equal([0, 0, 1, 0x2C], frame[..4]);
        Assert.Equal(304, frame.Length);
    }

    [Theory]
    [InlineData(0L, new[] { 1, 2 })]
    [InlineData(7L, new[] { 1, 2, 3 })]
    public void The_envelope_carries_the_user_id_only_when_it_is_not_0(long uid, int[] tags)
    {
        // The request leaves its own msgId out (it equals its default); the envelope always writes it.
        var request = new LoginRequest { uid = uid };
        byte[] frame = new GameMessageParse().EncodeMessage(request)!;
        var envelope = (BaseMsg)new GameMessageParse().DecodeMessage(frame[4..])!;

        // Tag 3 is there only for a user id other than 0; without it the decoded envelope still
        // reads 0.
        Assert.Equal(tags, Wire.Tags(frame[4..]));
        Assert.Equal((100, uid), (envelope.msgId, envelope.uid));
        Assert.Equal([2], Wire.Tags(envelope.data!));
    }

    [Fact]
    public void What_cannot_be_sent_gives_no_frame_and_only_a_missing_message_is_logged()
    {
        var lines = new List<string>();
        void Keep(LogEntry entry) => lines.Add(entry.Message ?? "");
        Log.Written += Keep;
        try
        {
            var parse = new GameMessageParse();
            Assert.Null(parse.EncodeMessage<LoginRequest?>(null));
            Assert.Null(parse.EncodeMessage(new ResultInfo()));
            // The request is valid but passed as object: the type argument decides whether a
            // message id is found, not the type at run time.
            Assert.Null(parse.EncodeMessage<object>(new LoginRequest { uid = 1 }));
        }
        finally
        {
            Log.Written -= Keep;
        }

        Assert.Equal(["Send message is null!"], lines);
    }

    /// <summary>
    /// None of these is whole: a number whose last byte announces another, a field of five bytes
    /// that has one, and a tag without its value.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xFF, 0xFF })]
    [InlineData(new byte[] { 0x0A, 0x05, 1 })]
    [InlineData(new byte[] { 0x08 })]
    public void Bytes_that_are_no_envelope_decode_to_nothing(byte[] bytes) =>
        Assert.Null(new GameMessageParse().DecodeMessage(bytes));
}
