using LanternRun.Desktop.Graphics;

namespace LanternRun.Playtest;

// "worlds/<id>.png": every level of the homes table in the real game, a few seconds into a run there, with its HUD, and
// what the frame cost the renderer. A home's run starts from that home, chosen in the save as the home screen would; the
// other levels are entered from a run in the first home through the run's own switch to a special level.
internal sealed partial class TourPictures
{
    private const int PlayableHomeType = 1;
    private const int StartingHomeId = 1;
    private const int HighQuality = 1;

    /// <summary>Long enough for the run's opening to be over and the world to have rolled in.</summary>
    private const int FramesIntoRun = 200;

    /// <summary>Long enough for the switch's fog to have blended over and the new pieces to stand ahead.</summary>
    private const int FramesIntoLevel = 240;

    /// <summary>What issue-free art keeps a run frame within, at high quality.</summary>
    private const int MostDrawCalls = 250;
    private const int MostTriangles = 100_000;

    private static bool s_isDriving;

    private static PictureStep[] WorldSteps =>
    [
        new(() => true, () => { if (WindowTour.IsShown(FUIWindowId.ResultUI)) GameManager.ResultToHome(); }),
        .. Config.Rows<HomeInfoPO>().SelectMany(home => home.type == PlayableHomeType ? HomeWorldSteps(home.id) : LevelWorldSteps(home.id)),
    ];

    private static IEnumerable<PictureStep> HomeWorldSteps(int homeId)
    {
        yield return new(IsAtHomeWithoutNews, () => ChooseHome(homeId), SettleFrames: 90);
        foreach (var step in RunWorldSteps(homeId, FramesIntoRun, enter: null))
            yield return step;
    }

    private static IEnumerable<PictureStep> LevelWorldSteps(int levelId)
    {
        yield return new(IsAtHomeWithoutNews, () => ChooseHome(StartingHomeId), SettleFrames: 90);
        foreach (var step in RunWorldSteps(levelId, FramesIntoLevel, enter: () => EnterLevel(levelId)))
            yield return step;
    }

    private static IEnumerable<PictureStep> RunWorldSteps(int levelId, int settleFrames, Action? enter)
    {
        yield return new(IsAtHomeWithoutNews, StartRun);
        yield return new(IsRunning, () => s_isDriving = true, SettleFrames: enter is null ? settleFrames : 30);
        if (enter is not null)
            yield return new(() => true, enter, SettleFrames: settleFrames);
        yield return new(() => !TerrainManagerV3.IsCreateSpecial, null, SettleFrames: 0, Take: shot => TakeWorld(shot, levelId));
        yield return new(() => true, EndRun);
        yield return new(() => WindowTour.IsShown(FUIWindowId.ResultUI), GameManager.ResultToHome);
    }

    /// <summary>
    /// At home, once the popups that a newly opened home brings (the role that it grants) are closed, as a player would
    /// close them.
    /// </summary>
    internal static bool IsAtHomeWithoutNews()
    {
        if (WindowTour.IsShown(FUIWindowId.HomeUI) && FUIPopupManager.GetInstance().hasAnyPopup)
            FUIPopupManager.GetInstance().ClosePopups();
        return WindowTour.IsAtHome();
    }

    internal static bool IsRunning() => GameManager.IsRun() && GameManager.GetInstance().gameStage == GameState.Run;

    /// <summary>As if the player had opened the home and moved to it: the home screen comes up afresh on it.</summary>
    internal static void ChooseHome(int homeId)
    {
        var saves = UserDataManager.GetInstance();
        saves.GetHome(homeId).isLock = false;
        saves.SetGameSetting(SettingType.quality, HighQuality);
        Constant.Select_HomeId = saves.GetUser().selectHomeId = homeId;
        var homes = HomeManager.GetInstance();
        homes.StartRoutine(homes.ChangeHomeCtrl(homeId, isAction: false));
        FUIManager.Instance.DisposeInterface(FUIInterfaceId.Home);
        Global.ChangeInterface(FUIInterfaceId.Home);
    }

    /// <summary>As the home's start button starts a run: into the game, and then the news of the home's sky, which the run's backdrop shows.</summary>
    internal static void StartRun()
    {
        int homeId = UserDataManager.GetInstance().DefHomeId;
        GameManager.MenuToGame(homeId);
        NotificationCenter.DefaultCenter().PostNotification(NotifName.change_sky_level, Config.Row<HomeInfoPO>(homeId).skyBackgoundId);
    }

    /// <summary>The switch that a tunnel's event makes, straight into the level.</summary>
    internal static void EnterLevel(int levelId) =>
        TerrainManagerV3.GetInstance().InSpecialHome(HomeManager.GetInstance().GetHomeInf(levelId)
            ?? throw new InvalidOperationException($"The homes table has no level {levelId}."));

    private static void TakeWorld(Shot shot, int levelId)
    {
        string name = $"worlds/{levelId}.png";
        shot.Window.SaveFrame(shot.PathOf(name));
        var counts = shot.Window.FrameCounts;
        string crashed = IsRunning() ? "" : " (the runner was not running)";
        string over = counts.DrawCalls > MostDrawCalls || counts.Triangles > MostTriangles ? " OVER" : "";
        Console.WriteLine($"world {levelId}: draw_calls {counts.DrawCalls}, triangles {counts.Triangles}{over}{crashed}");
    }

    internal static void EndRun()
    {
        s_isDriving = false;
        FUIPopupManager.GetInstance().ClosePopups();
        GameManager.GameToPause();
        GameManager.PauseToResult();
    }

    /// <summary>Steers the runner while a world is pictured, so that the picture is of a run and not of a crash.</summary>
    private static void Drive()
    {
        if (s_isDriving && Autopilot.Next() is var move && move != SwipeDirection.Non)
            FingerMoveEvent.PushSwipe(move);
    }
}
