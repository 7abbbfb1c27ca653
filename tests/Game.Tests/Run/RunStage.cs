namespace LanternRun.Game.Tests.Run;

/// <summary>
/// The real game brought to its home, then a run begun on a stage of the test's own: a long flat floor far behind the
/// home, where the track, which is not laid, cannot reach. What stands on the floor the test puts there.
/// </summary>
/// <remarks>
/// The run is started as the home starts it, less the track: the runner on its mark, the camera's hand-over, the walk's
/// end. The track's roller is switched off, so the runner is the only thing that moves.
/// </remarks>
public sealed class RunStage : IDisposable
{
    /// <summary>
    /// Runs take turns: many whole games stepping physics side by side have crashed the test host, and one at a time
    /// they run beside the other tests well enough.
    /// </summary>
    public const string Collection = "Run stage";

    /// <summary>Where the runner starts: the far end of the floor, a long way from anything of the home.</summary>
    public const float StartZ = -3000;

    public const float FloorLength = 4000;

    private const int FlightCoinGroupId = 250;

    /// <summary>The sideways distance between lanes.</summary>
    public const float Lane = 4;

    private RunStage(TestGame game) => Game = game;

    public TestGame Game { get; }

    /// <summary>Boots the game and starts a run on the floor, by default with the camera following already.</summary>
    public static RunStage Start(int motorId = 0, int roleId = 0, bool waitForTheCamera = true)
    {
        var game = TestGame.Start(Saves.FirstStart);
        try
        {
            game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, 30);
            game.Inside(static () => TeachManager.GetInstance().SetTeachId(TeachId.Finish));
            game.RunFrames(1);
            game.Inside(() => Begin(motorId, roleId));
            game.RunUntil(static () => GameManager.IsRun() && Runner.CurrentState is PlayerEntityRun && Runner.IsGrounded());
            if (waitForTheCamera)
                game.RunSeconds(CameraController.HandOverSeconds + 1);
            return new RunStage(game);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The flight's coin group comes with the track's content; a stage without it flies on without coins.</summary>
    public void AllowFlightWithoutCoins()
    {
        if (!Game.Inside(static () => PropertyManager.GetInstance().GetPrototypeValue<TerrainObjectPO>(FlightCoinGroupId) is not null))
            Game.ExpectError($"ID:{FlightCoinGroupId}的物品");
    }

    public void Dispose() => Game.Dispose();

    // What follows runs inside the game.

    public static PlayerController Runner => PlayerManager.GetInstance().GetPlayerCtrl()!;

    public static Vector3 At => Runner.GetPlayerPos();

    public static string StateName => Runner.CurrentState?.GetType().Name ?? "none";

    public static CameraController RunCamera => GameManager.GetInstance().CameraContrl;

    /// <summary>A solid box, as a run object keeps it: two levels below the object.</summary>
    public static TerrainObject Barrier(
        string name,
        Vector3 centre,
        Vector3 size,
        BITypeV2 type = BITypeV2.Static,
        int colType = 0,
        string tag = "") =>
        Place(name, centre, size, BIObjectTypeV2.Roadblock, typeParam: 0, colType, type, isTrigger: false, tag);

    /// <summary>A track event that the runner meets by running into it, across every lane and up to flying height.</summary>
    public static TerrainObject Event(BIEventType type, float z, int count = 1, float x = 0, float width = 12) =>
        Place(type.ToString(), new Vector3(x, 12, z), new Vector3(width, 24, 1), BIObjectTypeV2.Event, (int)type, 0, BITypeV2.Static,
            isTrigger: true, tag: "", count);

    /// <summary>A coin in a lane.</summary>
    public static TerrainObject Coin(float lane, float z) =>
        Place("coin", new Vector3(lane * Lane, 1, z), new Vector3(1, 1, 1), BIObjectTypeV2.Currency, 0, 0, BITypeV2.Static,
            isTrigger: true, tag: "", count: 1);

    /// <summary>Plays frames at a rate of the test's choosing, as a slower or faster device would.</summary>
    public static void RunFramesAt(int framesPerSecond, float seconds)
    {
        for (int i = 0; i < seconds * framesPerSecond; i++)
            Runtime.Step(1f / framesPerSecond);
    }

    private static void Begin(int motorId, int roleId)
    {
        TerrainManagerV3.TGM.Enabled = false;
        var floor = new SceneObject("Test floor") { Layer = LayerId.Terrain };
        floor.Transform.Position = new Vector3(0, -0.5f, StartZ + FloorLength / 2 - 50);
        floor.Add(new BoxShape { Size = new Vector3(6 * Lane, 1, FloorLength) });

        UserDataManager.GetInstance().GetUser().selectMotorId = motorId;
        if (motorId != 0)
            UserDataManager.GetInstance().GetUser().motorReaminCount = 10;
        if (roleId != 0)
        {
            UserDataManager.GetInstance().GetUser().selectHeroId = roleId;
            HomeManager.GetInstance().ChangeRole(roleId);
        }

        var runner = Runner;
        TerrainManagerV3.GetInstance().SetCurDifficulty(1, isFirst: true);
        PlayerManager.GetInstance().StartGame();
        BufferManager.GetInstance().StartGame();
        GameManager.MotorTryChance = 2;
        runner.Transform.Position = new Vector3(0, 0.2f, StartZ);
        runner.Transform.EulerAngles = Vector3.Zero;
        RunCamera.CallStart();
        runner.SetFreeToRun();
        GameManager.GetInstance().SetState(GameState.Run);
    }

    private static TerrainObject Place(
        string name,
        Vector3 centre,
        Vector3 size,
        BIObjectTypeV2 kind,
        int typeParam,
        int colType,
        BITypeV2 type,
        bool isTrigger,
        string tag,
        int count = 0)
    {
        var root = new SceneObject(name);
        root.Transform.Position = centre;
        var element = root.Add<TerrainObject>();
        element.SetPo(new TerrainObjectPO
        {
            id = 900000 + (int)kind,
            objectType = (int)kind,
            typeParam = typeParam,
            colType = colType,
            length = size.Z,
        });
        element.Data.type = type;
        element.Data.moveSpeed = 0;
        element.CurNumber = count;
        var box = root.AddChild("Body").AddChild("Box");
        box.Layer = isTrigger ? LayerId.Element : LayerId.Barrier;
        box.Tag = tag;
        box.Add(new BoxShape { Size = size, IsTrigger = isTrigger });
        return element;
    }
}

[CollectionDefinition(RunStage.Collection)]
public sealed class RunStageCollection;
