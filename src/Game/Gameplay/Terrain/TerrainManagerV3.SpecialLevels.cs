namespace LanternRun.Game.Gameplay;

// A tunnel swaps the whole track for that of a special level, while the tunnel's backdrop covers the view.
public sealed partial class TerrainManagerV3
{
    private const float CoverTime = 0.1f;
    private const float SettleTime = 0.5f;
    private const int FirstCandyLevelId = 102;
    private const int SecondCandyLevelId = 103;
    private const int FootballLevelId = 104;

    /// <summary>Holds the track still while a special level is being switched in.</summary>
    public static bool IsCreateSpecial;

    private bool _specialLevel;

    /// <summary>The home to go back to when the special level ends.</summary>
    private HomeInfoPO? _tempHomeInf;
    private int inTunnelNextIndex;
    private Routine? _releaseTunnleRoroutine;

    /// <summary>Enters the next special level of a <see cref="TunnelRandomPO"/>.</summary>
    public void ChangeTunnelTerrain(int randomId)
    {
        if (HomeManager.GetInstance().GetHomeInf(NextLevelId(Config.Row<TunnelRandomPO>(randomId))) is not { } home)
            return;
        InSpecialHome(home);
        if (home.id is FirstCandyLevelId or SecondCandyLevelId)
            Global.StatisticsDeathInDD2();
        else if (home.id is FootballLevelId)
            Global.StatisticsDeathInDD1();
    }

    /// <summary>The tunnels of one run lead through the unlocked levels in turn.</summary>
    public int NextLevelId(TunnelRandomPO mapRandomPo)
    {
        int levelId = PeekNextLevelId(mapRandomPo, out int turn);
        inTunnelNextIndex = turn + 1;
        return levelId;
    }

    /// <summary>The level that <see cref="NextLevelId"/> will give, without taking the turn.</summary>
    public int PeekNextLevelId(TunnelRandomPO mapRandomPo) => PeekNextLevelId(mapRandomPo, out _);

    private int PeekNextLevelId(TunnelRandomPO mapRandomPo, out int turn)
    {
        var allowed = mapRandomPo.levelIds.Where(IsUnlocked).ToList();
        turn = inTunnelNextIndex < allowed.Count ? inTunnelNextIndex : 0;
        return allowed.Count > 0 ? allowed[turn] : mapRandomPo.levelIds[0];
    }

    /// <summary>One of the unlocked levels by weight, or -1.</summary>
    public int RandomLevelId(TunnelRandomPO mapRandomPo)
    {
        var allowed = mapRandomPo.levelIds.Zip(mapRandomPo.odds).Where(entry => IsUnlocked(entry.First)).ToList();
        float draw = Dice.Range(0, allowed.Sum(entry => entry.Second));
        float total = 0;
        foreach (var (levelId, odds) in allowed)
        {
            total += odds;
            if (total > draw)
                return levelId;
        }

        return NothingDrawn;
    }

    public void InSpecialHome(HomeInfoPO infs)
    {
        IsCreateSpecial = true;
        _specialLevel = true;
        _tempHomeInf = _inHomeInf;
        _inHomeInf = infs;
        RestartGroups();
        DrawFirstGroup();

        // A group of its own, so that the first special piece past the release line takes the old track's last pieces down.
        _groupId++;
        _releaseTunnleRoroutine = StartRoutine(SpawnSpecialHome());
        ReportSpecialLevel(infs);
    }

    public IEnumerator<Wait> SpawnSpecialHome()
    {
        var notifications = NotificationCenter.DefaultCenter();
        notifications.PostNotification(NotifName.GAME_TUNNEL_BACKGROUND_MOVE, true);
        ForgetRivalCues();
        yield return Wait.Seconds(CoverTime);
        yield return Wait.For(SyncReleaseShowTerrains(true));
        HomeManager.GetInstance().LeaveForSpecialLevel();

        var game = GameManager.GetInstance();
        PlayerManager.GetInstance().GetPlayerCtrl()?.SetPlayerMoveCenter();
        game.CameraContrl.SetMoveX();
        notifications.PostNotification(NotifName.GAME_TUNNEL_BACKGROUND_SETPOSTION, true);
        yield return Wait.For(CreateFirstSpecialTerrain());

        game.CurvedController.CallStart(_inHomeInf);
        Global.ChangeHomeFogAni(_inHomeInf.id);
        EnemyManager.GetInstance().enemy_run(null);
        // The old track is let go of here, and its memory is taken back by a full collection that runs beside the game:
        // a blocking one would hold this frame for tens of milliseconds, and the cover hides the track, not the stall.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        yield return Wait.Seconds(SettleTime);

        notifications.PostNotification(NotifName.GAME_TUNNEL_BACKGROUND_MOVE, false);
        game.CameraContrl.SetOutTunnel();
        IsCreateSpecial = false;
    }

    public IEnumerator<Wait> SyncReleaseShowTerrains(bool isTunnel)
    {
        yield return Wait.For(AwaitReleases(isTunnel));
        List<ShowTerrain> pieces = [.. _showTerrains];
        _showTerrains.Clear();

        // The tunnel's backdrop covers the view now. The old pieces are let go one object a frame, which takes seconds, and
        // the new level is laid in the same place: seen, they would stand in it and vanish bit by bit once the cover lifts.
        foreach (var piece in pieces)
            piece.terrain.HideAll();
        StartRoutine(delayReleaseShowTerrains(pieces));
    }

    public IEnumerator<Wait> delayReleaseShowTerrains(List<ShowTerrain> list)
    {
        foreach (var piece in list)
            yield return Wait.For(ReleaseTerrain(piece));
    }

    public IEnumerator<Wait> CreateFirstSpecialTerrain()
    {
        for (int missing = DEF_FIRST_TERRAIN_COUNT - _showTerrains.Count; missing > 0; missing--)
        {
            AddNewTerrain(true, 0);
            yield return Wait.Frame;
        }
    }

    private static bool IsUnlocked(int levelId)
    {
        int rootLevelId = Config.Row<HomeInfoPO>(levelId).rootLevelId;
        return rootLevelId == 0 || UserDataManager.GetInstance().GetHome(rootLevelId) is { isLock: false };
    }

    private static void ReportSpecialLevel(HomeInfoPO level)
    {
        try
        {
            OrmoStatisticsManage.Instance.Event("IN_SPECIAL_LEVEL", new Dictionary<string, string> { ["tId"] = $"{level.id}" });
        }
        catch (Exception e)
        {
            Log.Error($"inSpecialStatistics Error:{e}");
        }
    }

    private void LeaveSpecialLevel()
    {
        if (!_specialLevel)
            return;
        _specialLevel = false;
        _inHomeInf = _tempHomeInf ?? _originalHomeInf;
    }
}
