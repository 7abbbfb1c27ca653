namespace LanternRun.Game.Framework;

public abstract partial class FUIWindowBase
{
    /// <summary>How long <see cref="SetDelayKeyDir"/> keeps the keys off, in real seconds.</summary>
    public const float DELAY_KEY_TIME = 0.2f;

    private readonly List<UiElement> _backButtons = [];
    private bool _lockJoystack;
    private bool _isDelayKeyDir;
    private float _delayKeyDirTime;
    private Action? _globalPressB;

    /// <summary>What the Back key runs first. Popups have none.</summary>
    public Action? GlobalPressB { get => _globalPressB; set => _globalPressB = value; }

    /// <summary>The window claims the keys, whether or not it can act on them at the moment.</summary>
    internal bool TakesKeys => WindowPO.focus != 0 && IsShow();

    public void LockJoystack() => _lockJoystack = true;

    public void UnLockJoystack() => _lockJoystack = false;

    public void SetDelayKeyDir()
    {
        _isDelayKeyDir = true;
        _delayKeyDirTime = DELAY_KEY_TIME;
    }

    /// <summary>Counts the key delay down.</summary>
    public void UpdateKeyDir()
    {
        _delayKeyDirTime -= Time.RealDelta;
        if (_delayKeyDirTime < 0)
            _isDelayKeyDir = false;
    }

    public void UpdateJoystick()
    {
        if (_ctrlData is not null && !_lockJoystack)
            UpdateKey();
    }

    public virtual void UpdateKey()
    {
        UpdateKeyDir();
        if (!_isDelayKeyDir && Controls.WentDown(Key.Escape))
            PressBLogic();
    }

    public virtual void PressUPLogic() => MoveFocusV(true);

    public virtual void PressDOWNLogic() => MoveFocusV(false);

    public virtual void PressLEFTLogic() => MoveFocusH(true);

    public virtual void PressRIGHTLogic() => MoveFocusH(false);

    /// <summary>The confirm key.</summary>
    public virtual void PressALogic() => FocusEvent();

    /// <summary>The Back key: a screen goes back one interface, a popup does what its close button does.</summary>
    public virtual void PressBLogic()
    {
        if (IsPopup)
        {
            _backButtons.Find(button => button is { IsShown: true, Touchable: true })?.Clicked.Raise();
            return;
        }

        GlobalPressB?.Invoke();
        OnAnimationOut();
    }

    public virtual void PressXLogic() { }

    public virtual void PressMenuLogic() { }

    public virtual void PressNum1() { }
}
