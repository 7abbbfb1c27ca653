using System.Globalization;
using LanternRun.Game.Framework;
using LanternRun.Game.Gameplay;

namespace LanternRun.Playtest;

/// <summary>
/// Plays runs in the real window on the save in the data folder, steered by the <see cref="RunPilot"/>, which also goes
/// for the props it sees, and saves a picture of the window a little after each thing worth a look first happens: a
/// runner state, a prop's buff, a ride, a hit that a helmet or the bike takes, a tunnel, a new level, a roof or a ramp.
/// On the revive offer it pays; the development keys M and U go through the window's own input queue when asked.
/// </summary>
internal sealed class RunWatch(string folder, InputQueue input, IReadOnlySet<Key> keys, IReadOnlySet<string> make)
{
    /// <summary>
    /// What a watch can bring about at once: the first prop met turns out a plane; every tunnel's draw comes up; a special
    /// level is left a few pieces after it is entered, rather than after its full count; and "calm" plays well throughout
    /// instead of going for a crash in each life.
    /// </summary>
    public static readonly IReadOnlySet<string> Shortcuts = new HashSet<string> { "plane", "tunnel", "exit", "calm" };

    /// <summary>Pieces left in a special level whose stay is cut short.</summary>
    private const int ShortStayPieces = 6;

    private static readonly System.Reflection.FieldInfo? TunnelOddsField = typeof(HomeInfoPO).GetField("_entryTunnelOdds", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance);
    private static readonly System.Reflection.FieldInfo? CommunalCountField = typeof(TerrainManagerV3).GetField("_changeCommunalCount", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance);

    private bool _hasMadePlane;
    private bool _hasCutStay;
    private bool _wasOnRoof;

    /// <summary>Frames after the moment at which the pictures are taken: at once, and once the thing is under way.</summary>
    private static readonly int[] ShotDelays = [6, 30];

    /// <summary>Game seconds into a life after which it goes for the crash of that life.</summary>
    private const float CalmSeconds = 3;

    /// <summary>Frames between the pictures taken whatever happens.</summary>
    private const int LookFrames = 1200;

    private static readonly System.Reflection.FieldInfo? BallField = typeof(PlayerController).GetField("footballEffect", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance);
    private static readonly System.Reflection.FieldInfo? GoalField = typeof(PlayerController).GetField("goalDestroyEffect", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance);

    /// <summary>Frames that a popup over the home is given to play its way in before Back.</summary>
    private const int PopupFrames = 60;

    private readonly RunPilot _pilot = new();
    private int _popupFrames;
    private int _life;
    private bool _hasStaggered;
    private float _lastY;
    private bool _hasRevived;
    private readonly Dictionary<string, int> _seen = [];
    private readonly List<(long Frame, string Name)> _due = [];
    private long _frame;
    private long _runFrames;
    private string? _lastState;
    private bool _wasMotor;
    private bool _wasTunnel;
    private int _lastLevel;
    private bool _isObserving;
    private Key? _released;

    /// <summary>
    /// A software-drawn window is slow: frames are drawn only on the way to a picture, and now and then to show life.
    /// The screens before the run are drawn whole, so that what is pressed there can be seen.
    /// </summary>
    public bool IsDrawn(long frame) => _due.Count > 0 || frame % 30 == 0 || !GameManager.IsRun();

    /// <summary>One look after a frame; gives the names of the pictures to save now.</summary>
    public IEnumerable<string> Step(long frame)
    {
        _frame = frame;
        if (_released is { } held)
        {
            input.SetKey(held, false);
            _released = null;
        }

        _pilot.Steer = Steer;
        if (!IsPopupOverHome())
            _pilot.Step();
        Observe();
        if (GameManager.IsRun() && Time.Scale > 0 && PlayerManager.GetInstance().GetPlayerCtrl() is { } runner)
        {
            _runFrames++;
            Make(runner);
            Look(runner);
            PressKeys(runner);
            SeekProp(runner);
        }

        Revive();
        var now = _due.Where(shot => shot.Frame <= frame).ToList();
        _due.RemoveAll(shot => shot.Frame <= frame);
        return now.Select(shot => Path.Combine(folder, shot.Name + ".png")).Distinct();
    }

    /// <summary>
    /// The launch's offers come up over the home and would take the press of start: each is turned down with Back once
    /// it has played its way in.
    /// </summary>
    private bool IsPopupOverHome()
    {
        if (!FUIManager.Exists || FUIManager.Instance.GetCurInterface() != FUIInterfaceId.Home || !FUIPopupManager.GetInstance().hasAnyPopup)
        {
            _popupFrames = 0;
            return false;
        }

        if (++_popupFrames >= PopupFrames && _released is null)
        {
            input.SetKey(Key.Escape, true);
            _released = Key.Escape;
            _popupFrames = 0;
        }

        return true;
    }

    private void Observe()
    {
        if (_isObserving || !GameManager.IsRun())
            return;
        _isObserving = true;
        NotificationCenter.DefaultCenter().AddObserver(this, _ => Note("absorbed"), NotifName.UI_GAME_FLASH_WHITE);
    }

    private void Make(PlayerController runner)
    {
        var track = TerrainManagerV3.GetInstance();
        if (make.Contains("tunnel") && track.GetCurHomeInf() is { } home && TunnelOddsField?.GetValue(home) is List<int> odds && odds.Any(chance => chance < 100))
        {
            for (int i = 0; i < odds.Count; i++)
                odds[i] = 100;
        }

        if (make.Contains("exit") && !_hasCutStay && track.GetCurHomeInf() is { type: not HomeInfoPO.BuiltHomeType and not 2 } special
            && special.changeCommunalFacilityCount is [> ShortStayPieces and var count, ..] && CommunalCountField is { } field)
        {
            _hasCutStay = true;
            field.SetValue(track, Math.Max((int)field.GetValue(track)!, count - ShortStayPieces));
            Note("stay-cut-" + special.id);
        }

        if (!make.Contains("plane") || _hasMadePlane || runner.IsFly())
            return;
        float z = runner.Transform.Position.Z;
        bool isPropHere = track.ShowTerrains.SelectMany(piece => piece.terrain.ChildDic.Values).Any(thing =>
            thing.InfPo is { id: >= (int)TrackObjectId.DoubleGold and <= (int)TrackObjectId.Firecracker } && thing.Owner.IsActiveInTree
            && thing.Transform.Position.Z - z is > 0 and < 1.5f && MathF.Abs(thing.Transform.Position.X - runner.Transform.Position.X) < 2);
        if (!isPropHere)
            return;
        _hasMadePlane = true;
        BufferManager.GetInstance().AddBuffer(BufferType.Prop_Plane);
        Note("plane-made");
    }

    private void Look(PlayerController runner)
    {
        string state = runner.CurrentState?.GetType().Name ?? "none";
        if (state != _lastState)
            Note(state);
        _lastState = state;
        foreach (var type in new[] { BufferType.Prop_Double, BufferType.Prop_DoubleScore, BufferType.Prop_Magnet, BufferType.Prop_Helmet, BufferType.Prop_Plane })
        {
            if (BufferManager.GetInstance().GetBuffer(type).type == type)
                Note("buff-" + type);
        }

        if (runner.IsFlaCreateGold && World.FindAll<TerrainGoldObject>().Any(coin => coin.Owner.IsActiveInTree && coin.Transform.Position.Y > PlayerController.FlightHeight - 3))
            Note("sky-coins");
        if (runner.isMotor && !_wasMotor)
            Note("motor");
        _wasMotor = runner.isMotor;
        if (Constant.isInTunnelLock != _wasTunnel)
            Note(Constant.isInTunnelLock ? "tunnel-in" : "tunnel-out");
        _wasTunnel = Constant.isInTunnelLock;
        int level = TerrainManagerV3.GetInstance().GetCurHomeInf()?.id ?? 0;
        if (level != _lastLevel && _lastLevel != 0)
            Note("level-" + level);
        _lastLevel = level;
        if (BallField?.GetValue(runner) is not null)
            Note("ball");
        if (GoalField?.GetValue(runner) is not null)
            Note("goal");
        if (_runFrames % LookFrames == 0)
            Note("look" + _runFrames / LookFrames + "-" + state);
        var at = runner.Transform.Position;
        if (_wasOnRoof && !runner.IsGrounded() && at.Y < _lastY)
            Note("off-roof");
        _wasOnRoof = runner.IsGrounded() && at.Y > 2.5f;
        if (runner.IsGrounded() && at.Y > 2.5f && MathF.Abs(at.Y - _lastY) < 0.01f)
            Note("roof");
        else if (runner.IsGrounded() && at.Y > 0.8f && at.Y > _lastY + 0.01f)
            Note("ramp");
        _lastY = at.Y;
    }

    /// <summary>Takes pictures of the first few times a thing happens, and writes each time down.</summary>
    private void Note(string what)
    {
        var runner = PlayerManager.GetInstance().GetPlayerCtrl();
        var at = runner?.Transform.Position ?? default;
        _seen[what] = _seen.GetValueOrDefault(what) + 1;
        int times = _seen[what];
        if (times == 1 || (what.StartsWith("PlayerEntityLose", StringComparison.Ordinal) && times <= 2) || (what == "absorbed" && times <= 3))
        {
            string name = string.Create(CultureInfo.InvariantCulture, $"{_frame:D6}-{what}");
            foreach (int delay in ShotDelays)
                _due.Add((_frame + delay, $"{name}-{delay}"));
        }

        if (times <= 3)
        {
            string line = string.Create(CultureInfo.InvariantCulture, $"{_frame} {what} at ({at.X:F1}, {at.Y:F1}, {at.Z:F1}) time {times} life {_life}");
            File.AppendAllLines(Path.Combine(folder, "watch.txt"), [line]);
        }
    }

    private void PressKeys(PlayerController runner)
    {
        // The bike a second and a half into each life, once the camera has caught up; the helmet just before the life
        // goes for its crash, so that the helmet is what takes it.
        var key = _runFrames == 90 ? Key.M : _runFrames == (long)(CalmSeconds * 60) - 30 ? Key.U : (Key?)null;
        if (key is not { } pressed || !keys.Contains(pressed) || _released is not null || (pressed == Key.M && runner.isMotor))
            return;
        input.SetKey(pressed, true);
        _released = pressed;
        Note("key-" + pressed);
    }

    /// <summary>Moves over to a prop in the next lane when nothing stands in that lane between here and it.</summary>
    private static void SeekProp(PlayerController runner)
    {
        int lane = (int)MathF.Round(runner.NumberLaneNew);
        float z = runner.Transform.Position.Z;
        foreach (var piece in TerrainManagerV3.GetInstance().ShowTerrains)
        {
            foreach (var obj in piece.terrain.ChildDic.Values)
            {
                if (obj.InfPo is not { id: >= (int)TrackObjectId.DoubleGold and <= (int)TrackObjectId.DoubleScore } || !obj.Owner.IsActiveInTree)
                    continue;
                var at = obj.Transform.Position;
                int side = (int)MathF.Round(at.X / 4);
                int next = lane + Math.Sign(side - lane);
                if (side == lane || at.Z < z + 12 || at.Z > z + 60 || !Autopilot.IsLaneClear(next, z - 2, at.Z) || !Autopilot.IsLaneClear(side, z - 2, at.Z))
                    continue;
                FingerMoveEvent.PushSwipe(side < lane ? SwipeDirection.Left : SwipeDirection.Right);
                return;
            }
        }
    }

    /// <summary>
    /// Each life after a calm start goes for one kind of crash, in turn (a helmet pressed just before takes the first hit):
    /// into a hole, into a block in the air, into one on the ground, into a car; then, once, a bump from the side; then it
    /// plays well.
    /// </summary>
    private SwipeDirection Steer()
    {
        // Up there the lanes hold nothing but the flight's coins, laid down the middle.
        if (PlayerManager.GetInstance().GetPlayerCtrl() is { } flier && flier.IsFly())
            return SwipeDirection.Non;
        if (PlayerManager.GetInstance().GetPlayerCtrl() is not { } runner || _runFrames < CalmSeconds * 60 || _life > 4 || make.Contains("calm"))
            return Autopilot.Next();
        bool IsCar(TerrainObject thing) => Autopilot.DrivingSpeed(thing) > 0;
        bool IsHole(TerrainObject thing) => thing.InfPo is { } po && Autopilot.TownKind(po.id) == (int)TrackObjectId.Burrow;
        bool IsBlock(TerrainObject thing) => thing.InfPo is { } po && Autopilot.TownKind(po.id) is 1003 or 1004 or 1006 or 1007
            or (int)TrackObjectId.Shover or (int)TrackObjectId.Bumper or (int)TrackObjectId.Flutter or 2204 or 2214 && !IsCar(thing);
        switch (_life)
        {
            case 2:
                return Autopilot.Next(thing => !IsBlock(thing), Autopilot.DrivingSpeed);
            case 1:
                {
                    int lane = (int)MathF.Round(runner.NumberLaneNew);
                    float z = runner.Transform.Position.Z;
                    float speed = MathF.Max(TerrainManagerV3.GetInstance().MoveSpeed, 1);
                    bool blockAhead = Autopilot.Obstacles(_ => true, Autopilot.DrivingSpeed, speed)
                        .Any(seen => seen.Lane == lane && seen.Object is { } o && IsBlock(o) && seen.Near - z is > 1 and < 9);
                    return blockAhead && runner.IsGrounded() ? SwipeDirection.Up : Seek(runner, IsBlock) ?? Autopilot.Next();
                }
            case 3:
                return Autopilot.Next(thing => !IsCar(thing), Autopilot.DrivingSpeed);
            case 0:
                return Seek(runner, IsHole) ?? Autopilot.Next(thing => !IsHole(thing), Autopilot.DrivingSpeed);
            default:
                {
                    if (_hasStaggered)
                        return Autopilot.Next();
                    int lane = (int)MathF.Round(runner.NumberLaneNew);
                    float z = runner.Transform.Position.Z;
                    var beside = Autopilot.Obstacles(_ => true, Autopilot.DrivingSpeed, 1)
                        .Where(seen => Math.Abs(seen.Lane - lane) == 1 && seen.Lane is >= -1 and <= 1 && seen.Answer == Autopilot.Answer.GoRound && seen.Near < z + 0.5f && seen.Far > z + 1.5f)
                        .Select(seen => (int?)seen.Lane).FirstOrDefault();
                    if (beside is not { } side)
                        return Autopilot.Next();
                    _hasStaggered = true;
                    Note("bump-try");
                    return side < lane ? SwipeDirection.Left : SwipeDirection.Right;
                }
        }
    }

    /// <summary>
    /// Heads for the nearest thing of a kind a little way ahead: a move toward its lane when the way there is open, no move
    /// once in it, and nothing to say when there is no such thing.
    /// </summary>
    private static SwipeDirection? Seek(PlayerController runner, Func<TerrainObject, bool> isTarget)
    {
        int lane = (int)MathF.Round(runner.NumberLaneNew);
        float z = runner.Transform.Position.Z;
        float speed = MathF.Max(TerrainManagerV3.GetInstance().MoveSpeed, 1);
        var target = Autopilot.Obstacles(_ => true, Autopilot.DrivingSpeed, speed)
            .Where(seen => seen.Object is { } o && isTarget(o) && seen.Near - z is > 9 and < 70 && seen.Lane is >= -1 and <= 1)
            .OrderBy(seen => seen.Near).Select(seen => (int?)seen.Lane).FirstOrDefault();
        if (target is not { } goal)
            return null;
        if (goal == lane)
            return SwipeDirection.Non;
        int next = lane + Math.Sign(goal - lane);
        if (!Autopilot.IsLaneClear(next, z - 2, z + 10) || runner.CurrentState is not PlayerEntityRun)
            return null;
        return next < lane ? SwipeDirection.Left : SwipeDirection.Right;
    }

    private void Revive()
    {
        if (!GameManager.IsGameOver())
        {
            _hasRevived = false;
            return;
        }

        if (_hasRevived || (RunPilot.Find(UiRoot.View, "Btn_fuhuo") ?? RunPilot.Find(UiRoot.View, "Btn_mianfei")) is not { } button)
            return;
        _hasRevived = true;
        button.Clicked.Raise();
        _runFrames = 0;
        _life++;
        Note("revive");
    }
}
