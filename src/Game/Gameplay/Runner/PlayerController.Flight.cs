/*
 * Carries the runner through a flight in a fixed order: FlyTakeoffStart, FlyTakeoffEnd,
 * FlyFallStart, ParachuteStart, then ParachuteExit. The timed parts run as routines, and the
 * climb, the fall and the parachute's removal share _flightStage, so starting one stops the one
 * before. The flags tell other code how far the flight has come. ClearFlight undoes a flight at
 * any stage, and serves a new takeoff, a revive and the runner's release alike.
 */
namespace LanternRun.Game.Gameplay;

// The plane prop: the climb, the flight, the plane's breakdown and the descent by parachute.
public sealed partial class PlayerController
{
    public const float FlightHeight = 21;

    private const float TakeOffSeconds = 1.4f;
    private const float EngineFadeSeconds = 0.5f;
    private const int FlightCoinGroupId = 250;
    private const float SecondsToFlightCoins = 3;

    private PlaneControl? _tempPlane;
    /// <summary>
    /// Stays true under the parachute too, until FlyExit or ClearFlight; ColBarrier ignores
    /// barriers as long as it is set.
    /// </summary>
    private bool isFly;
    private bool isFlyTakeOff;
    /// <summary>
    /// ClearFlight leaves this alone, so it stays true after a finished fall until FlyFallStart
    /// resets it.
    /// </summary>
    private bool isFlyFallFinish;
    private bool isFlyParachute;
    private bool isFlaCreateGold;
    private TerrainFlyCurrencyGroup? flyCurrencyGroup;
    private EffectBase? parachuteEffect;
    private ParachuteController? parachuteCtrl;
    private Routine? releaseFlySoundCoroutine;

    /// <summary>The climb, the fall or the parachute's drifting off; never more than one at a time.</summary>
    private Routine? _flightStage;

    /// <summary>Whether the flight's coin group may still lay coins.</summary>
    public bool IsFlaCreateGold => isFlaCreateGold;

    public bool IsFly() => isFly;

    public bool IsFlyTakeOff() => isFlyTakeOff;

    public bool IsFlyFallFinish() => isFlyFallFinish;

    public void CallFlyStart() => ChangeState(PlayerEntityFlyTakeoff.Instance);

    public void CallFlyFinish()
    {
        // Outside a flight, for instance after a revive has cleared it, the call is ignored.
        if (isFly)
            ChangeState(PlayerEntityFlyFlayFall.Instance);
    }

    public void FlyTakeoffStart()
    {
        // Must come first: it kills the tweens on the transform and resets the flags that are set
        // below.
        ClearFlight();
        character.Owner.Layer = LayerId.Event;
        isFly = isFlyTakeOff = true;
        numberLaneNew = 0;
        Transform.TweenPosition(Axis.X, 0, TakeOffSeconds).Eased(Ease.Linear);
        // InCubic starts slowly: from height 0, half the time (0.7 s) brings an eighth of the
        // climb, about 2.6 of 21.
        Transform.TweenPosition(Axis.Y, FlightHeight, TakeOffSeconds).Eased(Ease.InCubic).OnUpdate(AimCameraAtOwnHeight);
        _flightStage = StartRoutine(Climb());

        SpwanPlane();
        isFlaCreateGold = GameManager.isFlyRemoveObject = true;
        TerrainManagerV3.TGM.StartFlyAddSpeed();
        StartEngineSound();
    }

    public void FlyTakeoffEnd()
    {
        character.Owner.Layer = LayerId.Player;
        _tempPlane?.FlyPlane();
        flyMoveSpeed = FLY_SPEED_MOVE_M;
    }

    public void SpwanPlane()
    {
        // Without a plane the flight goes on; later uses of _tempPlane allow for null.
        if (playerPlaneInf is null || EffectPoolManager.GetInstance().SpawnEffectBase(playerPlaneInf.effectId) is not { } plane)
            return;
        plane.AutoRelease = false;
        Global.AddParentInitial(plane.Transform, planeParent);
        _tempPlane = plane.Owner.Get<PlaneControl>();
        _tempPlane?.StartPlane();
    }

    public void CreateFlyGold()
    {
        // Lays the coins three seconds of flight ahead: a target speed of 10 plus 20 of added
        // speed puts them 90 units on.
        float ahead = (Track.TargetSpeed + TerrainManagerV3.TGM.flyAddSpeed) * SecondsToFlightCoins;
        flyCurrencyGroup = Track.CreateFlyGold(FlightCoinGroupId, Transform.Position.Z + ahead);
        flyCurrencyGroup?.CallThisStartDelegate();
    }

    public void DesFlyGold()
    {
        flyCurrencyGroup?.CallThisReleaseDelegate();
        // Forgetting the group makes a second call harmless, as ParachuteExit and ClearFlight may
        // both come here.
        flyCurrencyGroup = null;
    }

    public void FlyFallStart()
    {
        flyMoveSpeed = NORMAL_SPEED_MOVE_M;
        isFlyFallFinish = false;
        _tempPlane?.DamagePlane();
        TerrainManagerV3.TGM.EndFlyAddSpeed();
        StartRoutine(FlyFall(), ref _flightStage);
    }

    public void CreateParachut()
    {
        parachuteEffect = EffectPoolManager.GetInstance().SpawnEffectBase(EffectId.hero_Parachute, parachuteParent.Position);
        if (parachuteEffect is null)
            return;
        parachuteEffect.ReStart(true);
        parachuteEffect.Target = parachuteParent;
        parachuteCtrl = parachuteEffect.Owner.Get<ParachuteController>();
        parachuteCtrl?.Init();
    }

    public void ParachuteStart()
    {
        isFlyParachute = true;
        StartRoutine(ReleaseRoutine(), ref releaseFlySoundCoroutine);
    }

    public void FlyExit() => isFly = false;

    public void ParachuteExit()
    {
        isFlyParachute = false;
        DesFlyGold();
        StartRoutine(DespawnParachute(), ref _flightStage);
    }

    public void RemoveParachute()
    {
        EffectBase.GiveBack(ref parachuteEffect);
        // The controller sits on the effect just given back, so its reference has to go too.
        parachuteCtrl = null;
    }

    public void AimCameraAtOwnHeight() => GameManager.SetCameraTargetY(Transform.Position.Y);

    /// <summary>Starts a routine in place of the one that <paramref name="slot"/> holds.</summary>
    private void StartRoutine(IEnumerator<Wait> steps, ref Routine? slot)
    {
        // The stopped routine's remaining steps are skipped, so its successor must set any flag
        // they would have set.
        slot?.Stop();
        slot = StartRoutine(steps);
    }

    /// <summary>Removes every trace of a flight, at whatever stage it is.</summary>
    private void ClearFlight()
    {
        // Routines stop before their objects go, or a fall still running could open a new
        // parachute after the clean-up.
        _flightStage?.Stop();
        releaseFlySoundCoroutine?.Stop();
        _flightStage = releaseFlySoundCoroutine = null;
        Tweens.KillOf(Transform);
        RemoveParachute();
        DesFlyGold();
        RemovePlane();
        Silence(ref flySound);
        isFly = isFlyTakeOff = isFlyParachute = isFlaCreateGold = GameManager.isFlyRemoveObject = false;
    }

    private void RemovePlane()
    {
        _tempPlane?.DespawnAll();
        _tempPlane = null;
    }

    private IEnumerator<Wait> Climb()
    {
        double endsAt = Time.Elapsed + TakeOffSeconds;
        // Waiting a frame lets FlyTakeoffStart finish, so StartFlyAddSpeed has been called before
        // CreateFlyGold reads the added speed. The wait counts towards the climb, as endsAt is
        // already fixed.
        yield return Wait.Frame;
        CreateFlyGold();
        while (Time.Elapsed < endsAt)
            yield return Wait.Frame;
        isFlyTakeOff = false;
    }

    private IEnumerator<Wait> FlyFall()
    {
        // A fall that cuts the climb short stops Climb before it clears isFlyTakeOff, so it is
        // cleared here as well.
        isFlyTakeOff = isFlaCreateGold = false;
        yield return Wait.Seconds(1.2f);
        GameManager.isFlyRemoveObject = false;
        yield return Wait.Seconds(2);
        _tempPlane?.DamageMove();
        // The parachute opens 3.2 s into the fall, and the fall counts as finished at 4.4 s, once
        // the plane is gone.
        CreateParachut();
        yield return Wait.Seconds(1.2f);
        RemovePlane();
        isFlyFallFinish = true;
    }

    /// <summary>Fades the engine out.</summary>
    private IEnumerator<Wait> ReleaseRoutine()
    {
        yield return Wait.Frame;
        // The sound may have been released during the wait, and then there is nothing to fade.
        if (flySound is { isRelease: false })
            flySound.VolumeSmall(EngineFadeSeconds);
        yield return Wait.Seconds(EngineFadeSeconds);
        Silence(ref flySound);
    }

    private IEnumerator<Wait> DespawnParachute()
    {
        // A pause under the parachute starts the engine again when it ends.
        Silence(ref flySound);
        parachuteCtrl?.Discard();
        yield return Wait.Seconds(0.2f);
        parachuteCtrl?.Move();
        // Lets go of the runner, so the canopy no longer has parachuteParent to follow during its
        // last 1.133 s.
        parachuteEffect?.Target = null;
        yield return Wait.Seconds(1.133f);
        RemoveParachute();
    }
}
