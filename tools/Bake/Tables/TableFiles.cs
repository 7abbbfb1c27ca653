/*
 * Ties the bare name of each table file to the record type its rows are read as, in one dictionary
 * that also serves the way back from type to name. The keys carry neither folder nor extension,
 * which are constants of their own. Each type stands under one name only, and the way back relies
 * on that: of two names for a type it would find just one.
 */
namespace LanternRun.Bake.Tables;

/// <summary>Which file of the tables folder holds which record type.</summary>
public static class TableFiles
{
    public const string Folder = "tables";
    public const string Extension = ".yaml";

    /// <summary>
    /// TableReader, given one of these types, creates it without arguments, casts it to
    /// IConfigRecord and finds its properties by name, so a new entry must allow all three.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Type> RecordTypes = new Dictionary<string, Type>
    {
        ["ads"] = typeof(ADInfoPO),
        ["awards"] = typeof(AwardInfoPO),
        ["button-events"] = typeof(UIBtnEventPO),
        ["constants"] = typeof(ConstantsInfoPO),
        ["currencies"] = typeof(CurrencyInfoPO),
        ["effects"] = typeof(EffectInfoPO),
        ["egg-awards"] = typeof(EggAwardInfoPO),
        ["goal-awards"] = typeof(GoalAwardInfoPO),
        ["growth-gifts"] = typeof(GrowGiftPO),
        ["home-upgrades"] = typeof(HomeUpgradeInfoPO),
        ["homes"] = typeof(HomeInfoPO),
        ["interfaces"] = typeof(UIInterfacePO),
        ["level-gates"] = typeof(LevelGuangMenInfoPO),
        ["level-groups"] = typeof(LevelGroupInfoPO),
        ["map-draws"] = typeof(MapRandomPO),
        ["motorbikes"] = typeof(MotorInfoPO),
        ["pay-items"] = typeof(PayInfoPO),
        ["planes"] = typeof(PlayerPlaneInfoPO),
        ["prices"] = typeof(ConsumeInfoPO),
        ["prop-draws"] = typeof(PropRandomPO),
        ["props"] = typeof(PropValueInfoPO),
        ["random-awards"] = typeof(RandomAwardInfPO),
        ["role-gifts"] = typeof(PlayerGiftInfoPO),
        ["roles"] = typeof(PlayerInfoPO),
        ["scenes"] = typeof(SceneInfoPO),
        ["sounds"] = typeof(SoundInfoPO),
        ["strings"] = typeof(GameInfoStringPO),
        ["task-awards"] = typeof(TaskAwardInfoPO),
        ["task-conditions"] = typeof(ConditionInfoPO),
        ["tasks"] = typeof(TaskRandomInfoPO),
        ["templates"] = typeof(ResPrefabeInfoPO),
        ["terrain-groups"] = typeof(TerrainGroupInfoPO),
        ["terrain-objects"] = typeof(TerrainObjectPO),
        ["terrains"] = typeof(TerrainInfoPO),
        ["tunnel-draws"] = typeof(TunnelRandomPO),
        ["windows"] = typeof(UIWindowPO),
    };

    /// <summary>
    /// Searches the values, so AwardInfoPO gives "awards"; a type that is not listed makes First
    /// throw an InvalidOperationException.
    /// </summary>
    public static string NameOf(Type recordType) => RecordTypes.First(table => table.Value == recordType).Key;
}
