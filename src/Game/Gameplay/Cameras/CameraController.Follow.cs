namespace LanternRun.Game.Gameplay;

// The rules that keep the camera behind the runner.
public sealed partial class CameraController
{
    private const float TunnelDrop = 2.2f;
    private const float ChaseSettleSpeed = 4;
    private const float ChaseEagerness = 100;

    /// <summary>The chase speed grows with the frame's length; in shorter frames than this it would fall below the plane's.</summary>
    private const float ShortestChaseFrame = 1 / 60f;

    private static readonly Vector3 ChaseOffset = new(0, -7, 16.5f);

    public float moveXTime = 0.1f;
    public float moveYTime = 0.15f;
    public float moveZTime = 0.05f;

    /// <summary>The share of the runner's sideways offset that the camera follows.</summary>
    public float moveLRWidthScale = 0.775f;

    private float velocityX;
    private float velocityY;
    private float velocityZ;
    private Vector3 targetPos;
    private bool isInTunnelSetMovex;

    /// <summary>From the camera to the runner.</summary>
    private Vector3 distanceBetweenCAndP;

    private static Vector3 Shake => CameraShakeController.instance.shakePos;

    /// <summary>The height to follow. It is the ground's and not the runner's, so that a jump does not bob the view.</summary>
    public void SetTargetY(float y) => targetPos.Y = isInTunnel ? y - TunnelDrop : y;

    /// <summary>Snaps behind a runner that has been moved to the start of a new track.</summary>
    public void SetMoveX()
    {
        if (playerController is null)
            return;
        isInTunnelSetMovex = true;
        Follow(playerController);
        isInTunnelSetMovex = false;
    }

    public void CallGameRevive()
    {
        notFollow = false;
        if (playerController is null)
            return;
        targetPos = playerController.GetPlayerPos();
        targetPos.X *= moveLRWidthScale;
        Transform.Position = originPoint + targetPos + Shake + new Vector3(0.01f);
    }

    protected override void OnLateFrame()
    {
        if (isPause || !isBeginStart || !playerController.IsAlive())
            return;
        if (notFollow)
            Hold(playerController);
        else
            Follow(playerController);
    }

    private void Follow(PlayerController runner)
    {
        var runnerAt = runner.GetPlayerPos();
        if (isInTunnel)
            SetTargetY(runnerAt.Y);
        targetPos.X = runnerAt.X * (isInTunnel ? 1 : moveLRWidthScale);
        targetPos.Z = runnerAt.Z;

        var at = Transform.Position;
        var next = originPoint + targetPos;
        if (!isInTunnelSetMovex)
        {
            next.X = Scalar.Damp(at.X, next.X, ref velocityX, moveXTime, Time.Delta);
            next.Z = Scalar.Damp(at.Z, next.Z, ref velocityZ, moveZTime, Time.Delta);
        }

        if (runner.IsFly())
        {
            Chase(targetPos with { Y = runnerAt.Y });
            return;
        }

        next.Y = Scalar.Damp(at.Y, next.Y, ref velocityY, moveYTime, Time.Delta);
        Transform.Position = next + Shake;
        distanceBetweenCAndP = runnerAt - Transform.Position;
    }

    /// <remarks>
    /// A snap puts the camera on its chase offset at once: a runner moved back to the start of a new track while flying
    /// would otherwise be chased from where the old track ended, with the track held still and the chase as slow as the
    /// runner's own step, and for seconds the view would show only the sky ahead of the old track.
    /// </remarks>
    private void Chase(Vector3 plane)
    {
        float reach = isInTunnelSetMovex
            ? float.PositiveInfinity
            : MathF.Max(Time.Delta, ShortestChaseFrame) * TerrainManagerV3.GameSpeedTimeNow * ChaseEagerness;
        Transform.Position = Vectors.MoveTowards(Transform.Position, plane - distanceBetweenCAndP, reach);
        distanceBetweenCAndP = Vectors.MoveTowards(distanceBetweenCAndP, ChaseOffset, ChaseSettleSpeed * Time.Delta);
    }

    /// <summary>Stays where the crash happened, and only lines up with the lane.</summary>
    private void Hold(PlayerController runner)
    {
        targetPos.X = runner.NumberLaneNew * PlayerController.moveLeftRight * moveLRWidthScale;
        var next = originPoint + targetPos;
        next.X = Scalar.Damp(Transform.Position.X, next.X, ref velocityX, moveXTime, Time.Delta);
        Transform.Position = next + Shake;
    }
}
