/*
 * Loads the chosen motorbike under motorT, shows it while the runner rides and picks the matching
 * riding clips. CreateMotor has to succeed first, as SetMotorState ignores calls while pMotorT is
 * null. isMotor tells whether the runner is riding now, and isMotorCache that a ride was
 * interrupted. That second flag decides whether mounting uses up a ride and whether dismounting
 * makes a new offer.
 */
namespace LanternRun.Game.Gameplay;

// The motorbike, which is put away ("cached") for a flight or the football and given back afterwards free of charge.
public sealed partial class PlayerController
{
    private Transform? pMotorT;

    public bool isMotor { get; private set; }

    public bool isMotorCache { get; private set; }

    public void CreateMotor()
    {
        // The old model goes first, so an unknown motor id leaves no motorbike at all rather than
        // the previous one.
        DestroyMotorIfNeeded();
        SetMotorVisiable(false);
        int motorId = UserDataManager.GetInstance().GetUser().selectMotorId;
        if (PropertyManager.GetInstance().GetPrototypeValue<MotorInfoPO>(motorId) is not { } motor)
            return;
        pMotorT = ResPrefabManager.GetInstance().GetPrefab(motor.resId).Transform;
        pMotorT.SetParent(motorT);
        pMotorT.LocalScale = Vector3.One;
        pMotorT.LocalEulerAngles = Vector3.One;
        pMotorT.LocalPosition = Vector3.Zero;
    }

    public void DestroyMotorIfNeeded()
    {
        if (pMotorT is not null)
            ResPrefabManager.GetInstance().Dispose(pMotorT.Owner);
        pMotorT = null;
    }

    public void SetMotorVisiable(bool visible) => motorT.Owner.SetActive(visible);

    /// <summary>Mounts, which uses up a ride, or dismounts.</summary>
    public void SetMotorState(bool on)
    {
        // Repeating the current state stops here, so a second mount cannot use up another ride.
        if (pMotorT is null || on == isMotor)
            return;
        isMotor = on;
        SetMotorVisiable(on);
        SetAniBoolParam(motorDown, false);
        if (on)
        {
            if (!isMotorCache)
                Global.UserMotor();
            // Withdraws the offer from the HUD, since the runner is now riding.
            Post(NotifName.onMotor, false);
            CalculateMotorAction();
        }
        else if (!isMotorCache)
        {
            OfferMotor();
        }
    }

    public void CacheMotorIfNeeded()
    {
        // Set before dismounting, so that SetMotorState makes no offer. The |= keeps the flag when
        // a second call finds the runner already on foot.
        isMotorCache |= isMotor;
        if (isMotor)
            SetMotorState(false);
        else
            Post(NotifName.onMotor, false);
    }

    /// <summary>Gives back a motorbike that was put away; without one, lets the HUD offer one.</summary>
    public void RemountOrOfferMotor()
    {
        if (!isMotorCache)
        {
            OfferMotor();
            return;
        }

        // isMotorCache must still be set during this call, or the remount would use up a ride; it
        // is cleared only afterwards.
        SetMotorState(true);
        SetAniActionName(motorRun, false);
        isMotorCache = false;
    }

    /// <summary>Switches to the riding clip of whatever the runner is doing.</summary>
    public void CalculateMotorAction()
    {
        // A state that is not listed keeps its present clip.
        switch (CurrentState)
        {
            case PlayerEntityDown: SetAniBoolParam(motorDown, true); break;
            case PlayerEntityJump or PlayerEntityJumpUpper: SetAniActionName(motorJump, true); break;
            case PlayerEntityMoveLeft: SetAniActionName(motorLeft, true); break;
            case PlayerEntityMoveRight: SetAniActionName(motorRight, true); break;
            case PlayerEntityRun: SetAniActionName(motorRun, true); break;
            case PlayerEntitySetDownShovel: SetAniActionName(motorShovel, false); break;
            case PlayerEntityShovel: SetAniActionName(motorShovel, true); break;
            case PlayerEntityStagger stagger: stagger.PlayAction(this); break;
        }
    }

    private static void OfferMotor()
    {
        if (GameManager.MotorTryChance > 0)
            Post(NotifName.onMotor, true);
    }
}
