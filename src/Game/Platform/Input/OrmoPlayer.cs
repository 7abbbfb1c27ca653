/*
 * Wraps one device's key and stick state and decides which stick motions reach it. Keys go
 * straight to OrmojoystickKey, whereas motion events must first pass AcceptMotion. With repeat on,
 * an accepted deflection starts a countdown that OrmoJoystickManage.UpdateAxisDeay runs down while
 * it keeps the sticks centred; the next motion after that presses the direction again.
 */
namespace LanternRun.Game.Platform;

/// <summary>One player's pad or remote.</summary>
public sealed class OrmoPlayer
{
    public const float DELAYTIME = 0.4f;

    private readonly OrmojoystickKey _joystick = new();
    private bool _isActive;
    private bool _isGamePad = true;
    private bool _isAxisDeayContorl;
    /// <summary>
    /// The countdown starts full and runs only while repeat is on, so switching repeat on first
    /// brings a wait: about 24 frames at 60 a second.
    /// </summary>
    private float _isDelayTime = DELAYTIME;

    public bool IsActive { get => _isActive; set => _isActive = value; }

    /// <summary>The last key came from a pad rather than a remote.</summary>
    public bool IsGamePad { get => _isGamePad; set => _isGamePad = value; }

    /// <summary>While on, a held stick repeats its direction every <see cref="DELAYTIME"/> seconds.</summary>
    public bool IsAxisDeayContorl { get => _isAxisDeayContorl; set => _isAxisDeayContorl = value; }

    /// <summary>The seconds until the sticks count again.</summary>
    public float IsDelayTime { get => _isDelayTime; set => _isDelayTime = value; }

    public bool GetButtonDown(int key) => _joystick.IsKeyDown(key);

    public bool GetButtonUp(int key) => _joystick.IsKeyUp(key);

    public bool GetButtonHold(int key) => _joystick.IsKeyHold(key);

    public Vector2 GetLeftStickAxis() => _joystick.GetLeftAxis();

    public Vector2 GetRightStickAxis() => _joystick.GetRightAxis();

    public void onKeyDown(int keyCode) => _joystick.KeyDown(keyCode);

    public void onKeyUp(int keyCode) => _joystick.KeyUp(keyCode);

    public void setLeftAxis(float x, float y) => _joystick.SetLeftAxis(x, y);

    public void setRightAxis(float x, float y) => _joystick.SetRightAxis(x, y);

    public void onGenericMotionEvent(float leftAxisX, float leftAxisY)
    {
        if (AcceptMotion(leftAxisX, leftAxisY))
            setLeftAxis(leftAxisX, leftAxisY);
    }

    public void onGenericMotionRightEvent(float rightAxisX, float rightAxisY)
    {
        if (AcceptMotion(rightAxisX, rightAxisY))
            setRightAxis(rightAxisX, rightAxisY);
    }

    public void LateUpdateKey() => _joystick.LateUpdateKey();

    public void ClearKey() => _joystick.ClearKey();

    public void ClearAxis()
    {
        // Calls the setters directly, so that the sticks can be centred during the countdown too,
        // without restarting it.
        setLeftAxis(0, 0);
        setRightAxis(0, 0);
    }

    private bool AcceptMotion(float x, float y)
    {
        // One countdown serves both sticks.
        if (_isAxisDeayContorl && _isDelayTime > 0)
            return false;
        // A centred stick is let through but starts no wait, so a push right after it is taken at
        // once.
        if (x != 0 || y != 0)
            _isDelayTime = DELAYTIME;
        return true;
    }
}
