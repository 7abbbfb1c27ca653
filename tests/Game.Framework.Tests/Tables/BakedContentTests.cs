/*
 * Checks the baked config and level assets against the game's own readers. The config must survive
 * decoding and re-encoding byte for byte, and the level behind each home must decode and carry the
 * id it was fetched by. Both tests take their bytes from TestContent.Asset, so the content has to
 * be baked first.
 */
namespace LanternRun.Game.Framework.Tests.Tables;

public class BakedContentTests
{
    [Fact]
    public void The_baked_config_file_reads_back_whole_and_in_file_order()
    {
        byte[] baked = TestContent.Asset(PropertyManager.AssetPath);
        var data = OrmoExcelUtil.DeserializeClass<PropertyData>(baked);

        Assert.Equal(baked, OrmoExcelUtil.SerializerClass(data));
        // Keys are compared in enumeration order: the default open home must be the first row.
        Assert.Equal(UserDataManager.DEF_OPEN_HOME_ID, data.GetPrototypeDic<HomeInfoPO>()!.Keys.First());
        Assert.Equal(Enumerable.Range(1, 12), data.GetPrototypeDic<CurrencyInfoPO>()!.Keys);
    }

    [Fact]
    public void Every_home_has_a_level_file_that_the_game_can_read()
    {
        var data = OrmoExcelUtil.DeserializeClass<PropertyData>(TestContent.Asset(PropertyManager.AssetPath));

        foreach (int levelDataId in data.GetPrototypeDic<HomeInfoPO>()!.Values.Select(home => home.levelDataId).Distinct())
        {
            var level = OrmoExcelUtil.DeserializeClass<TerrainLevelData>(TestContent.Asset(GameManager.LevelAssetPath(levelDataId)));
            Assert.Equal(levelDataId, level.id);
        }
    }
}
