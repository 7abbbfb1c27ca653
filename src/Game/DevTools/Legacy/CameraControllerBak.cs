using LanternRun.Game.Gameplay;

namespace LanternRun.Game.DevTools.Legacy;

/// <summary>The earlier run camera: it trails the run player, lower as the player climbs, and can be parked for a while.</summary>
public sealed class CameraControllerBak : Component
{
    public float timeFollow = 0.25f;
    public float originTimeFollow = 0.25f;
    public Vector3 originDeltaPoint;
    public Vector3 originPoint;
    public Vector3 originAngle;
    public Vector3 deltaPoint;
    public Vector3 deltaAngle;
    public bool mesStartFollow;
    public Vector3 velocityPoint;
    public Vector3 velocityRotate;
    public SceneObject? objectFollow;
    public float heightBasic = -1;
    public float numConver = 2.5f;
    public float heightMaxAllow = 15;
    public float moveLRWidthScale = 0.675f;
    public bool allowFollow = true;

    public void CallStart()
    {
        (deltaPoint, deltaAngle) = (Vector3.Zero, Vector3.Zero);
        allowFollow = true;
        ResetPointAngle();
        timeFollow = originTimeFollow;
        CheckDoneAnimation();
    }

    public void ResetPointAngle() => (Transform.Position, Transform.EulerAngles) = (originPoint, originAngle);

    public void ResetTimeFollow() => timeFollow = originTimeFollow;

    public void CheckDoneAnimation()
    {
        objectFollow = PlayerManager.GetInstance().GetPlayerObj();
        deltaPoint = originDeltaPoint = originPoint;
        deltaAngle = originAngle;
        mesStartFollow = true;
    }

    public void CallRelease() => allowFollow = false;

    public void StartAllowFollow() => allowFollow = true;

    public void ResetDeltaPoint() => deltaPoint = originDeltaPoint;

    public void UpdateDeltaPoint(Vector3 addMore) => deltaPoint += addMore;

    public void SetObjectFollow(SceneObject newObject) => objectFollow = newObject;

    /// <summary>Jumps to a point and angles, stays there for <paramref name="timeStay"/> seconds, then follows again.</summary>
    public void SetPointAngle(Vector3 newPoint, Vector3 newAngle, float timeStay, float newTimeFollow)
    {
        timeFollow = newTimeFollow;
        allowFollow = false;
        (Transform.Position, Transform.EulerAngles) = (newPoint, newAngle);
        StartRoutine(AllowFollowAfter(timeStay));
    }

    protected override void OnFirstFrame()
    {
        allowFollow = true;
        originTimeFollow = timeFollow;
    }

    protected override void OnLateFrame()
    {
        if (!mesStartFollow || !allowFollow || objectFollow.IfAlive() is not { } followed)
            return;

        var (goal, angles) = FollowGoal(followed.Transform.Position, PlayerManager.GetInstance().IsPlayerGrounded());
        Transform.Position = Vectors.Damp(Transform.Position, goal, ref velocityPoint, timeFollow, Time.Delta);
        Transform.EulerAngles = Vectors.Damp(Transform.EulerAngles, followed.Transform.EulerAngles + angles, ref velocityRotate, timeFollow, Time.Delta);
    }

    /// <summary>Where the camera heads for, and the angles it adds to the followed object's, with the object at <paramref name="at"/>.</summary>
    public (Vector3 Position, Vector3 Angles) FollowGoal(Vector3 at, bool isGrounded)
    {
        var offset = deltaPoint;
        var angles = deltaAngle;
        if (at.Y < heightBasic + heightMaxAllow)
        {
            // Lower the camera as the player climbs, so that a jump does not lift the whole view with it.
            offset.Y = deltaPoint.Y - (at.Y - heightBasic) / numConver;
            angles.X = deltaAngle.X;
        }

        var wanted = at + offset;
        return (new Vector3(wanted.X * moveLRWidthScale, isGrounded ? wanted.Y : Transform.Position.Y, wanted.Z), angles);
    }

    private IEnumerator<Wait> AllowFollowAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        StartAllowFollow();
    }
}
