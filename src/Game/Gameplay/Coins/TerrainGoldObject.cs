/*
 * Runs a coin from its placing to its release. Each update settles the face, then moves the coin
 * by magnet or by drop flight, and releases it once it lies far enough behind the runner. The face
 * also sets CurNumber, the coin's worth. InitData wipes what a slot writes, so it has to run
 * before the slot sets currencyUtils and calls InitReady.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>A coin. It counts double under the double-gold buff and flies to the runner under the magnet.</summary>
public sealed class TerrainGoldObject : TerrainObject
{
    public const string ACTION_ONE = "Gold_One_Animation";
    public const string ACTION_ONE_TO_TWO = "Gold_One_TO_Two_Animation";
    public const string ACTION_TWO = "Gold_Two_Animation";
    public const string ACTION_TWO_TO_ONE = "Gold_Two_TO_One_Animation";

    private const float initAngleY = -70;
    private const float angleLimit = 30;
    private const float angleSpeed = 50;
    private const float magnetFlyPlayerTime = 4;
    private const float magnetAccelerated = 0.7f;
    private const float moveSpeed = 14.2f;
    private const float FaceFadeTime = 0.1f;
    private const float FaceChangeTime = 0.6f;
    private const float LeftBehindDistance = 30;
    private const float ArrivalDistance = 0.5f;

    /// <summary>Where a dropped coin leaves the rival.</summary>
    private static readonly Vector3 DropOffset = new(-1, 2, 0);

    public OrmoRotateAni? rotateAni;
    public Animator? goldAni;
    public MeshView? meshRanderer;

    /// <summary>The resting place of a group's coin.</summary>
    public Vector3 initlocalPostion;

    /// <summary>The slot that placed this coin; null for one that the level file laid.</summary>
    public SpawnGroupData? currencyUtils;

    private GoldState goldState = GoldState.none;
    private Vector3 _postion;
    private Vector3 _localPosition;
    private bool isBeMagnet;
    private float magnetAcceleratedCount;
    private bool _isCreateMoveTarget;
    private float _changeTime;
    private bool isMoveEnd;

    /// <summary>The face that a coin shows.</summary>
    public enum GoldState
    {
        none = -1,
        one = 0,
        one_to_two = 1,
        two = 2,
        two_to_one = 3,
    }

    /// <summary>Prepares a coin that a slot has placed. Each row starts its spin a little later, which makes a wave.</summary>
    public void InitReady(int groupIndex, bool isMoveTarget)
    {
        // Row 0 starts at -70 and row 2 at -70 + 30 * 2 = -10.
        rotateAni?.Restart(initAngleY + angleLimit * groupIndex, angleSpeed);
        Transform.LocalPosition = initlocalPostion;
        // Read while the coin sits at its resting place, because the start of the drop flight is
        // worked out from that world position.
        _postion = Transform.Position;
        _isCreateMoveTarget = isMoveTarget;
        // Z stays that of the resting place, so the flight has no part along the parent's Z axis.
        if (isMoveTarget)
            Transform.LocalPosition = (GameManager.GetEnemyPos() - _postion + DropOffset) with { Z = initlocalPostion.Z };
    }

    public override void CallThisDieDelegate() => UtilsRelease();

    public override void CallThisHideDelegate() => UtilsRelease();

    protected override void OnAwakeThis()
    {
        if (meshRanderer is not null)
            GameManager.GetInstance().SetGoldMaterial(meshRanderer.SharedMaterial);
    }

    /// <summary>Slots and level files draw on the same pool, so nothing of the coin's last use may be left.</summary>
    protected override void InitData()
    {
        base.InitData();
        currencyUtils = null;
        isMoveEnd = _isCreateMoveTarget = isBeMagnet = false;
        magnetAcceleratedCount = 0;
        // No settled face equals none, so the call below cannot return early and both the
        // animation and CurNumber are set anew.
        goldState = GoldState.none;
        SetGoldSate(GameManager.IsDoubleGold() ? GoldState.two : GoldState.one);
    }

    protected override void OnUpdate()
    {
        // Both positions are taken before the coin moves, so the distance check further down
        // judges where it stood at the start of the frame.
        _postion = Transform.Position;
        _localPosition = Transform.LocalPosition;
        UpdateGoldState();
        UpdateGoldMove();
        if (_postion.Z < Lanes.RunnerZ - LeftBehindDistance)
            UtilsRelease();
        // The timer runs down only while the face is changing; the settled face follows when it
        // drops below zero.
        if (goldState is GoldState.one_to_two or GoldState.two_to_one && (_changeTime -= Time.Delta) < 0)
            SetGoldSate(goldState == GoldState.one_to_two ? GoldState.two : GoldState.one);
    }

    /// <summary>
    /// A change starts only from a settled face. If the buff ends halfway through a change, that
    /// change finishes first and the coin then turns back.
    /// </summary>
    private void UpdateGoldState()
    {
        if (goldState == GoldState.one && GameManager.IsDoubleGold())
            SetGoldSate(GoldState.one_to_two);
        else if (goldState == GoldState.two && !GameManager.IsDoubleGold())
            SetGoldSate(GoldState.two_to_one);
    }

    private void UpdateGoldMove()
    {
        // A coin once caught keeps homing in after the magnet ends, as long as it stays within
        // magnetDistance of the bone. The magnet also takes precedence over the drop flight.
        if ((GameManager.IsMagnet() || isBeMagnet) && PlayerManager.GetInstance().GetPlayerBoneRoot() is { } bone
            && Vector3.Distance(bone.Position, _postion) < Config.Constants.magnetDistance)
        {
            // The share of the remaining way covered grows with each frame of pull: at 60 frames a
            // second it is 4 / 60, about 0.07, at first, and 11 / 60, about 0.18, after ten
            // frames.
            Transform.Position = Vectors.Lerp(_postion, bone.Position, (magnetAcceleratedCount + magnetFlyPlayerTime) * Time.Delta);
            isBeMagnet = true;
            magnetAcceleratedCount += magnetAccelerated;
            NotificationCenter.DefaultCenter().PostNotification(NotifName.GAME_PROP_MAGNET_CHILD_EFFECT);
        }
        else if (_isCreateMoveTarget && !isMoveEnd && Time.Scale != 0)
        {
            var next = Vectors.MoveTowards(_localPosition, initlocalPostion, moveSpeed * Time.Delta);
            // Within half a unit the coin snaps to its exact resting place, and the flag ends the
            // flight.
            isMoveEnd = Vector3.Distance(next, initlocalPostion) < ArrivalDistance;
            Transform.LocalPosition = isMoveEnd ? initlocalPostion : next;
        }
    }

    private void SetGoldSate(GoldState state)
    {
        if (state == goldState)
            return;
        goldState = state;
        // Only a settled face changes the worth, so a coin turning from one to two still counts 1
        // until the 0.6 seconds are over.
        if (state is GoldState.one or GoldState.two)
        {
            goldAni?.Play(state == GoldState.one ? ACTION_ONE : ACTION_TWO);
            CurNumber = state == GoldState.one ? 1 : 2;
        }
        else
        {
            goldAni?.Play(state == GoldState.one_to_two ? ACTION_ONE_TO_TWO : ACTION_TWO_TO_ONE, fade: FaceFadeTime);
            _changeTime = FaceChangeTime;
        }
    }

    private void UtilsRelease()
    {
        // The slot's release calls this coin's release delegate and also marks the slot empty;
        // without that, Create would refuse to fill the slot again.
        if (currencyUtils is { } slot)
            slot.Release();
        else
            CallThisReleaseDelegate();
        currencyUtils = null;
    }
}
