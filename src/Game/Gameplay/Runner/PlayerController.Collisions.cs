namespace LanternRun.Game.Gameplay;

// Barriers: what a contact means, and the stagger, save or crash that follows.
public sealed partial class PlayerController
{
    /// <summary>Contacts below this height are the floor or a roof's edge.</summary>
    private const float FootHeight = 0.2f;
    private const float DeadAhead = 0.05f;
    private const float CornerWidth = 0.8f;
    private const float GrazeSeconds = 0.2f;

    /// <summary>Barriers are found by the mover's contacts; when off, by capsule casts in every physics step.</summary>
    public bool IsUseOnControllerColliderHit = true;

    private TerrainObject? _grazed;
    private double _grazeEndsAt;

    public static TypeCollider GetTypeCollider(Vector3 localPoint) => localPoint switch
    {
        { Y: < FootHeight } => TypeCollider.bottom,
        { X: > -CornerWidth and < -DeadAhead } => localPoint.Z > 0 ? TypeCollider.left_CornerA : TypeCollider.left_CornerC,
        { X: > DeadAhead and < CornerWidth } => localPoint.Z > 0 ? TypeCollider.right_CornerB : TypeCollider.right_CornerD,
        { X: < -DeadAhead } => TypeCollider.left,
        { X: > DeadAhead } => TypeCollider.right,
        _ => TypeCollider.front,
    };

    /// <summary>Whether an object is there to be climbed, so that meeting it head on is no crash.</summary>
    public static bool IgnoreColBarrier(TerrainObjectPO record) => record.colType == 1;

    public void OnMoverHit(CastHit hit)
    {
        if (!IsUseOnControllerColliderHit || FindRunObject(hit.Shape) is not { InfPo: { } record } element)
            return;
        var type = GetTypeCollider(Transform.ToLocal(hit.Point));
        if (type == TypeCollider.bottom || (IsHeadOn(type) && IgnoreColBarrier(record)) || IsTaggedHarmless(hit.Shape))
            return;
        ColBarrier(type, element);
    }

    public void ColBarrier(TypeCollider type, TerrainObject element)
    {
        if (isFly || TeachManager.GetInstance().IsTeachGame() || !GameManager.IsRun() || Constant.isInTunnelLock)
            return;

        // Sliding round a corner takes a few frames of contact, which are one stagger and not a fatal second one.
        if (element == _grazed && Time.Elapsed < _grazeEndsAt)
            return;
        if (IsMoveEnd())
            moveDir = SwipeDirection.Non;

        switch (type)
        {
            case TypeCollider.right or TypeCollider.left:
                ColStagger(type, element, isChangeLane: true);
                break;
            case TypeCollider.bottom_Corner or TypeCollider.right_CornerD or TypeCollider.left_CornerC:
                Log.Info("ColType:" + type);
                ColStagger(type, element, isChangeLane: false);
                break;
            case TypeCollider.right_CornerB when moveDir == SwipeDirection.Left:
            case TypeCollider.left_CornerA when moveDir == SwipeDirection.Right:
                ColStagger(type, element, isChangeLane: false);
                break;
            case var _ when IsHeadOn(type):
                ColFront(element);
                break;
        }
    }

    public void ColFront(TerrainObject element)
    {
        if (HelmetBuffer(element))
            return;
        Flow.CallGameOver(
            element.Data.type == BITypeV2.Dynamic ? PlayerDieAniType.dynamicFront
            : heroGrounded ? PlayerDieAniType.normalFront
            : PlayerDieAniType.jumpFront);
    }

    public void ColStagger(TypeCollider type, TerrainObject element, bool isChangeLane)
    {
        if (HelmetBuffer(element))
            return;
        if (GameManager.IsDizziness())
        {
            Flow.CallGameOver(PlayerDieAniType.normalFront);
            GotoLastLane();
            return;
        }

        (_grazed, _grazeEndsAt) = (element, Time.Elapsed + GrazeSeconds);
        BufferManager.GetInstance().AddBuffer(BufferType.Dizziness);
        var stagger = PlayerEntityStagger.Instance;
        stagger.TypeCol = type;
        stagger.IsChangeLane = isChangeLane;
        mStateMachine.SetCurrentState(stagger);
        AudioManager.PlaySound(SoundId.side_crash, 0);
    }

    /// <summary>Spends the helmet, or else the motorbike, on a hit. Returns whether there was either to spend.</summary>
    public bool HelmetBuffer(TerrainObject element)
    {
        if (GameManager.IsHelmet())
            BufferManager.GetInstance().RemoveBuffer(BufferType.Prop_Helmet);
        else if (isMotor)
            SetMotorState(false);
        else
            return false;

        CallGameRevive(isforceRepairGround: KindOf(element) == BIObjectTypeV2.Tunnel);
        Post(NotifName.UI_GAME_FLASH_WHITE);
        return true;
    }

    /// <summary>Every run object keeps its shapes exactly two levels below its root.</summary>
    private static TerrainObject? FindRunObject(BoxShape shape) => shape.Transform.Parent?.Parent?.Owner.Get<TerrainObject>();

    private static BIObjectTypeV2 KindOf(TerrainObject element) => (BIObjectTypeV2)element.InfPo.objectType;

    private static bool IsHeadOn(TypeCollider type) =>
        type is TypeCollider.front or TypeCollider.right_CornerB or TypeCollider.left_CornerA;

    private static bool IsTaggedHarmless(BoxShape shape) => shape.Owner.Tag == TagId.TAG_IGNORE_FRONT_COL;
}
