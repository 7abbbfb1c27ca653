/*
 * Checks how level files are found and read: which file a terrain id belongs to, what a record
 * holds when the file leaves fields out, and what a reused element copy keeps. The private Sparse
 * classes form a second, smaller protobuf schema, used to write bytes that the full
 * TerrainLevelData then reads.
 */
using ProtoBuf;

namespace LanternRun.Game.Gameplay.Tests.Track;

public class LevelFileTests
{
    /// <summary>
    /// The last case shows the single precision: floats of this size are 128 apart, so
    /// 1,999,999,999 becomes 2,000,000,000 and gives file 2. Ids such as 700 and 6,000,000,000 fall
    /// back to file 1.
    /// </summary>
    [Theory]
    [InlineData(1_000_000_123L, 1)]
    [InlineData(3_000_000_001L, 3)]
    [InlineData(1_200_000_005L, 102)]
    [InlineData(1_900_000_000L, 109)]
    [InlineData(9_100_000_777L, 91)]
    [InlineData(6_000_000_000L, 1)]
    [InlineData(700L, 1)]
    [InlineData(1_999_999_999L, 2)]
    public void A_terrain_id_names_its_level_file_by_its_top_digits_read_in_single_precision(long terrainId, int levelDataId) =>
        Assert.Equal(levelDataId, TerrainManagerV3.FromatTerrainIdToDataId(terrainId));

    [Fact]
    public void Fields_left_out_of_a_file_read_as_the_records_own_defaults_and_children_nest_to_any_depth()
    {
        // Written by a schema that knows only the id and the children, as an editor that leaves out zeros would.
        var sparse = new SparseLevel();
        var piece = new SparsePiece();
        var leaf = new SparseElement { objectId = 3 };
        piece.elements.Add(new SparseElement { objectId = 1, child = { new SparseElement { objectId = 2, child = { leaf } } } });
        sparse.terrains[1_000_000_001] = piece;
        sparse.terrains[1_000_000_002] = new SparsePiece();

        // DeserializeClass expects the encoded form, so the plain protobuf bytes go through Encode
        // first.
        var level = OrmoExcelUtil.DeserializeClass<TerrainLevelData>(OrmoZipUtil.Encode(SerializerUtil.SerializeClass(sparse)));

        var top = Assert.Single(level.terrains[1_000_000_001].elements);
        Assert.Equal(BISourceType.Objects, top.souceType);
        Assert.Equal(TerrainElementData.DefaultMoveSpeed, top.moveSpeed);
        // A scale left out of the file reads as zero, not as one.
        Assert.Equal(Vector3.Zero, top.localScale.ToV3());
        Assert.Equal(3, top.child[0].child[0].objectId);
        // A piece written without elements must read as an empty list; a null would fail here.
        Assert.Empty(level.terrains[1_000_000_002].elements);
    }

    [Fact]
    public void A_copy_for_code_without_an_element_keeps_its_old_direction_and_origin_and_has_no_parameter()
    {
        var element = new TerrainElementData { objectId = 85, appendParam = 0.5f, moveDir = BIDirection.Right, moveLimit = 4 };
        var copy = new TerrainElementDataPrefab();
        copy.CopySpeciaValue(41, BITypeV2.Dynamic, BISourceType.PropRandom, BIAIActionType.Jump, 30, 1, Vector3.One, Vector3.UnitY, Vector3.One, element);
        Assert.Equal((41, 85, 0.5f, BIDirection.Right, 4f), (copy.objectId, copy.dataOriginId, copy.appendParam, copy.moveDir, copy.moveLimit));

        // The same copy is filled again, now without an element: the parameter falls back to 0,
        // while origin 85, the direction and the limit stay from the call before.
        copy.CopySpeciaValue(7, BITypeV2.Static, BISourceType.Objects, BIAIActionType.None, 0, 0, Vector3.Zero, Vector3.Zero, Vector3.One, null);
        Assert.Equal((7, 85, 0f, BIDirection.Right, 4f), (copy.objectId, copy.dataOriginId, copy.appendParam, copy.moveDir, copy.moveLimit));
    }

    [ProtoContract]
    private sealed class SparseLevel
    {
        [ProtoMember(1)] public Dictionary<long, SparsePiece> terrains = [];
    }

    [ProtoContract]
    private sealed class SparsePiece
    {
        [ProtoMember(1)] public List<SparseElement> elements = [];
    }

    [ProtoContract]
    private sealed class SparseElement
    {
        /// <summary>
        /// Protobuf matches fields by number and not by name, so 1 and 8 here have to equal the
        /// numbers in the full element record.
        /// </summary>
        [ProtoMember(1)] public int objectId;
        [ProtoMember(8)] public List<SparseElement> child = [];
    }
}
