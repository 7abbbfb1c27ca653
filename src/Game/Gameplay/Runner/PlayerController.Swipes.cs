/*
 * Feeds swipes to the runner's state machine along two routes: GamePlayerSwipe drops what the
 * tutorial holds back, while NotifPlayerSwipe asks only whether the game is in its run. Both end
 * in SendSwipe. NotifTeachGame starts a teaching pause, which keeps the move being taught in
 * _teachType and _isTeachPause until the matching Teach method ends it.
 */
namespace LanternRun.Game.Gameplay;

// Swipes on their way to the state machine, and the tutorial's pauses, which let only the move being taught through.
public sealed partial class PlayerController
{
    private bool _isTeachPause;
    private GameTeachType _teachType;

    private static bool IsTutorialRun => TeachManager.IsTeach() && TeachManager.GetInstance().IsTeachGame();

    private static FUIWindow_GameUIVO? Hud => FUIManager.Instance.GetWindowById<FUIWindow_GameUIVO>(FUIWindowId.GameUI);

    public void GamePlayerSwipe(SwipeDirection dir)
    {
        if (!IsTeachNotDirction(dir))
            SendSwipe(dir);
    }

    /// <summary>
    /// The payload must be a boxed SwipeDirection. It is unboxed only during a run, where null
    /// would throw.
    /// </summary>
    public void NotifPlayerSwipe(Notification notification)
    {
        if (GameManager.IsRun())
            SendSwipe((SwipeDirection)notification.Object!);
    }

    /// <summary>Whether the tutorial holds this swipe back.</summary>
    public bool IsTeachNotDirction(SwipeDirection dir) =>
        IsTutorialRun && (dir, _teachType) is not (
            (SwipeDirection.Up, GameTeachType.Up) or (SwipeDirection.Down, GameTeachType.Down)
            or (SwipeDirection.Left, GameTeachType.Left) or (SwipeDirection.Right, GameTeachType.Right));

    public void NotifTeachGame(Notification notification)
    {
        if (!IsTutorialRun)
            return;
        var type = (GameTeachType)notification.Object!;
        if (type != GameTeachType.Finish)
        {
            SetTeachPause(type);
            return;
        }

        // Finish neither pauses nor resumes the game: it marks the tutorial game finished and
        // updates the HUD if there is one.
        TeachManager.GetInstance().SetTeachGameFinish();
        Hud?.SetPauseBtnVisible(true);
        Hud?.PlayTeachFinishAni();
    }

    public void SetTeachPause(GameTeachType type)
    {
        _teachType = type;
        _isTeachPause = true;
        GameManager.GameToPause();
        Log.Info("NotifTeachGame" + type);
        Hud?.SetTeachPause(type);
    }

    public void SetTeachResume()
    {
        _isTeachPause = false;
        GameManager.TeachPauseToGame();
        Hud?.SetTeachResume();
        _teachType = default;
    }

    public void TeachUp() => ResumeIfTaught(GameTeachType.Up);

    public void TeachDown() => ResumeIfTaught(GameTeachType.Down);

    public void TeachLeft() => ResumeIfTaught(GameTeachType.Left);

    public void TeachRight() => ResumeIfTaught(GameTeachType.Right);

    private void ResumeIfTaught(GameTeachType action)
    {
        // Both tests matter: during a Left pause TeachRight does nothing, and once resumed, a
        // second TeachLeft finds no pause to end.
        if (_isTeachPause && _teachType == action)
            SetTeachResume();
    }

    private void SendSwipe(SwipeDirection dir) => mStateMachine.HandleMessage(new Telegram(0, ID, ID, (int)dir));
}
