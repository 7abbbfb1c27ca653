using LanternRun.Game.Gameplay;

namespace LanternRun.Game.DevTools.Legacy;

/// <summary>An earlier run camera that keeps to the track's centre line at the player's height and depth.</summary>
public sealed class CameraFollowPlayer : Component
{
    public float MaxCameraHeight = -1;
    public float previousCharacterPosX;
    public float FOVBlendSpeed = 2;
    public Vector3 PositionOffset;
    public Camera? CurrentCameraState;

    /// <summary>Places the camera for a player at <paramref name="position"/> turned by <paramref name="rotation"/>.</summary>
    public void NormalUpdatePosition(bool allowHeightBlending, Vector3 position, Quaternion rotation, float fov, float deltaTime)
    {
        if (CurrentCameraState is not { } camera)
            return;
        float y = MaxCameraHeight >= 0 ? MathF.Min(MaxCameraHeight, position.Y) : position.Y;
        float x = Math.Clamp(position.X, 0, 0);
        x = Scalar.Lerp(previousCharacterPosX, x, 1);
        previousCharacterPosX = x;

        var shake = CameraShakeController.instance.IfAlive()?.shakePos ?? Vector3.Zero;
        camera.Transform.Position = new Vector3(x, y, position.Z) + Vector3.Transform(PositionOffset, rotation) + shake;
        camera.FieldOfView = Scalar.Lerp(camera.FieldOfView, fov, FOVBlendSpeed * deltaTime);
    }
}
