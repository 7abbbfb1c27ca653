namespace LanternRun.Game.Gameplay;

// The end of a life, the revive, and the end of the run.
public sealed partial class PlayerController
{
    private const float SlipSpeed = 5;
    private const float LongestSlip = 3;
    private const float ReviveHeight = 0.2f;
    private const float ReviveClearsBehind = -32;

    // Where a car flings the runner: flat against the camera's lens.
    private const float LensHeight = 5.02f;
    private const float LensDistance = 10.7f;

    private bool isCallGameOver;

    public static void OpenHelpmeUI()
    {
        Log.Info("OpenHelpmeUI");
        FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.HelpMeUI);
    }

    public void CallGameOver(PlayerDieAniType kind)
    {
        if (isCallGameOver)
            return;
        isCallGameOver = true;
        RunnerState? lose = kind switch
        {
            PlayerDieAniType.normalFront => PlayerEntityLose2.Instance,
            PlayerDieAniType.jumpFront => PlayerEntityLose1.Instance,
            PlayerDieAniType.dynamicFront => PlayerEntityLose3.Instance,
            PlayerDieAniType.fallDownButtom => PlayerEntityLose4.Instance,
            _ => null,
        };
        if (lose is not null)
            ChangeState(lose);
        StopBall();
    }

    public void Lose1Start() => StartRoutine(Lose1());

    public void Lose2Start() => StartRoutine(Lose2());

    public void Lose3Start() => StartRoutine(Lose3());

    public void Lose4Start() => StartRoutine(Lose4());

    /// <summary>Sets the runner back on its lane and clears the track around it: after a paid revive, or a helmet's save.</summary>
    public void CallGameRevive(bool isforceRepairGround)
    {
        isCallGameOver = false;
        if (isFly)
        {
            // Under the parachute the flight's speed is over already; a flight cut short in the air ends it here.
            if (TerrainManagerV3.TGM.flyAddSpeed > 0)
                TerrainManagerV3.TGM.EndFlyAddSpeed();
            ClearFlight();
            flyMoveSpeed = NORMAL_SPEED_MOVE_M;
            RemountOrOfferMotor();
        }

        InitCharacterColSize();
        Track.PolishingBurrow(isforceRepairGround);
        Transform.Position = new Vector3(LaneX, ReviveHeight, Transform.Position.Z);
        if (isforceRepairGround)
            Track.DieTerrainTunnelFromAmongPlayer(ReviveClearsBehind, Config.Constants.helmetRODistance);
        else
            Track.DieTerrainObjectsFromAmongPlayer(ReviveClearsBehind, Config.Constants.helmetRODistance);

        PlayRunAction();
        ChangeState(PlayerEntityRun.Instance);
        Ball?.PlayAnimation(FootBall.FOLLOW_RUN, isTrigger: false, value: true);

        // The screen flashes white now, which hides the stall.
        GC.Collect();
    }

    /// <summary>Gives back everything the runner holds, before it is destroyed.</summary>
    public void ReleaseGame()
    {
        _hasControl = false;
        Global.gamePushSwipe -= GamePlayerSwipe;
        NotificationCenter.DefaultCenter().RemoveObserver(this);
        PlayerEntitySpecialFree.Instance.ReleaseEffect();
        ClearFlight();
        Silence(ref ball_bgm);
        EffectBase.GiveBack(ref goalDestroyEffect);
        RemoveBall();
        RemovePet();
        EffectPoolManager.GetInstance().ReclaimFrom(Owner);
    }

    /// <summary>Spread flat against the barrier in mid-air, then down it.</summary>
    private IEnumerator<Wait> Lose1()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(SlipToTheGround());
        Pet.Cue(Pet.lost1Animation2);
        SetAniActionName(ACTION_HERO_LOSE1_02, false);
        yield return Wait.Seconds(1);
        OpenHelpmeUI();
    }

    /// <summary>Knocked over backwards.</summary>
    private IEnumerator<Wait> Lose2()
    {
        CameraShakeController.instance.ShakeLose3();
        yield return Wait.For(SlipToTheGround());
        yield return Wait.Seconds(3.07f);
        OpenHelpmeUI();
    }

    /// <summary>Flung at the camera.</summary>
    private IEnumerator<Wait> Lose3()
    {
        const float flightSeconds = 0.14f;
        var lens = new Vector3(RunCamera.Transform.Position.X, LensHeight, Transform.Position.Z - LensDistance);
        var flight = Transform.TweenPosition(lens, flightSeconds)
            .OnUpdate(() => pet?.Transform.Position = Transform.Position with { X = pet.Transform.Position.X });
        yield return Wait.Seconds(flightSeconds);
        flight.Kill();
        Transform.Position = lens with { X = RunCamera.Transform.Position.X };
        CameraShakeController.instance.ShakeLose3();
        yield return Wait.Seconds(2.5f);
        OpenHelpmeUI();
    }

    /// <summary>Treading air over a burrow, then into its water.</summary>
    private IEnumerator<Wait> Lose4()
    {
        const float fallSeconds = 0.4f;
        yield return Wait.Seconds(2);
        Tweens.Between(Transform.Position.Y, -10, fallSeconds, y => Transform.Position = Transform.Position with { Y = MathF.Round(y) })
            .BoundTo(Transform);
        yield return Wait.Seconds(fallSeconds);
        EffectPoolManager.GetInstance().SpawnEffectBase(EffectId.splash, Transform.Position with { Y = 0.1f })?.ReStart(true);
        AudioManager.PlaySound(SoundId.drowning_sound, 0);
        yield return Wait.Seconds(0.7f);
        Log.Info("落水打开HelpUI");
        OpenHelpmeUI();
    }

    private IEnumerator<Wait> SlipToTheGround()
    {
        if (!heroGrounded)
            AudioManager.PlaySound(SoundId.slipping_sound, 0);
        for (float elapsed = 0; !heroGrounded && elapsed <= LongestSlip; elapsed += Time.Delta)
        {
            character.Move(new Vector3(0, -SlipSpeed * Time.Delta, 0));
            KeepPetLevel();
            yield return Wait.Frame;
        }

        AimCameraAtOwnHeight();
    }
}
