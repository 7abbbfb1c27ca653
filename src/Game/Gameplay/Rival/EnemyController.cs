/*
 * Runs the rival as a state machine. OnFrame reads the position once into _curPos and calls the
 * method of the current state, which moves the rival, tests its lead and may change the state. The
 * usual round is running ahead, waiting at a marker and running ahead again; a hit event leads
 * from either into waiting, running back and being hit. Markers and hit events come from the
 * terrain manager, and SetOutHitEnemy starts the round anew.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>The rival, who runs ahead and drops the coins, waits at markers to be caught up with, and now and then turns back.</summary>
public sealed partial class EnemyController : DynamicScriptBase
{
    public const string ACTION_NAME_FREE = "npc_free";
    public const string ACTION_NAME_RUN = "npc_run";
    public const string ACTION_NAME_JUMP = "npc_jump";
    public const string ACTION_NAME_DOWN = "npc_down";
    public const string ACTION_NAME_APPEAR = "npc_appear";
    public const string TRIGGER_TO_ALARM = "to_alarm";

    public const int STATE_START_SHOW = 0;
    public const int STATE_AI = 1;

    /// <summary>Waiting at a marker.</summary>
    public const int STATE_DELAY_OTF = 2;

    /// <summary>A hit event has been laid.</summary>
    public const int STATE_IN_HIT = 3;

    /// <summary>Running back toward the runner.</summary>
    public const int STATE_CHECK_HIT = 4;
    /// <summary>
    /// Has no case in OnFrame, so nothing there competes with the tween to the middle lane.
    /// </summary>
    public const int STATE_HIT = 5;

    public const float normalMoveFront = 1.35f;
    public const float inHitMoveFront = -1.5f;
    public const float moveTime = 0.24f;

    private const float LongestLead = 192;
    private const float AlarmDistance = 70;
    private const float FleeDistance = 40;
    private const float HitDistance = 5;
    private const float MarkerSetback = 5;
    private const int TurnBackPieces = 3;

    /// <summary>The forward speed, as a multiple of the runner's.</summary>
    private float speedMoveFront;
    private int _state;
    private TerrainManagerV3 _terrainManager = null!;
    /// <summary>
    /// The position at the start of the frame, or at the marker once pinned; Move does not update
    /// it.
    /// </summary>
    private Vector3 _curPos;
    private Animator? _animator;
    private bool triggerToAlarm;

    public int State => _state;

    /// <summary>
    /// How far the rival is ahead of the runner, as of _curPos.
    /// </summary>
    private float Lead => _curPos.Z - Lanes.RunnerZ;

    /// <summary>
    /// The state is set before the switch, so it holds even when the pool yields no dust. STATE_AI
    /// starts no animation here; the points of the path do that.
    /// </summary>
    public void ChangeState(int state)
    {
        _state = state;
        switch (state)
        {
            case STATE_AI when EffectPoolManager.GetInstance().SpawnEffectBase(EffectId.hero_yc) is { } dust:
                dust.Target = Transform;
                dust.ReStart(true);
                break;
            case STATE_DELAY_OTF:
                // Armed afresh for each wait, so that the alarm sounds once per marker.
                triggerToAlarm = false;
                SetAniActionName(ACTION_NAME_FREE, true);
                break;
            case STATE_IN_HIT:
                SetAniActionName(ACTION_NAME_RUN, true);
                break;
        }
    }

    public void StartShow()
    {
        ChangeState(STATE_START_SHOW);
        SetAniActionName(ACTION_NAME_APPEAR, true);
    }

    /// <summary>Sets off along whichever path the rival stands on.</summary>
    public void RunAhead()
    {
        ClearPath();
        ChangeState(STATE_AI);
    }

    public void SetInHitEnemyMoveCenter()
    {
        ChangeState(STATE_HIT);
        Transform.TweenPosition(Transform.Position with { X = 0 }, moveTime).Eased(Ease.InQuad);
    }

    public void SetOutHitEnemy() => RunAhead();

    public void SetTrigger(string name) => _animator?.SetTrigger(name);

    public void SetAniActionName(string name, bool isRePlay) => _animator?.Play(name, restart: isRePlay);

    protected override void BindingCompent(DllManager dllManager) => dllManager.BindingCompent(Transform, 0, out _animator);

    protected override void AwakeBase() => _terrainManager = TerrainManagerV3.GetInstance();

    protected override void OnFrame()
    {
        _curPos = Transform.Position;
        switch (_state)
        {
            case STATE_START_SHOW: StandAtHome(); break;
            case STATE_AI: KeepAhead(); break;
            case STATE_DELAY_OTF: WaitAtMarker(); break;
            case STATE_IN_HIT: WaitToTurnBack(); break;
            case STATE_CHECK_HIT: RunBack(); break;
        }
    }

    private void StandAtHome()
    {
        // Taken over every frame, so the rival keeps to the point if it moves; without a home or
        // point it stays put.
        if (HomeManager.GetInstance().CurHomeCtrl?.CarFallRolePoint is not { } point)
            return;
        Transform.Position = point.Position;
        Transform.LocalScale = point.LocalScale;
    }

    private void KeepAhead()
    {
        // Running back leaves a speed of -1.5 or 0 behind.
        speedMoveFront = normalMoveFront;
        if (PinToMarker())
        {
            ChangeState(STATE_DELAY_OTF);
            return;
        }

        // Tested before the move, so the lead can pass 192 by one step; from there the rival holds
        // its place.
        if (Lead <= LongestLead)
            Move();
        NoticeHitEvent();
    }

    private void WaitAtMarker()
    {
        // Pinned anew each frame, because the lead has to follow the marker as it comes nearer.
        PinToMarker();
        if (Lead < AlarmDistance && !triggerToAlarm)
        {
            triggerToAlarm = true;
            SetTrigger(TRIGGER_TO_ALARM);
        }

        if (Lead < FleeDistance)
        {
            // The marker has to leave the queue first, or KeepAhead would pin the rival to it
            // again on the next frame.
            _terrainManager.DiffOTF.TryDequeue(out _);
            RunAhead();
        }
        else
        {
            NoticeHitEvent();
        }
    }

    private void WaitToTurnBack()
    {
        // The rival does not move in this state, so the test comes true when the event is less
        // than three pieces ahead of it.
        if (_terrainManager.EnemyHitEvent is { } hit && _curPos.Z > hit.Transform.Position.Z - TurnBackPieces * Lanes.PieceLength)
        {
            speedMoveFront = inHitMoveFront;
            ChangeState(STATE_CHECK_HIT);
        }
    }

    private void RunBack()
    {
        // A tunnel has taken away the track that the hit was laid on, and with it the event that would free the runner.
        if (_terrainManager.EnemyHitEvent is null)
        {
            RunAhead();
            return;
        }

        Move();
        // The lead is still that of the frame's start, so coming within 5 is noticed one frame
        // after the step that did it.
        if (Lead < HitDistance)
        {
            speedMoveFront = 0;
            GameManager.SetInHitEnemy();
        }
    }

    private void NoticeHitEvent()
    {
        if (_terrainManager.EnemyHitEvent is not null)
            ChangeState(STATE_IN_HIT);
    }

    private bool PinToMarker()
    {
        if (!_terrainManager.DiffOTF.TryPeek(out var marker))
            return false;
        // Updates _curPos as well, so that the lead is right within this frame: a marker 74 ahead
        // gives a lead of 69, which is under the alarm distance.
        Transform.Position = _curPos = marker.Transform.Position - new Vector3(0, 0, MarkerSetback);
        return true;
    }
}
