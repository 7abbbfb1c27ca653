namespace LanternRun.Playtest.Soak;

/// <summary>
/// Run after run in one home, for a span of game time played as fast as the machine allows: the
/// <see cref="SoakPlayer"/> steers, the <see cref="ScreenHands"/> lead from one run to the next, and a
/// <see cref="SoakTally"/> keeps what they met. Everything here runs inside the game's load context.
/// </summary>
public static class SoakSession
{
    /// <summary>Between two runs no player waits this long for the next.</summary>
    private const double StuckSeconds = 90;

    private const int SpecialLevelType = 3;

    private const string ShotSound = "shoot_ball";

    /// <summary>
    /// The first launch, which sets the player up: the tutorial behind them and the homes up to <paramref name="homeId"/>
    /// open, that one chosen. The next launch starts there. Returns what went wrong, if anything did.
    /// </summary>
    public static string? Prepare(HeadlessHost host, int homeId)
    {
        const double BootSeconds = 60;
        if (!host.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, BootSeconds))
            return $"the home screen did not come within {BootSeconds} s of the first launch";
        TeachManager.GetInstance().SetTeachId(TeachId.Finish);
        TeachManager.GetInstance().SaveTeachData();
        var saves = UserDataManager.GetInstance();
        for (int home = 1; home <= homeId; home++)
            saves.GetHome(home).isLock = false;
        saves.GetUser().selectHomeId = homeId;
        saves.SoleSaveHome();
        saves.SoleSaveUser();
        return host.Logged.Errors.Count == 0 ? null : string.Join("\n", host.Logged.Errors.Select(LogRecorder.Describe));
    }

    public static (string[] Lines, bool HasFailed) Play(HeadlessHost host, SoakOptions options)
    {
        var tally = new SoakTally();
        var player = new SoakPlayer(options.MissRate, options.Seed, options.IsIdle);
        player.Sight.Noticed += thing =>
        {
            if (KindOf(thing) is { } kind)
                tally.See(kind);
        };
        player.Sight.Lost += thing =>
        {
            if (IsTaken(thing) && KindOf(thing) is { } kind)
                tally.Take(kind);
        };
        var hands = new ScreenHands();
        var watch = new RunWatch(tally, player);
        var keys = new KeyWatch();
        var groups = new GroupWatch();
        long lastFrame = host.Frames + (long)(options.Minutes * 60 / HeadlessHost.FrameSeconds);
        int errorsRead = 0;
        double lastRunEnd = Now(host);
        while (host.Frames < lastFrame && !App.IsQuitting)
        {
            double now = Now(host);
            try
            {
                if (watch.IsInRun)
                {
                    bool mayPress = Time.Scale > 0 && GameManager.GetInstance().gameStage == GameState.Run
                        && !GameManager.IsInTunnel() && !GameManager.IsHitEnemyLock();
                    // In the air a jump or a slide does nothing, and what lies on the road below is not in the way.
                    bool isFlying = PlayerManager.GetInstance().GetPlayerCtrl()?.IsFly() == true;
                    player.Act(host.Input, now, mayPress && !isFlying);
                    groups.Look();
                    if (keys.Check(player, now, mayPress, isFlying) is { } locked)
                    {
                        tally.LockedInput++;
                        tally.Note($"locked input: {locked} at {Where(host)}");
                    }
                }
                else
                {
                    hands.Act(host, now);
                    if (now - lastRunEnd > StuckSeconds)
                    {
                        tally.Stuck++;
                        tally.Note($"no run started {StuckSeconds} s after the last, at {Where(host)}. Shown: {string.Join(", ", UiSearch.ShownNames())}");
                    }
                }

                if (tally.LockedInput + tally.Stuck > 0)
                    break;
                host.Step();
            }
            catch (Exception e)
            {
                tally.Crashes++;
                tally.Note($"{e.GetType().Name}: {e.Message} at {Where(host)}\n{e.StackTrace}");
                break;
            }

            errorsRead = ReadLog(host, tally, errorsRead);
            if (App.Failure is { } gaveUp)
            {
                tally.Crashes++;
                tally.Note($"the game gave up: {gaveUp}");
                break;
            }

            switch (watch.Look(Now(host)))
            {
                case RunWatch.Change.Started:
                    player.StartRun(Now(host));
                    keys = new KeyWatch();
                    break;
                case RunWatch.Change.Ended:
                    lastRunEnd = Now(host);
                    groups.EndRun();
                    break;
            }
        }

        if (watch.IsInRun)
            tally.UnfinishedDistance = TerrainManagerV3.CurRunDistance;
        groups.EndRun();
        tally.Groups(groups.Laid, groups.NeverLaid());
        // The ball's sounds are all that tells a shot at the goal.
        tally.Shots = host.Sound.Started.Count(static clip => clip.Contains(ShotSound, StringComparison.Ordinal));
        return (tally.Lines(Now(host), host.Frames, player.Presses, player.Answered), tally.HasFailed);
    }

    /// <summary>Errors logged with an exception are crashes that the engine caught; the rest are errors.</summary>
    private static int ReadLog(HeadlessHost host, SoakTally tally, int read)
    {
        var errors = host.Logged.Errors;
        foreach (var line in errors.Skip(read))
        {
            if (line.Entry.Exception is null)
                tally.Errors++;
            else
                tally.Crashes++;
            tally.Note(LogRecorder.Describe(line));
        }

        return errors.Count;
    }

    /// <summary>What a thing in view is, for the tally: its role on the track and what it is; null for coins and the like.</summary>
    private static string? KindOf(TerrainObject thing)
    {
        if (thing.InfPo is not { } po)
            return null;
        string? role = (TrackObjectId)po.id is >= TrackObjectId.GoalA and <= TrackObjectId.GoalC ? "goal" : po.objectType switch
        {
            1 => "obstacle",
            3 => "trap",
            4 => "event",
            5 => "coin line",
            _ => null,
        };
        return role is null ? null : $"{role} {po.id} {po.tip}".TrimEnd();
    }

    /// <summary>A prop, a key, an egg or an item that left the view where the runner stands was picked up.</summary>
    private static bool IsTaken(TerrainObject thing)
    {
        const float Reach = 3;
        if (thing.InfPo is not { } po || !IsPickup((TrackObjectId)po.id) || PlayerManager.GetInstance().GetPlayerCtrl() is not { } runner)
            return false;
        var gap = thing.Transform.Position - runner.GetPlayerPos();
        return MathF.Abs(gap.X) < Reach && MathF.Abs(gap.Z) < Reach;
    }

    private static bool IsPickup(TrackObjectId id) =>
        id is >= TrackObjectId.DoubleGold and <= TrackObjectId.Key or TrackObjectId.Motorbike
            or >= TrackObjectId.Lollipop and <= TrackObjectId.WaterPistol or >= TrackObjectId.TutorialEgg and <= TrackObjectId.GreenEgg;

    private static double Now(HeadlessHost host) => host.Frames * (double)HeadlessHost.FrameSeconds;

    private static string Where(HeadlessHost host)
    {
        string where = $"{Now(host):F1} s, scene \"{SceneLoader.CurrentName}\", interface {(FUIManager.Exists ? FUIManager.Instance.GetCurInterface() : default)}";
        if (!GameManager.IsRun() || PlayerManager.GetInstance().GetPlayerCtrl() is not { } runner)
            return where;
        return $"{where}, level {TerrainManagerV3.GetInstance().GetCurHomeInf()?.name}, runner {runner.CurrentState?.GetType().Name} at {runner.GetPlayerPos()}"
            + $"{(runner.IsFly() ? ", flying" : "")}, time scale {Time.Scale}";
    }

    /// <summary>Watches a run start and end, and the events in between that no look at the track shows.</summary>
    private sealed class RunWatch
    {
        private readonly SoakTally _tally;
        private readonly SoakPlayer _player;
        private double _runStart;
        private long _goldAtStart = -1, _coins;
        private bool _wasInTunnel, _wasHit, _wasFlying, _wasSpecial;
        private string? _level;

        public RunWatch(SoakTally tally, SoakPlayer player)
        {
            (_tally, _player) = (tally, player);
            foreach (string kind in (string[])["tunnels", "rival_attacks", "flights", "special_levels"])
                tally.Expect(kind);
        }

        public enum Change
        {
            None,
            Started,
            Ended,
        }

        public bool IsInRun { get; private set; }

        public Change Look(double now)
        {
            bool isInRun = GameManager.IsRun() && GameManager.GetInstance().gameStage != GameState.GameOver;
            var change = isInRun == IsInRun ? Change.None : isInRun ? Change.Started : Change.Ended;
            IsInRun = isInRun;
            if (change == Change.Started)
            {
                long gold = UserDataManager.GetInstance().GetCurrency(Currency.Gold);
                if (_goldAtStart >= 0)
                    _tally.GainGold(gold - _goldAtStart);
                (_goldAtStart, _runStart, _level, _coins) = (gold, now, null, 0);
                _player.LastPressed.Clear();
            }
            else if (change == Change.Ended)
            {
                _tally.Meet($"hit {NearestObstacle() ?? "nothing in view"}");
                _tally.FirstHitSeconds ??= now - _runStart;
                _tally.EndRun(TerrainManagerV3.CurRunDistance, GameManager.GetInstance().GetGameCurrency(Currency.Gold));
            }

            if (!isInRun)
                return change;
            long coins = GameManager.GetInstance().GetGameCurrency(Currency.Gold);
            if (PlayerManager.GetInstance().GetPlayerCtrl()?.IsFly() == true)
                _tally.FlightCoins += Math.Max(coins - _coins, 0);
            _coins = coins;
            _tally.ReachStep(TerrainManagerV3.GetInstance().CurDifficulty, now - _runStart);
            _tally.LongestWithoutJump = Math.Max(_tally.LongestWithoutJump, now - _player.LastPressed.GetValueOrDefault(Key.Up, _runStart));
            _tally.LongestWithoutSlide = Math.Max(_tally.LongestWithoutSlide, now - _player.LastPressed.GetValueOrDefault(Key.Down, _runStart));
            Edge(ref _wasInTunnel, GameManager.IsInTunnel(), "tunnels");
            Edge(ref _wasHit, GameManager.IsHitEnemyLock(), "rival_attacks");
            Edge(ref _wasFlying, PlayerManager.GetInstance().GetPlayerCtrl()?.IsFly() == true, "flights");
            if (TerrainManagerV3.GetInstance().GetCurHomeInf() is { } home && home.name != _level)
            {
                _level = home.name;
                _tally.Meet($"level {home.id} {home.name}");
                Edge(ref _wasSpecial, home.type == SpecialLevelType, "special_levels");
            }

            return change;
        }

        /// <summary>What the runner ran into: the road block or trap nearest to it.</summary>
        private static string? NearestObstacle()
        {
            if (PlayerManager.GetInstance().GetPlayerCtrl() is not { } runner)
                return null;
            var at = runner.GetPlayerPos();
            return TerrainManagerV3.GetInstance().ShowTerrains.SelectMany(static piece => piece.terrain.ChildDic.Values)
                .Where(static thing => thing.InfPo is { objectType: 1 or 3 } && thing.Owner.IsActiveInTree)
                .OrderBy(thing => Vector3.DistanceSquared(thing.Transform.Position, at))
                .Select(KindOf).FirstOrDefault();
        }

        private void Edge(ref bool was, bool isNow, string kind)
        {
            if (isNow && !was)
                _tally.Meet(kind);
            was = isNow;
        }
    }
}
