namespace LanternRun.Game.Gameplay;

/// <summary>The pet that follows the runner and acts out the cues that the runner's states post.</summary>
public sealed class Pet : Component
{
    public const string runAnimation = "pets_run";
    public const string toLeftAnimation = "pets_run_left";
    public const string toRightAnimation = "pets_run_right";
    public const string jumpAnimation = "pets_jump";
    public const string immDownAnimation = "pets_jump_setdown";
    public const string slideAnimation = "pets_shovel";
    public const string colliderAnimation = "pets_stagger";
    public const string lost1Animation1 = "pets_lost1_01";
    public const string lost1Animation2 = "pets_lost1_02";
    public const string lost2Animation = "pets_lost2";
    public const string lost3Animation = "pets_lost3";
    public const string lost4Animation = "pets_lost4";
    public const string DriveAnimation = "pets_drive";
    public const string FallAnimation = "pets_flay_fall";
    public const string ParachuteAnimation = "pets_parachute";
    public const string GlideLeftAnimation = "pets_flay_land_l";
    public const string GlideRightAnimation = "pets_flay_land_r";

    private const float SidewaysEagerness = 10;

    private Animator? thisA;

    /// <summary>Asks the pet, if there is one, to play a state.</summary>
    public static void Cue(string animation) => NotificationCenter.DefaultCenter().PostNotification(NotifName.PetBehaviour, animation);

    public void RunAnimation() => thisA?.Play(runAnimation);

    /// <summary>Moves to the target: sideways with a lag when <paramref name="xFollow"/> is set, otherwise at once.</summary>
    public void Follow(Vector3 targetPosition, bool xFollow)
    {
        if (xFollow)
            targetPosition.X = Scalar.Lerp(Transform.Position.X, targetPosition.X, SidewaysEagerness * Time.Delta);
        Transform.Position = targetPosition;
        Transform.Rotation = Quaternion.Identity;
    }

    /// <summary>Hangs on to a bone, or lets go when given none.</summary>
    public void RideOn(Transform? bone)
    {
        if (Transform.Parent == bone)
            return;
        Transform.SetParent(bone);

        // The bone may be squashed or stretched at this moment.
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnCreate() => thisA = Owner.GetInTree<Animator>();

    protected override void OnEnable() => NotificationCenter.DefaultCenter().AddObserver(this, OnCue, NotifName.PetBehaviour);

    protected override void OnDisable() => NotificationCenter.DefaultCenter().RemoveObserver(this);

    private void OnCue(Notification notification)
    {
        if (notification.Object?.ToString() is { } animation)
            thisA?.Play(animation);
    }
}
