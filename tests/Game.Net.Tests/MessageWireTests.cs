/*
 * Pins the exact bytes that Wire.Encode gives for the records. Encodings pairs each record with
 * bytes built field by field through Wire.Write, and one theory compares the two as sequences, so
 * field order counts as much as values. The other tests check which tags a filled record uses,
 * what decoding restores for absent and undeclared fields, and what a new record holds before
 * anything is set.
 */
using Google.Protobuf;

namespace LanternRun.Game.Net.Tests;

/// <summary>Our records' bytes against the second implementation's writer: defaults, negatives, repeats and tags.</summary>
public class MessageWireTests
{
    /// <summary>
    /// Each row is a reason, a record and its expected bytes; the reason becomes the message when
    /// the row fails. What is missing counts too: the first row has no msgId because 100 is its
    /// default in LoginRequest, while the second sets 7 and gets it written.
    /// </summary>
    public static TheoryData<string, object, byte[]> Encodings => new()
    {
        {
            "a new login with empty texts is its user id alone",
            new LoginRequest { uid = 5 },
            Wire.Write(o => { o.WriteTag(2, WireFormat.WireType.Varint); o.WriteInt64(5); })
        },
        {
            "a changed msgId is written",
            new LoginRequest { uid = 5, msgId = 7 },
            Wire.Write(o => { o.WriteTag(1, WireFormat.WireType.Varint); o.WriteInt32(7); o.WriteTag(2, WireFormat.WireType.Varint); o.WriteInt64(5); })
        },
        {
            "a required zero is written and an optional zero is not",
            new ResultInfo { type = WhetherType.NO },
            Wire.Write(o => { o.WriteTag(1, WireFormat.WireType.Varint); o.WriteEnum(0); })
        },
        {
            "a negative int32 takes ten bytes",
            new CommonPBResponse { pbID = -5 },
            Wire.Write(o => { o.WriteTag(2, WireFormat.WireType.Varint); o.WriteInt32(-5); })
        },
        {
            "a message's own negative msgId, when not its default",
            new CommonPBResponse { msgId = -7, pbID = 1201 },
            Wire.Write(o =>
            {
                o.WriteTag(1, WireFormat.WireType.Varint); o.WriteInt32(-7);
                o.WriteTag(2, WireFormat.WireType.Varint); o.WriteInt32(1201);
            })
        },
        {
            "isAward NO is left out",
            new MonthCardEntity { uid = 3, isMCUser = WhetherType.YES },
            Wire.Write(o => { o.WriteTag(1, WireFormat.WireType.Varint); o.WriteInt64(3); o.WriteTag(2, WireFormat.WireType.Varint); o.WriteEnum(1); })
        },
        {
            "isAward YES is written",
            new MonthCardEntity { uid = 3, isMCUser = WhetherType.NO, isAward = WhetherType.YES },
            Wire.Write(o =>
            {
                o.WriteTag(1, WireFormat.WireType.Varint); o.WriteInt64(3);
                // isMCUser is written even at 0, whereas isAward, left unset in the row above, has
                // no bytes there.
                o.WriteTag(2, WireFormat.WireType.Varint); o.WriteEnum(0);
                o.WriteTag(5, WireFormat.WireType.Varint); o.WriteEnum(1);
            })
        },
        {
            "repeated numbers are never packed",
            Ranked(),
            Wire.Write(o =>
            {
                o.WriteTag(1, WireFormat.WireType.Varint); o.WriteEnum(10);
                o.WriteTag(2, WireFormat.WireType.Varint); o.WriteInt32(1);
                // Every element repeats tag 3. A packed list would have one length-delimited tag
                // and then both numbers; here 601 is 18 D9 04, and -1 is 18 followed by ten varint
                // bytes.
                o.WriteTag(3, WireFormat.WireType.Varint); o.WriteInt32(601);
                o.WriteTag(3, WireFormat.WireType.Varint); o.WriteInt32(-1);
            })
        },
        {
            "nested records and texts are length-delimited, in tag order",
            new EmailReadResponse { result = new ResultInfo { type = WhetherType.YES, code = 2 }, content = new MailContentBean { title = "信", content = "" } },
            Wire.Write(o =>
            {
                o.WriteTag(2, WireFormat.WireType.LengthDelimited);
                o.WriteBytes(ByteString.CopyFrom(Wire.Write(r => { r.WriteTag(1, WireFormat.WireType.Varint); r.WriteEnum(1); r.WriteTag(2, WireFormat.WireType.Varint); r.WriteInt32(2); })));
                o.WriteTag(3, WireFormat.WireType.LengthDelimited);
                o.WriteBytes(ByteString.CopyFrom(Wire.Write(r =>
                {
                    r.WriteTag(1, WireFormat.WireType.LengthDelimited); r.WriteString("信");
                    // The content was set to an empty text and still takes two bytes, 12 00. The
                    // title before it is 0A 03 E4 BF A1, three UTF-8 bytes for one character.
                    r.WriteTag(2, WireFormat.WireType.LengthDelimited); r.WriteString("");
                })));
            })
        },
        {
            "the envelope writes its id, its data and a user id that is not 0",
            new BaseMsg { msgId = -100, data = [1, 2], uid = -1 },
            Wire.Write(o =>
            {
                o.WriteTag(1, WireFormat.WireType.Varint); o.WriteInt32(-100);
                o.WriteTag(2, WireFormat.WireType.LengthDelimited); o.WriteBytes(ByteString.CopyFrom(1, 2));
                o.WriteTag(3, WireFormat.WireType.Varint); o.WriteInt64(-1);
            })
        },
    };

    /// <summary>
    /// The message is declared as object, so T in Wire.Encode is object too, and the rows pass only
    /// if the serializer goes by the runtime type.
    /// </summary>
    [Theory]
    [MemberData(nameof(Encodings))]
    public void Records_encode_as_the_second_implementation_writes_them(string why, object message, byte[] expected) =>
        Assert.True(expected.SequenceEqual(Wire.Encode(message)), why);

    [Fact]
    public void Records_use_only_their_own_tags()
    {
        // The values are all non-default, since a field left at its default could be missing from
        // the encoding and shorten the tag list.
        var player = new RankPlayerData { uid = 1, name = "a", score = 2, rank = 3 };
        var award = new EveryDayAwardEntity { uid = 1, lastTime = 2, loginCount = 3, isReceive = true };

        Assert.Equal([1, 2, 4, 7], Wire.Tags(Wire.Encode(player)));
        Assert.Equal([1, 3, 4, 5], Wire.Tags(Wire.Encode(award)));
    }

    [Fact]
    public void Decoding_fills_defaults_and_keeps_what_the_record_does_not_declare()
    {
        // A ranking answer with only its result and openType, and a field 9 that the record lacks.
        byte[] received = Wire.Write(o =>
        {
            // No msgId is among the fields sent, so it can only come back as the record's own
            // default, -1600.
            o.WriteTag(2, WireFormat.WireType.LengthDelimited);
            o.WriteBytes(ByteString.CopyFrom(Wire.Write(r => { r.WriteTag(1, WireFormat.WireType.Varint); r.WriteEnum(1); })));
            o.WriteTag(5, WireFormat.WireType.Varint); o.WriteEnum(1);
            o.WriteTag(9, WireFormat.WireType.LengthDelimited); o.WriteString("kept");
        });

        var answer = SerializerUtil.DeserializeClass<GetRankingResponse>(received);

        Assert.Equal(-1600, answer.msgId);
        Assert.Empty(answer.topRank);
        Assert.Equal(0, answer.endTimeSecond);
        Assert.Equal(WhetherType.YES, answer.openType);
        // The round trip must be exact: defaults such as msgId and endTimeSecond add no bytes, and
        // the unknown field 9 has to survive decoding and be written back after field 5.
        Assert.Equal(received, Wire.Encode(answer));
    }

    [Fact]
    public void New_records_start_with_their_ids_empty_lists_and_empty_texts()
    {
        Assert.Equal((100, "", ""), (new LoginRequest().msgId, new LoginRequest().name, new LoginRequest().cid));
        Assert.Equal("", new LoginResponse().payRankOpenTime);
        Assert.Equal("", new FunctionState().param);
        Assert.Empty(new LoginResponse().rankAward);
        Assert.Null(new NicknameRequest().name);
        Assert.Equal(-10001, new CommonPBResponse().msgId);
    }

    private static RankAward Ranked()
    {
        var award = new RankAward { type = RankType.KEY_PAY, rank = 1 };
        award.awardIds.AddRange([601, -1]);
        return award;
    }
}
