/*
 * Holds the data the stage boots with and a few ways for a test to change it. Tables builds the
 * config rows, LevelFiles the pieces of each level file, and TemplateRecipes the steps that build
 * an object for each resource id. They are tied together by ids: a level group names terrain
 * groups, these name pieces, a piece names objects, an object row names a resource, and the
 * resource has a recipe. A new object therefore needs an entry at each step. Reroute, Lay and
 * Schedule change the data of a running game and take effect only on track laid afterwards.
 */
namespace LanternRun.Game.Gameplay.Tests.Track;

// The stage's content: rows, pieces and templates, each no bigger than the tests need.
internal static partial class TrackStage
{
    // Pieces. The top digits pick the level file: 10 is file 1, 12 is file 102.
    public const long OpeningA1 = 1_000_000_101;
    public const long OpeningA2 = 1_000_000_102;
    public const long OpeningA3 = 1_000_000_103;
    public const long OpeningB1 = 1_000_000_111;
    public const long SecondSlot1 = 1_000_000_201;
    public const long Easy1 = 1_000_000_301;
    public const long Middle1 = 1_000_000_302;
    public const long Hard1 = 1_000_000_303;
    public const long Communal1 = 1_000_000_401;
    public const long TunnelEntry1 = 1_000_000_501;
    public const long Candy1 = 1_200_000_001;
    public const long Candy2 = 1_200_000_002;

    /// <summary>A piece that no level file holds.</summary>
    public const long Missing = 1_000_000_999;

    /// <summary>
    /// Terrain objects use their own id as resource id, so effects are moved up by this much to
    /// keep the two apart: effect 60 has resource 2060.
    /// </summary>
    private const int EffectResBase = 2000;
    /// <summary>
    /// An effect id, not a resource id; its recipe is stored under EffectResBase + PlaneModel.
    /// </summary>
    public const int PlaneModel = 60;
    /// <summary>
    /// Given four times over to each of the four props, so a prop lasts equally long whichever of
    /// its durations is read.
    /// </summary>
    public const float PropSeconds = 10;

    // Prop draws.
    public const int ThreeBlocks = 70;
    public const int Blank = 71;

    /// <summary>
    /// Goes into gameDifficultys in this order.
    /// </summary>
    public static readonly float[] Speeds = [28, 32, 36];

    /// <summary>
    /// For objects standing on the road: height is 0, and only the offsets that matter need to be
    /// named.
    /// </summary>
    public static TerrainElementData Element(
        int objectId, float x = 0, float z = 0, BITypeV2 type = BITypeV2.Static, float moveSpeed = 0,
        BISourceType source = BISourceType.Objects, params TerrainElementData[] children) =>
        Element(objectId, new Vector3(x, 0, z), type, moveSpeed, source, children);

    /// <summary>
    /// The overload that does the work, for objects that also need a height. The children are kept
    /// by reference, and their positions count from this element.
    /// </summary>
    public static TerrainElementData Element(
        int objectId, Vector3 position, BITypeV2 type = BITypeV2.Static, float moveSpeed = 0,
        BISourceType source = BISourceType.Objects, params TerrainElementData[] children)
    {
        var element = new TerrainElementData { objectId = objectId, type = type, moveSpeed = moveSpeed, souceType = source };
        element.localPosition.Copy(position);
        element.localScale.Copy(1, 1, 1);
        element.child.AddRange(children);
        return element;
    }

    public static TerrainData Piece(params TerrainElementData[] elements)
    {
        var piece = new TerrainData();
        piece.elements.AddRange(elements);
        return piece;
    }

    /// <summary>Replaces the pieces of a terrain group.</summary>
    public static void Reroute(int groupId, params long[] terrainIds)
    {
        var group = Config.Row<TerrainGroupInfoPO>(groupId);
        var list = (System.Collections.IList)typeof(TerrainGroupInfoPO)
            .GetField("_terrainIds", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .GetValue(group)!;
        // With adds to the list, so without this the new pieces would follow the old ones. The
        // field is private and found by its name, so renaming it breaks this method at run time
        // only.
        list.Clear();
        // Each id is boxed by itself, because With takes an array of objects and a long[] cannot
        // be passed as one.
        group.With("terrainIds", [.. terrainIds.Cast<object>()]);
    }

    /// <summary>Puts a piece into its level file, in place of any that had its id.</summary>
    public static void Lay(long terrainId, TerrainData piece) =>
        GameManager.GetInstance().GetTerrainLevelData(TerrainManagerV3.FromatTerrainIdToDataId(terrainId))!.terrains[terrainId] = piece;

    /// <summary>Adds to a list of a home's schedule.</summary>
    public static void Schedule(int homeId, string list, params object[] values) => Config.Row<HomeInfoPO>(homeId).With(list, values);

    /// <summary>
    /// Builds the whole set of rows afresh at each call, so what a test changes in one set does not
    /// reach the next. The small local functions take only the fields that differ between rows.
    /// </summary>
    private static PropertyData Tables()
    {
        var data = PropertyData.WithEmptyContainers();
        // Tests count on these numbers: with shoveDistance at 30, 20 and 10, a shover at
        // difficulty step 1 acts from 30 away, and terrainLength sets the 50 units between piece
        // starts.
        data.GetPrototypeDic<ConstantsInfoPO>()!.Add(Config.ConstantsId, new ConstantsInfoPO
        {
            id = Config.ConstantsId,
            terrainLength = PieceLength,
            rangeRunObj = RangeRunObj,
            magnetDistance = MagnetDistance,
            helmetRODistance = 30,
            dizzinessTime = 2,
            doubleScoreTime = 5,
        }.With("gameDifficultys", [.. Speeds.Cast<object>()]).With("shoveDistance", 30, 20, 10));

        data.GetPrototypeDic<PlayerInfoPO>()!.Add(UserDataManager.DEF_PLAYER_ID, new PlayerInfoPO
        {
            id = UserDataManager.DEF_PLAYER_ID,
            name = "runner",
            uiName = "runner",
            uiIcon = "runner",
        });

        var props = data.GetPrototypeDic<PropValueInfoPO>()!;
        for (int prop = 1; prop <= 4; prop++)
            props.Add(prop, new PropValueInfoPO { id = prop, name = $"prop {prop}" }.With("duration", PropSeconds, PropSeconds, PropSeconds, PropSeconds));

        var draws = data.GetPrototypeDic<PropRandomPO>()!;
        // The three lists run side by side: the entry at one index gives an object, its odds and
        // how many of it are drawn.
        void Draw(int id, int[] objects, float[] odds, int[] counts) => draws.Add(id, new PropRandomPO { id = id }
            .With("randomIds", [.. objects.Cast<object>()]).With("odds", [.. odds.Cast<object>()]).With("randomValue", [.. counts.Cast<object>()]));
        // The coin has odds 0 and the block odds 1, so the draw is certain: three blocks.
        Draw(ThreeBlocks, [Coin, Block], [0, 1], [1, 3]);
        Draw(TerrainManagerV3.FootballPointId, [Scenery], [1], [1]);
        // Its one entry has odds 0, which leaves no object with a chance.
        Draw(Blank, [Block], [0], [1]);

        var homes = data.GetPrototypeDic<HomeInfoPO>()!;
        homes.Add(Home, new HomeInfoPO { id = Home, name = "home", type = 1, levelDataId = 1, communalFacilityId = Communal, defDifficulty = 1, groundObjectId = Patch });
        // The communal level names itself as its communal facility, and shares level file 1 with
        // the home.
        homes.Add(Communal, new HomeInfoPO { id = Communal, name = "square", levelDataId = 1, communalFacilityId = Communal, defDifficulty = 1, groundObjectId = Patch });
        homes.Add(Candy, new HomeInfoPO { id = Candy, name = "candy", levelDataId = 102, communalFacilityId = Communal, defDifficulty = 1, groundObjectId = Patch });
        // The rootLevelId keeps this level out of the tunnels' turns until Football is unlocked.
        homes.Add(LockedCandy, new HomeInfoPO { id = LockedCandy, name = "locked candy", levelDataId = 102, communalFacilityId = Communal, rootLevelId = Football });
        // No groundObjectId is set here, so there is no patch to fill a hole with in this level.
        homes.Add(Football, new HomeInfoPO { id = Football, name = "football", levelDataId = 102, communalFacilityId = Communal, defDifficulty = 1 });

        // Has to come after the homes are added, since it gives the same fog to those in the table
        // at this point.
        foreach (var home in homes.Values)
            home.With("fogColor", 40, 30, 80, 255).With("fogHighDistance", 60, 200).With("fogLowDistance", 40, 120);

        var groups = data.GetPrototypeDic<TerrainGroupInfoPO>()!;
        // Difficulty 0 is for groups tied to a slot or a place; 1 to 3 mark the easy, middle and
        // hard groups.
        void Group(int id, int difficulty, params long[] pieces) =>
            groups.Add(id, new TerrainGroupInfoPO { id = id, difficultyType = difficulty }.With("terrainIds", [.. pieces.Cast<object>()]));
        Group(OpeningA, 0, OpeningA1, OpeningA2, OpeningA3);
        // Has a row but stands in none of the level groups below, as does TunnelGroup, so a test
        // has to bring these in itself.
        Group(OpeningB, 0, OpeningB1);
        Group(SecondSlot, 0, SecondSlot1);
        Group(FinalEasy, 1, Easy1);
        Group(FinalMiddle, 2, Middle1);
        Group(FinalHard, 3, Hard1);
        Group(CommunalGroup, 0, Communal1);
        Group(CandyGroup, 0, Candy1, Candy2);
        Group(TunnelGroup, 0, TunnelEntry1);

        var levelGroups = data.GetPrototypeDic<LevelGroupInfoPO>()!;
        // Slots are used in the order given. Home starts with the three pieces of OpeningA and
        // goes on with SecondSlot as its fourth. The final groups are the same for each level.
        void LevelGroup(int id, int home, int[] slots) => levelGroups.Add(id, new LevelGroupInfoPO { id = id, levelId = home, groupId = 1 }
            .With("terrainGroupIds", [.. slots.Cast<object>()]).With("finalGroupIds", FinalEasy, FinalMiddle, FinalHard));
        LevelGroup(1, Home, [OpeningA, SecondSlot]);
        LevelGroup(2, Communal, [CommunalGroup]);
        LevelGroup(3, Candy, [CandyGroup]);
        LevelGroup(4, Football, [CandyGroup]);
        LevelGroup(5, LockedCandy, [CandyGroup]);

        // The order of levelIds is the order in which tunnels lead through the levels, and the
        // equal odds favour none of them.
        data.GetPrototypeDic<TunnelRandomPO>()!.Add(Tunnels, new TunnelRandomPO { id = Tunnels }
            .With("levelIds", Candy, LockedCandy, Football).With("odds", 1, 1, 1));

        var objects = data.GetPrototypeDic<TerrainObjectPO>()!;
        // The id doubles as resource id, and so as the key of the recipe. The default length of 2
        // enters into when an object goes out behind the runner: a block at 41 does so past 41 + 2
        // + 10.
        void Kind(int id, BIObjectTypeV2 kind, int typeParam = 0, int use = 1, float length = 2) =>
            objects.Add(id, new TerrainObjectPO { id = id, resId = id, objectType = (int)kind, typeParam = typeParam, use = use, poolsize = 2, length = length });
        Kind(Coin, BIObjectTypeV2.Currency);
        // Events share one kind and are told apart by typeParam alone.
        Kind(ChangeMap, BIObjectTypeV2.Event, (int)BIEventType.Event_ChangeMap);
        Kind(Block, BIObjectTypeV2.Roadblock);
        Kind(Scenery, BIObjectTypeV2.Model);
        Kind(Gear, BIObjectTypeV2.Gear);
        Kind(CoinGroup, BIObjectTypeV2.CurrencyGroup);
        // Root and points of a path are of the same kind too; only RootTypeParam marks the root.
        Kind(PathRoot, BIObjectTypeV2.AiPath, TerrainAIRoot.RootTypeParam);
        Kind(PathPoint, BIObjectTypeV2.AiPath);
        Kind(Marker, BIObjectTypeV2.Event, (int)BIEventType.difficulty);
        Kind(HitEvent, BIObjectTypeV2.Event, (int)BIEventType.Event_InHitEnemy);
        Kind(Burrow, BIObjectTypeV2.Event, (int)BIEventType.Event_Burrow);
        Kind(Patch, BIObjectTypeV2.Ground);
        // With use at 0 this kind gets no pool, though it has a recipe like the others.
        Kind(Unpooled, BIObjectTypeV2.Roadblock, use: 0);
        Kind(TunnelWall, BIObjectTypeV2.Tunnel);
        Kind(Shover, BIObjectTypeV2.Roadblock);
        Kind(DropTrap, BIObjectTypeV2.Gear);

        var res = data.GetPrototypeDic<ResPrefabeInfoPO>()!;
        // Taken from the recipes' keys, so each recipe gets its resource row without a second list
        // to keep in step.
        foreach (int resId in TemplateRecipes().Keys)
            res.Add(resId, new ResPrefabeInfoPO { id = resId, path = TemplateFolder, prefabName = $"{resId}" });

        var effects = data.GetPrototypeDic<EffectInfoPO>()!;
        // Effects need a recipe under the same shifted number, or their resId points to no
        // resource row.
        void Effect(int id, float lifeTime) =>
            effects.Add(id, new EffectInfoPO { id = id, resId = EffectResBase + id, lifeTime = lifeTime, poolsize = 1 });
        Effect((int)EffectId.hero_yc, 0);
        Effect((int)EffectId.hero_xy, 0);
        Effect((int)EffectId.Hero_Binding_Magnet, 0);
        Effect((int)EffectId.prop_armor2, 1);
        Effect((int)EffectId.prop_armor1, 0);
        Effect((int)EffectId.chanqiu_effect, 1);
        Effect((int)EffectId.hero_fj1, 0);
        Effect((int)EffectId.hero_fj2, 0);
        Effect((int)EffectId.hero_fj3, 0);
        Effect(PlaneModel, 0);
        return data;
    }

    /// <summary>
    /// The keys are the file numbers that levelDataId refers to. The pieces are made anew at each
    /// call, so one replaced by Lay does not stay for the next game.
    /// </summary>
    private static Dictionary<int, TerrainLevelData> LevelFiles()
    {
        var first = new TerrainLevelData { id = 1 };
        var pieces = first.terrains;
        // The points lie at x 4, -4 and 0, which sends the rival through lanes 1, -1 and 0. The
        // root sits at the piece's start, so the points' z counts from there.
        var path = Element(PathRoot, children:
        [
            Element(PathPoint, x: 4, z: 10),
            Element(PathPoint, x: -4, z: 25),
            Element(PathPoint, x: 0, z: 40),
        ]);
        // Many tests lean on these places: with the piece starting at 21, the block stands at 41
        // and the gear at 51. It makes seven objects in all, counting the path root and its
        // points.
        pieces[OpeningA1] = Piece(Element(Scenery, z: 5), Element(Block, x: 4, z: 20), Element(Gear, x: -4, z: 30, type: BITypeV2.Dynamic), path);
        // The only burrow of the opening, at 71 + 40 = 111.
        pieces[OpeningA2] = Piece(Element(CoinGroup, z: 20), Element(Burrow, z: 40));
        pieces[OpeningA3] = Piece(Element(Scenery, z: 5), Element(Coin, x: 4, z: 10));
        pieces[OpeningB1] = Piece(Element(Scenery, z: 5));
        pieces[SecondSlot1] = Piece(Element(Scenery, z: 5));
        // The pieces of the final groups hold just scenery, so a track that has moved on to them
        // has no other objects out of their pools.
        pieces[Easy1] = Piece(Element(Scenery, z: 5));
        pieces[Middle1] = Piece(Element(Scenery, z: 5));
        pieces[Hard1] = Piece(Element(Scenery, z: 5));
        pieces[Communal1] = Piece(Element(Scenery, z: 5), Element(Burrow, z: 30));
        // The second element is no object: with the MapRandom source its id is that of a row in
        // the tunnel table.
        pieces[TunnelEntry1] = Piece(Element(TunnelWall, z: 10), Element(Tunnels, z: 30, source: BISourceType.MapRandom));

        // Nothing but scenery here either, so objects of other kinds seen after a switch to candy
        // come from the old track.
        var candy = new TerrainLevelData { id = 102 };
        candy.terrains[Candy1] = Piece(Element(Scenery, z: 5));
        candy.terrains[Candy2] = Piece(Element(Scenery, z: 5));
        return new() { [1] = first, [102] = candy };
    }

    private static Dictionary<int, Action<SceneObject>> TemplateRecipes()
    {
        // The recipes are static and hold no state of a game, so they are filled once and the same
        // dictionary serves later calls.
        if (Templates.Count > 0)
            return Templates;
        // The root of a piece is a bare object; there is nothing to add to it.
        Templates[RootResId] = static _ => { };
        // The controller is given a script container, though an empty one.
        Templates[RivalResId] = static root =>
        {
            root.Add(new DynamicScriptContainer());
            root.Add<EnemyController>();
        };
        Templates[Coin] = static root => root.Add<TerrainGoldObject>();
        Templates[ChangeMap] = Plain;
        Templates[Block] = Plain;
        Templates[Scenery] = static root =>
        {
            // Something to be seen, which the run hides and shows.
            Plain(root);
            // Child 0 is the Offset object that Plain has just made, so Plain has to run first.
            root.Transform.GetChild(0).Owner.Add(new MeshView());
        };
        Templates[Gear] = Plain;
        Templates[Marker] = Plain;
        Templates[HitEvent] = Plain;
        Templates[Burrow] = Plain;
        Templates[Patch] = Plain;
        Templates[Unpooled] = Plain;
        Templates[TunnelWall] = Plain;
        Templates[PathRoot] = static root => root.Add<TerrainAIRoot>();
        Templates[PathPoint] = static root => root.Add<TerrainAIPoint>();
        Templates[Shover] = static root => root.Add<Defender>();
        Templates[DropTrap] = static root => root.Add<TerrainTrapDropObject>();
        Templates[CoinGroup] = static root =>
        {
            // Two rows of two coins; each slot sits at the sum of its own, its row's and the rows' holder's offsets.
            var rows = new SceneObject("Offset", root.Transform);
            rows.Transform.LocalPosition = new Vector3(0, 1, 0);
            for (int row = 0; row < 2; row++)
            {
                var line = new SceneObject($"row{row}", rows.Transform);
                line.Transform.LocalPosition = new Vector3(0, 0, 10 * row);
                for (int slot = 0; slot < 2; slot++)
                {
                    var marker = new SceneObject($"slot{slot}", line.Transform);
                    // The last slot shows the sum: (0, 1, 0) for the holder, (0, 0, 10) for row 1
                    // and (4, 0, 2) for slot 1 put it at (4, 1, 12).
                    marker.Transform.LocalPosition = new Vector3(4 * slot, 0, 2 * slot);
                    marker.Add<CurrencyUtils>();
                }
            }

            // Added last, when the slots are already in place under the root.
            root.Add<TerrainCurrencyGroupV2>();
        };
        // These are the effect ids given rows in Tables, without the plane model; an effect added
        // there has to be added here as well. The magnet has a model of its own, and the others
        // make do with sparks.
        foreach (int id in new[] { 7, 8, 15, 33, 34, 53, 12, 5, 11 })
            Templates[EffectResBase + id] = id == (int)EffectId.Hero_Binding_Magnet ? MagnetModel : Sparks;
        Templates[EffectResBase + PlaneModel] = static root =>
        {
            // The container's order counts as well as its content: tail first, then dash.
            root.Add(new DynamicScriptContainer(new SceneObject("tail", root.Transform), new SceneObject("dash", root.Transform)));
            root.Add<EffectBase>();
            root.Add<PlaneControl>();
        };
        return Templates;
    }

    private static void Plain(SceneObject root)
    {
        // Made before the component and as the first child. Its name matters too, as tests look it
        // up as "Offset".
        new SceneObject("Offset", root.Transform);
        root.Add<TerrainObject>();
    }

    /// <summary>
    /// The least an effect needs: an emitter on a child, and the effect component on the root that
    /// the pool hands out.
    /// </summary>
    private static void Sparks(SceneObject root)
    {
        new SceneObject("sparks", root.Transform).Add(new ParticleEmitter(new ParticleStyle { Material = new Material() }));
        root.Add<EffectBase>();
    }

    private static void MagnetModel(SceneObject root)
    {
        var model = new SceneObject("model", root.Transform);
        model.Add<MeshView>();
        var sparkle = new SceneObject("sparkle", root.Transform);
        sparkle.Add(new ParticleEmitter(new ParticleStyle { Material = new Material() }));
        // Model first, then sparkle; the container is on the root before the effect component that
        // goes with it.
        root.Add(new DynamicScriptContainer(model, sparkle));
        root.Add<PropModeMagnetEffect>();
    }
}
