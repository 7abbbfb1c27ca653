namespace LanternRun.Game.Gameplay;

// Filling a piece with the run objects that its level file lists.
public sealed partial class TerrainManagerV3
{
    /// <summary>The prop table whose draw is the football goal.</summary>
    public const int FootballPointId = 85;
    public const int TERRAIN_OBJECT_ID_CHANGE_MAP = 15;

    /// <summary>A prop table that holds rare eggs starts with this many entries that are no eggs.</summary>
    public const int EggSubstitutes = 4;

    private const int NothingDrawn = -1;
    private const int MostEggsHeld = 3;

    private const int KeyDraws = 100;

    /// <summary>The tutorial's egg has been laid.</summary>
    public static bool isPushEgg;

    /// <summary>The <see cref="GoalAwardInfoPO"/> id of the last goal laid.</summary>
    public int footballRewardType = NothingDrawn;

    /// <summary>The eggs that are not laid for a player who has no room for them.</summary>
    public static bool IsRareEgg(int objectId) => (TrackObjectId)objectId is TrackObjectId.ColorEgg or TrackObjectId.GoldenEgg;

    /// <summary>Spawns one element, or nothing when its draw is blank or its object cannot be had.</summary>
    public TerrainObject? GetTerrainObj(int levelDataId, TerrainElementData eData, Transform? parent, long terrainId)
    {
        int id = eData.objectId;
        int count = 1;
        if (eData.souceType == BISourceType.MapRandom)
        {
            id = TERRAIN_OBJECT_ID_CHANGE_MAP;
        }
        else if (eData.souceType == BISourceType.PropRandom)
        {
            id = GetSpwanPropId(eData.objectId, eData, terrainId, out count);
            if (id == NothingDrawn)
                return null;
            if (eData.objectId == FootballPointId)
                footballRewardType = id;
        }

        return GetTerrainSpeciaObject(
            count, parent, id, eData.type, eData.souceType, eData.aiActionType, eData.activityDistance, eData.moveSpeed,
            eData.localPosition.ToV3(), eData.localEulerAngles.ToV3(), eData.localScale.ToV3(), eData, false);
    }

    /// <summary>Spawns a run object, for the caller to root and start. <paramref name="isConstom"/> exempts it from the flight filter.</summary>
    public TerrainObject? GetTerrainSpeciaObject(
        int count, Transform? parent, int objectId, BITypeV2 type, BISourceType sourceType, BIAIActionType aiActionType,
        float activitydistance, float moveSpeed, Vector3 localPos, Vector3 localAngles, Vector3 localScale,
        TerrainElementData? value, bool isConstom)
    {
        var objects = TerrainObjectPool.GetInstance();
        if (!isConstom && GameManager.isFlyRemoveObject && !IsFlySpawnObject(null, objects.GetObjectInf(objectId)))
            return null;
        if (objects.Spawn(objectId, out var po) is not { } transform || po is null)
            return null;

        transform.SetParent(parent, keepWorldPose: false);
        transform.LocalPosition = localPos;
        transform.LocalEulerAngles = localAngles;
        transform.LocalScale = localScale;

        var obj = po.Kind == BIObjectTypeV2.CurrencyGroup
            ? transform.Owner.GetOrAdd<TerrainCurrencyGroupV2>()
            : transform.Owner.GetOrAdd<TerrainObject>();
        obj.CurNumber = count;
        obj.uid = ++TerrainObject.UID_COUNT;
        obj.parentObject = null;
        obj.InfPo = po;
        obj.Data.CopySpeciaValue(
            objectId, type, sourceType, aiActionType, activitydistance, moveSpeed, localPos, localAngles, localScale, value);
        obj.SaveOriginPos();

        if (po.IsEvent(BIEventType.Event_InHitEnemy))
            _enemyHitEvent = obj;
        else if (po.IsEvent(BIEventType.difficulty))
            _diffOTF.Enqueue(obj);
        if (type == BITypeV2.Dynamic && moveSpeed != 0)
            obj.Enabled = true;
        return obj;
    }

    /// <summary>Draws an object id and its count from a prop table; -1 when the draw is blank.</summary>
    public int GetSpwanPropId(int propRandomId, TerrainElementData eData, long terrainId, out int propCount)
    {
        var table = Config.Row<PropRandomPO>(propRandomId);
        int index = OrmoRandomUtil.RandomPropIndex(table.odds);
        propCount = 1;
        Log.Info($"生成道具: 地图ID{terrainId}|ObjectId ={propRandomId}|随机index={index}");

        var teach = TeachManager.GetInstance();
        if (!isPushEgg && TeachManager.IsTeach() && teach.teachId == TeachId.UpgradeSc_Finish)
        {
            isPushEgg = true;
            return (int)TrackObjectId.TutorialEgg;
        }

        if (index == NothingDrawn)
            return NothingDrawn;
        if (IsRareEgg(table.randomIds[index]) && CountEggsHeld() > MostEggsHeld)
            index = Dice.Range(0, EggSubstitutes);
        propCount = table.randomValue[index];
        return teach.IsSpawnTreasureChest() ? table.randomIds[index] : DrawKey(table);
    }

    /// <summary>Whether objects of this kind are still laid under a flying runner.</summary>
    public bool IsFlySpawnObject(TerrainObject? curObj, TerrainObjectPO? tInf) => tInf?.Kind
        is BIObjectTypeV2.Event or BIObjectTypeV2.Ground or BIObjectTypeV2.Model or BIObjectTypeV2.AiPath or BIObjectTypeV2.Tunnel;

    public TerrainFlyCurrencyGroup? CreateFlyGold(int goldGroupId, float z) =>
        SpawnStatic(goldGroupId, null, new Vector3(0, Constant.FLY_HEIGHT, z), isConstom: true) as TerrainFlyCurrencyGroup;

    private static long CountEggsHeld()
    {
        var saves = UserDataManager.GetInstance();
        return saves.GetCurrency(Currency.Egg_blue) + saves.GetCurrency(Currency.Egg_color)
            + saves.GetCurrency(Currency.Egg_golden) + saves.GetCurrency(Currency.Egg_green);
    }

    /// <summary>Early in the tutorial every prop is meant to be the key.</summary>
    private static int DrawKey(PropRandomPO table)
    {
        for (int draw = 1; ; draw++)
        {
            int id = table.randomIds[Dice.Range(0, table.randomIds.Count)];
            if (draw == KeyDraws)
                Log.Warning("教学 道具随机表中未随机到 钥匙");
            if (draw == KeyDraws || id == (int)TrackObjectId.Key)
                return id;
        }
    }

    private TerrainObject? SpawnStatic(int objectId, Transform? parent, Vector3 localPos, bool isConstom) => GetTerrainSpeciaObject(
        1, parent, objectId, BITypeV2.Static, BISourceType.Objects, BIAIActionType.None, 0, 0,
        localPos, Vector3.Zero, Vector3.One, null, isConstom);

    /// <summary>Lays all of a piece's objects at once, each child before its parent starts.</summary>
    private void CreateTerrainObjects(TerrainData terrainData, int levelDataId, Transform terrainRoot, TerrainObj terrain)
    {
        foreach (var element in terrainData.elements)
        {
            if (GetTerrainObj(levelDataId, element, terrainRoot, terrain.TerrainId) is not { } obj)
                continue;
            AddElementChildren(levelDataId, obj, element, terrain);
            StartIn(terrain, obj);
            if (AsPathRoot(obj) is { } path)
                terrain.SetTerrainAIRoot(path);
        }
    }

    private void AddElementChildren(int levelDataId, TerrainObject terrain, TerrainElementData parentData, TerrainObj root)
    {
        foreach (var element in parentData.child)
        {
            if (GetTerrainObj(levelDataId, element, terrain.Transform, root.TerrainId) is not { } obj)
                continue;
            obj.parentObject = terrain;
            AddElementChildren(levelDataId, obj, element, root);
            StartIn(root, obj);
            AsPathRoot(terrain)?.AddPoint(obj);
        }
    }

    private static void StartIn(TerrainObj piece, TerrainObject obj)
    {
        obj.RootObj = piece;
        obj.CallThisStartDelegate();
    }

    private static TerrainAIRoot? AsPathRoot(TerrainObject obj) =>
        obj.InfPo is { Kind: BIObjectTypeV2.AiPath, typeParam: TerrainAIRoot.RootTypeParam } ? obj as TerrainAIRoot : null;
}
