namespace LanternRun.Game.Framework;

/// <summary>Owns the game state and the current run, builds the game at start-up, and leads a run to its result.</summary>
public sealed partial class GameManager : SingletonManagerBase<GameManager>
{
    /// <summary>How far the wall clock may run ahead of the play time before it counts as having been set.</summary>
    private const long ClockTolerance = 5 * OrmoDateUtil.MINUTE;

    /// <summary>Set while a flight takes off or falls.</summary>
    public static bool isFlyRemoveObject;

    /// <summary>When the loader last showed the loading screen, in the UTC base.</summary>
    public static long gameStartTime;

    private static bool isRuning;
    private static bool isStage;
    private static Vector3 enemyPos;

    /// <summary>A double: a float that sums frames drifts by minutes over a long session.</summary>
    private static double gameTotalTime;

    private readonly Vector3 Normal = Vector3.UnitY;
    private Quaternion direction = Quaternion.Identity;
    private CameraController cameraContrl = null!;
    private Camera? m_Camera;
    private CurvedController curvedController = null!;
    private float gravity = 18;

    /// <summary>The rotation that turns a billboard to the camera.</summary>
    public static Quaternion cameraQuaternion { get; private set; } = Quaternion.Identity;

    public GameState gameStage { get; private set; } = GameState.Cover;

    /// <summary>The run camera. It registers itself when the game scene is loaded.</summary>
    public CameraController CameraContrl
    {
        get => cameraContrl;
        set
        {
            cameraContrl = value;
            m_Camera = value.Owner.GetInTree<Camera>();
        }
    }

    /// <summary>The world's bend. It registers itself when the game scene is loaded.</summary>
    public CurvedController CurvedController { get => curvedController; set => curvedController = value; }

    public float Gravity { get => gravity; set => gravity = value; }

    /// <summary>Follows the state with up to a frame's delay.</summary>
    public static bool IsRun() => isRuning;

    /// <summary>Follows the state with up to a frame's delay.</summary>
    public static bool IsStage() => isStage;

    public static bool IsGameOver() => GetInstance().gameStage == GameState.GameOver;

    /// <summary>Where the rival was at the start of this frame.</summary>
    public static Vector3 GetEnemyPos() => enemyPos;

    /// <summary>Whether the device's clock seems to have been set ahead. A long pause looks the same.</summary>
    public static bool IsChangeTime() =>
        gameStartTime + (long)gameTotalTime * OrmoDateUtil.SECOND + ClockTolerance < OrmoDateUtil.CurrentUnixMs();

    public void SetState(GameState state) => gameStage = state;

    protected override void OnFirstFrame() => direction = Rotations.Between(Vector3.UnitY, Normal);

    protected override void OnFrame()
    {
        isRuning = gameStage == GameState.Run;
        isStage = gameStage == GameState.Stage;
        enemyPos = EnemyManager.GetInstance().GetEnemyPos();
        gameTotalTime += Time.Delta;
    }

    protected override void OnPhysicsStep()
    {
        if (m_Camera.IsAlive())
            cameraQuaternion = m_Camera.Transform.Rotation * direction;
    }

    protected override void OnFocusChanged(bool hasFocus) => OnApplicationFocus(hasFocus);

    /// <summary>Leaving the window mid-run pauses the run behind the refocus popup.</summary>
    public void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus || !IsRun() || gameStage != GameState.Run || cameraContrl.isPause)
            return;
        var popups = FUIPopupManager.GetInstance();
        if (TeachManager.GetInstance().IsTeachGame()
            || popups.GetWindowById<FUIWindowBase>(FUIWindowId.GameRefocusUI) is not null)
            return;
        popups.ShowPopup(FUIWindowId.GameRefocusUI);
        GameToPause();
    }
}
