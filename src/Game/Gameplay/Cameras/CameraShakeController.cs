/*
 * Turns a request to shake into an offset that changes from frame to frame. The Shake methods
 * restart the curve and the countdown; OnFrame then samples the curve into shakePos until the time
 * is up, and sets it to zero after that. CameraController reads shakePos through the static
 * instance, so this component has to be created before the camera starts to follow.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>A short sideways shake, as an offset that the camera adds to its position.</summary>
public sealed class CameraShakeController(Curve shape) : Component
{
    public readonly Curve ShakeX_AC = shape;
    public float AnimationTime = 0.8f;
    public float ShakeIntensity = 1;
    public float ShakeLength = 0.5f;
    public float shakeSpeed = 1;

    /// <summary>Seconds of shake left.</summary>
    private float snakeDelayTime;

    public static CameraShakeController instance { get; private set; } = null!;

    public Vector3 shakePos { get; private set; }

    public void ShakeStagger() => Shake(length: 0.05f, speed: 1, intensity: 0.2f);

    /// <summary>The shake of a crash.</summary>
    public void ShakeLose3() => Shake(length: 0.25f, speed: 2, intensity: 0.05f);

    /// <summary>Plays the last shake again.</summary>
    public void Shake()
    {
        AnimationTime = 0;
        snakeDelayTime = ShakeLength;
    }

    public Vector3 UpdateShakeController() => shakePos;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        snakeDelayTime -= Time.Delta;
        // With nothing left and time standing still, the subtraction stays at zero; the second
        // test then keeps an idle offset at zero instead of sampling the curve.
        if (snakeDelayTime < 0 || (snakeDelayTime == 0 && Time.Delta == 0))
        {
            snakeDelayTime = 0;
            shakePos = Vector3.Zero;
            return;
        }

        // Sampled before the time advances, so a shake begins at curve time 0. ShakeLose3 runs
        // 0.25 seconds at speed 2 and so covers the curve up to about 0.5.
        shakePos = new Vector3(ShakeX_AC.Evaluate(AnimationTime) * ShakeIntensity, 0, 0);
        AnimationTime += Time.Delta * shakeSpeed;
    }

    private void Shake(float length, float speed, float intensity)
    {
        (ShakeLength, shakeSpeed, ShakeIntensity) = (length, speed, intensity);
        // Reads ShakeLength, so the fields must be set first; they stay for a later replay.
        Shake();
    }
}
