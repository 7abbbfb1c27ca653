/*
 * Sorts what the runner touches and applies its effect. OnTriggerEntered finds the track object
 * and ColItem branches on its kind. Coins join a queue that UpdateColCurrency works off a step at
 * a time, while events act at once through ColEvent. That tries TakePickup first, then PassMarker
 * for anything that is not a pickup, and finally reports to the tasks through ColTask.
 */
namespace LanternRun.Game.Gameplay;

// Triggers: coins, props, track events and tutorial markers.
public sealed partial class PlayerController
{
    private const int CoinSoundVoices = 4;
    private const float TunnelFloorClearance = 0.1f;

    /// <summary>
    /// Holds the coin objects themselves: their CurNumber and InfPo are read some frames after the
    /// touch and must still be valid then.
    /// </summary>
    private readonly Queue<TerrainObject> _colCurrency = [];
    /// <summary>
    /// The next step for the coin at the head of the queue; it returns to Pay before another coin
    /// comes up.
    /// </summary>
    private CoinStep state;
    private int soundGoldCount;

    /// <summary>The work for one coin is spread over three frames.</summary>
    private enum CoinStep
    {
        Pay,
        Chime,
        Report,
    }

    private static TaskManager Tasks => TaskManager.GetInstance();

    public static void PushGameUIAddCurrencyEvent(Currency currency, int count, bool isFull) =>
        Post(NotifName.UI_GAME_ADD_EVENT_CURRENCY, new AddCurrencyPropEventData(count, currency, isFull));

    /// <summary>
    /// A false result from AddBoxCurrency is passed on to the HUD as full.
    /// </summary>
    public static void AddEggCurrency(Currency currency) =>
        PushGameUIAddCurrencyEvent(currency, 1, isFull: !UserDataManager.GetInstance().AddBoxCurrency(currency));

    public static void ColTask(BIEventType eventType, int objectId)
    {
        // The ranges follow the numeric order of BIEventType, so a value inserted between two
        // bounds joins that task. Track markers outside them report nothing.
        TaskType? task = eventType switch
        {
            >= BIEventType.Prop_Double and <= BIEventType.Prop_Double_Score => TaskType.useProp,
            >= BIEventType.Event_BangbangTang and <= BIEventType.Event_XiaoShouQiang => TaskType.gather,
            BIEventType.Prop_Add_TreasureBox => TaskType.getTreasure,
            _ => null,
        };
        if (task is { } type)
            Tasks.AddTaskPlan(type, objectId);
    }

    public static void ColTeach(TerrainObject element)
    {
        if (IsTutorialRun)
            Post(NotifName.UI_TEACH_GAME, (GameTeachType)element.InfPo.typeParam);
    }

    public void OnTriggerEntered(BoxShape shape)
    {
        // Ignored while the runner is not under control, for shapes on the terrain layer, and for
        // shapes that belong to no track object.
        if (_hasControl && shape.Owner.Layer != LayerId.Terrain && FindRunObject(shape) is { } element)
            ColItem(element);
    }

    public void ColItem(TerrainObject element)
    {
        // A roadblock only counts towards a task here and stays visible; the other kinds are
        // hidden before they are handled, and a kind not listed is left alone.
        switch (KindOf(element))
        {
            case BIObjectTypeV2.Roadblock:
                Tasks.AddTaskPlan(TaskType.through, element.InfPo.id);
                break;
            case BIObjectTypeV2.Currency:
                element.Hide();
                ColCurrency(element);
                break;
            case BIObjectTypeV2.Event:
                element.Hide();
                ColEvent(element);
                break;
            case BIObjectTypeV2.Teach:
                element.Hide();
                ColTeach(element);
                break;
        }
    }

    public void ColCurrency(TerrainObject element) => _colCurrency.Enqueue(element);

    public void UpdateColCurrency()
    {
        // Only peeks, because the same coin is needed for three calls. Ten queued coins therefore
        // take 30 calls, and gold is added on the first of each three.
        if (!_colCurrency.TryPeek(out var coin))
            return;
        switch (state)
        {
            case CoinStep.Pay:
                Flow.AddGameCurrency(Currency.Gold, coin.CurNumber);
                GameManager.PlayColGoldEffect(bipHead);
                state = CoinStep.Chime;
                break;
            case CoinStep.Chime:
                // The list keeps each sound node once, so that StopSound can silence it later.
                if (AudioManager.PlaySound(SoundId.get_gold, soundGoldCount) is { } chime && !goldSoundList.Contains(chime))
                    goldSoundList.Add(chime);
                // Runs 0, 1, 2, 3 and back to 0, so successive coins pass a different number to
                // PlaySound.
                soundGoldCount = (soundGoldCount + 1) % CoinSoundVoices;
                state = CoinStep.Report;
                break;
            case CoinStep.Report:
                Tasks.AddTaskPlan(TaskType.getGold, coin.InfPo.id);
                // Judged at this step, not at the touch, so a coin taken just before the flight
                // ends may miss the flying task.
                if (isFly)
                    Tasks.AddTaskPlan(TaskType.flyGetGold, coin.InfPo.id);
                _colCurrency.Dequeue();
                state = CoinStep.Pay;
                break;
        }
    }

    public void ColEvent(TerrainObject element)
    {
        var type = (BIEventType)element.InfPo.typeParam;
        // Read before the die delegate runs, so nothing the delegate does to the element's data
        // can change the id that PassMarker gets.
        int originId = element.Data.dataOriginId;
        element.CallThisDieDelegate();
        if (!TakePickup(type, element.CurNumber))
            PassMarker(type, element, originId);
        // Reached for pickups and markers alike; ColTask filters out those without a task.
        ColTask(type, element.InfPo.id);
    }

    /// <summary>A flourish to greet the next difficulty.</summary>
    public void AddDifficultyAction()
    {
        if (CurrentState is PlayerEntityRun)
            SetTrigger(TRIGGER_RUN_TO_FLAUNT);
    }

    /// <summary>Returns false for an event that is not something to pick up.</summary>
    private static bool TakePickup(BIEventType type, int count)
    {
        var buffs = BufferManager.GetInstance();
        switch (type)
        {
            case BIEventType.Prop_Double: buffs.AddBuffer(BufferType.Prop_Double); break;
            case BIEventType.Prop_Helmet: buffs.AddBuffer(BufferType.Prop_Helmet); break;
            case BIEventType.Prop_Magnet: buffs.AddBuffer(BufferType.Prop_Magnet); break;
            case BIEventType.Prop_Plane: buffs.AddBuffer(BufferType.Prop_Plane); break;
            case BIEventType.Prop_Add_Firecracker: AddToPurse(Currency.Firecracker, count); break;
            case BIEventType.Event_GuangmenZuan: AddToPurse(Currency.Diamond, count); break;
            case BIEventType.Prop_Add_TreasureBox: AddEggCurrency(Currency.TreasureBox); break;
            case BIEventType.Event_Egg_color: AddEggCurrency(Currency.Egg_color); break;
            case BIEventType.Event_Egg_golden: AddEggCurrency(Currency.Egg_golden); break;
            case BIEventType.Event_Egg_blue: AddEggCurrency(Currency.Egg_blue); break;
            case BIEventType.Event_Egg_green: AddEggCurrency(Currency.Egg_green); break;
            case BIEventType.Prop_Double_Score:
                AudioManager.PlaySound(SoundId.score_doubles, 0);
                buffs.AddBuffer(BufferType.Prop_DoubleScore);
                break;
            // This gold goes to the run's own count through Flow, unlike the currencies that
            // AddToPurse puts into the user's data.
            case BIEventType.Event_GuangmenJin:
                Flow.AddGameCurrency(Currency.Gold, count);
                PushGameUIAddCurrencyEvent(Currency.Gold, count, isFull: false);
                break;
            default:
                // Tells ColEvent to try the event as a marker. A new pickup needs its own case
                // above, or it ends up in PassMarker.
                return false;
        }

        return true;
    }

    /// <summary>
    /// Adds to the user's data and tells the HUD. The goal prize is paid through here too.
    /// </summary>
    private static void AddToPurse(Currency currency, int count)
    {
        UserDataManager.GetInstance().AddCurrency(currency, count, false);
        PushGameUIAddCurrencyEvent(currency, count, isFull: false);
    }

    private void PassMarker(BIEventType type, TerrainObject element, int originId)
    {
        // An event without a case has no effect beyond the report to the tasks.
        switch (type)
        {
            case BIEventType.difficulty: AddDifficultyAction(); break;
            case BIEventType.Event_ChangeMap: Track.ChangeTunnelTerrain(originId); break;
            case BIEventType.Event_Burrow: MeetBurrow(element); break;
            case BIEventType.Event_InTunnel: EnterTunnel(); break;
            case BIEventType.Event_OutTunnel: Constant.isInTunnelLock = false; break;
            case BIEventType.Event_OutHitEnemy: GameManager.SetOutHitEnemy(); break;
            // The target is fixed now, from the lane the runner is in or heading for, and does not
            // follow later lane changes.
            case BIEventType.Event_ShootBall: ShootAtTheGoal(AimAtTheGoal()); break;
            case BIEventType.Event_MotorCollider: SetMotorState(true); break;
            case BIEventType.Event_OnMotor: RemountOrOfferMotor(); break;
            case BIEventType.Event_KeepBall:
                KeepBall();
                // Put away rather than just dismounted, so that Event_OnMotor can give the ride
                // back free of charge. The plain running action comes after it.
                CacheMotorIfNeeded();
                SetAniActionName(ACTION_HERO_RUN, false);
                break;
            case BIEventType.Event_ChangeCurve:
                var home = Track.GetCurHomeInf();
                Flow.CurvedController.CallChange(home);
                Global.ChangeHomeFogAni(home.id);
                break;
        }
    }

    private void MeetBurrow(TerrainObject burrow)
    {
        // The plane skims the track as it starts its climb, and cannot be steered round anything.
        if (!isFlyTakeOff && !HelmetBuffer(burrow))
            Flow.CallEventBurrowGameOver(burrow);
    }

    private void EnterTunnel()
    {
        // While this is set, the pet keeps straight behind the runner instead of weaving.
        Constant.isInTunnelLock = true;
        RunCamera.SetInTunnel();
        // Drops a stored jump, which could otherwise start inside the tunnel.
        EndJumpSwipe();
        // A runner that is not on a jump curve goes in with its state and height unchanged; one in
        // mid-jump is put back to running just above the floor.
        if (!animateJump)
            return;
        PlayRunAction();
        ChangeState(PlayerEntityRun.Instance);
        Transform.Position = Transform.Position with { Y = TunnelFloorClearance };
    }
}
