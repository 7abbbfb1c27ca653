namespace LanternRun.Game.Meta;

// The treasure box (baoxiang) that turns up in front of the home every few minutes.
public sealed partial class HomeControl
{
    private const float BoxArrivalSeconds = 1;
    private const float SecondsBetweenShakes = 6;

    private Transform? _baoxiao;
    private Animator? baoXiangAnimator;
    private Routine? _boxArrival;
    private Routine? _boxShake;

    /// <summary>The box has arrived and takes clicks.</summary>
    public static bool isBaoXiangVisiable { get; private set; }

    /// <summary>Whether the box's object is in the scene, which it is from the start of its arrival.</summary>
    public bool IsBoxShown
    {
        get => _baoxiao?.Owner.IsActive ?? false;
        set => _baoxiao?.Owner.SetActive(value);
    }

    public static void PostBoxVisible(bool isVisible) =>
        NotificationCenter.DefaultCenter().PostNotification(NotifName.baoXiangVisiable, isVisible);

    public void SetBaoXioangVisiable(bool visiable)
    {
        IsBoxShown = visiable && Global.IsPayVersion();
        _boxArrival?.Stop();
        if (IsBoxShown)
        {
            PlayAnimation("open");
            _boxArrival = StartRoutine(DelayBaoXiangVisiableRoutine(true));
        }
        else
        {
            isBaoXiangVisiable = false;
            _boxShake?.Stop();
        }
    }

    public void PlayAnimation(string aName) => baoXiangAnimator?.Play(aName, restart: true);

    private void OnReceiveBaoXiangVisiable(Notification notification) => SetBaoXioangVisiable(notification.Object is true);

    private IEnumerator<Wait> DelayBaoXiangVisiableRoutine(bool visiable)
    {
        yield return Wait.Seconds(BoxArrivalSeconds);
        isBaoXiangVisiable = visiable;
        _boxShake?.Stop();
        _boxShake = StartRoutine(BaoXiangShakeRoutine());
    }

    private IEnumerator<Wait> BaoXiangShakeRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenShakes);
            PlayAnimation("shake");
        }
    }
}
