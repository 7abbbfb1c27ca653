/*
 * Pins down how config tables go into the file and come back: full round trips, the wire layout of
 * a record, lookups by type and id, absent containers and refusal of damaged input. The tests fill
 * a PropertyData, write it with OrmoExcelUtil.SerializerClass and read it with DeserializeClass.
 * The layout test instead unpacks the bytes with OrmoZipUtil.Decode and walks them with
 * WireReader, because a round trip alone can't show how they were laid out.
 */
using System.Collections;
using static LanternRun.Game.Framework.Tests.Tables.WireReader;

namespace LanternRun.Game.Framework.Tests.Tables;

public class ConfigFileTests
{
    /// <summary>
    /// Guards the round-trip loop: a table that drops out of GetTables would otherwise go untested
    /// without notice. Adding a record type means raising this number.
    /// </summary>
    private const int RecordTypeCount = 36;
    private const int HomeInfosTag = 11;
    private const int HomeTableTag = 1;
    private const int NameTag = 5;
    private const int FogColorTag = 22;
    private const int FogHighTag = 23;
    /// <summary>
    /// A negative int is sign-extended to 64 bits, and at seven bits per byte that takes ten bytes.
    /// </summary>
    private const int TenByteVarint = 10;

    /// <summary>
    /// Tables kept inside containers, such as the one for HomeInfoPO, are null until their
    /// container exists, so tests that add rows start from here.
    /// </summary>
    private static PropertyData NewData() => PropertyData.WithEmptyContainers();

    [Fact]
    public void Every_record_type_keeps_every_field_through_the_file()
    {
        var written = NewData();
        var tables = written.GetTables();
        Assert.Equal(RecordTypeCount, tables.Count);
        foreach (var (type, table) in tables)
            table.Add(7, RecordFiller.Make(type, id: 7));

        var read = OrmoExcelUtil.DeserializeClass<PropertyData>(OrmoExcelUtil.SerializerClass(written));

        foreach (var (type, table) in tables)
        {
            var copy = read.GetTables()[type];
            Assert.True(copy.Count == 1, $"{type.Name} came back with {copy.Count} rows");
            object expected = table[7]!, actual = copy[7]!;
            foreach (var (member, tag) in RecordFiller.ProtoMembers(type))
            {
                object? before = RecordFiller.ValueOf(member, expected), after = RecordFiller.ValueOf(member, actual);
                // List equality would compare references, so lists are compared item by item. A
                // string is also enumerable and is kept out to be compared as a whole.
                if (before is IEnumerable list and not string)
                    Assert.True(list.Cast<object>().SequenceEqual(((IEnumerable)after!).Cast<object>()), $"{type.Name} tag {tag}");
                else
                    Assert.True(Equals(before, after), $"{type.Name} tag {tag}: {before} became {after}");
            }
        }
    }

    [Fact]
    public void A_record_is_laid_out_with_unpacked_lists_maps_in_order_and_absent_fields_left_out()
    {
        var data = NewData();
        var homes = data.GetPrototypeDic<HomeInfoPO>()!;
        // The keys go in as 5, 1, 3, so that neither sorting nor reversing them could pass for
        // insertion order. Row 5 has a null name and untouched lists, to show what is left out.
        homes.Add(5, new HomeInfoPO { id = 5, name = null! });
        homes.Add(1, Home(1, fogColor: [255, -1], fogHigh: [62.5f, 192]));
        homes.Add(3, Home(3, fogColor: [], fogHigh: []));

        // Decode removes only the compression, leaving the raw message that WireReader can parse.
        byte[] bytes = OrmoZipUtil.Decode(OrmoExcelUtil.SerializerClass(data));

        var container = Fields(bytes).Single(field => field.Tag == HomeInfosTag);
        var entries = MapEntries(container.Bytes, HomeTableTag);
        Assert.Equal([5, 1, 3], entries.Select(entry => entry.Key));

        var bare = Fields(entries[0].Value);
        // Only the id is written for row 5: the null name and the empty lists leave no field
        // behind.
        Assert.Equal([(1, Varint)], bare.Select(field => (field.Tag, field.WireType)));

        var full = Fields(entries[1].Value);
        var colour = full.Where(field => field.Tag == FogColorTag).ToList();
        // One varint field per element means the list is unpacked; a packed list would be a single
        // delimited field. The -1 appears as ulong.MaxValue because of sign extension.
        Assert.Equal([(Varint, 255UL), (Varint, ulong.MaxValue)], colour.Select(field => (field.WireType, field.Number)));
        Assert.Equal(TenByteVarint, colour[1].VarintLength);
        var fog = full.Where(field => field.Tag == FogHighTag).ToList();
        Assert.Equal([(Fixed32, 62.5f), (Fixed32, 192f)], fog.Select(field => (field.WireType, field.Single)));
        Assert.Equal("灯", System.Text.Encoding.UTF8.GetString(full.Single(field => field.Tag == NameTag).Bytes));

        var read = SerializerUtil.DeserializeClass<PropertyData>(bytes).GetPrototypeDic<HomeInfoPO>()!;
        Assert.Equal([5, 1, 3], read.Keys);
        // An absent string reads back as null, whereas an absent list reads back empty, so callers
        // can enumerate lists without a null check.
        Assert.Null(read[5].name);
        Assert.Null(read[5].iconName);
        Assert.Empty(read[5].fogColor);
        Assert.Empty(read[3].fogHighDistance);
    }

    [Fact]
    public void Lookups_reach_the_tables_inside_the_containers_and_miss_quietly()
    {
        var data = NewData();
        data.GetPrototypeDic<UIWindowPO>()!.Add(1001, new UIWindowPO { id = 1001, name = "HomeUI" });
        var read = OrmoExcelUtil.DeserializeClass<PropertyData>(OrmoExcelUtil.SerializerClass(data));

        Assert.Equal("HomeUI", read.GetPrototypeValue<UIWindowPO>(1001)?.name);
        Assert.Null(read.GetPrototypeValue<UIWindowPO>(0));
        Assert.Null(read.GetPrototypeValue<UIWindowPO>(-1001));
        Assert.Null(read.GetPrototypeDic<string>());
        Assert.NotNull(read.GetPrototypeDic<TerrainObjectPO>());
    }

    [Fact]
    public void A_file_without_containers_holds_their_tables_as_none()
    {
        // Without containers the home table is null, but the award table still reads back empty,
        // so it doesn't depend on one.
        var read = OrmoExcelUtil.DeserializeClass<PropertyData>(OrmoExcelUtil.SerializerClass(new PropertyData()));

        Assert.Null(read.GetPrototypeDic<HomeInfoPO>());
        Assert.Empty(read.GetPrototypeDic<AwardInfoPO>()!);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(-4)]
    public void A_cut_or_damaged_file_is_refused_rather_than_read_short(int cut)
    {
        var data = NewData();
        data.GetPrototypeDic<AwardInfoPO>()!.Add(1, new AwardInfoPO { id = 1, value2 = 5 });
        byte[] bytes = OrmoExcelUtil.SerializerClass(data);
        // A cut of 0 leaves no bytes and 10 keeps the first ten. A negative value only selects the
        // other branch, which keeps the full length but zeroes the last four bytes.
        byte[] damaged = cut >= 0 ? bytes[..cut] : [.. bytes[..^4], 0, 0, 0, 0];

        Assert.ThrowsAny<InvalidDataException>(() => OrmoExcelUtil.DeserializeClass<PropertyData>(damaged));
    }

    private static HomeInfoPO Home(int id, int[] fogColor, float[] fogHigh)
    {
        // The casts reach AddRange and hold only while the record itself creates both properties
        // as List instances.
        var home = new HomeInfoPO { id = id, name = "灯" };
        ((List<int>)home.fogColor).AddRange(fogColor);
        ((List<float>)home.fogHighDistance).AddRange(fogHigh);
        return home;
    }
}
