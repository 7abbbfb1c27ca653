namespace LanternRun.Game.Screens;

/// <summary>The loading screen, whose bar glides to each new value.</summary>
public sealed class FUIWindow_LoadingVO : FUIWindowBase<UI_Loading>
{
    private const float SecondsPerPercent = 0.01f;

    /// <summary>In percent.</summary>
    public static float progress { get; private set; }

    /// <summary>The age-rating tips are open.</summary>
    public static bool isClisk { get; set; }

    private CoverArt Art => new(_fui.m_cover_image, _fui.m_cover_android, _fui.m_iosLogo, _fui.m_androidLogo, _fui.m_Text_banhao);

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_LoadingVO>(UI_Loading.CreateInstance);

    public static void SetProgress(float value)
    {
        progress = value;
        NotificationCenter.DefaultCenter().PostNotification(NotifName.UI_LOADING_PROGRESS, progress);
    }

    public static void Progress(float add) => SetProgress(progress + add);

    public override void SetWindow(UiPanel component)
    {
        base.SetWindow(component);
        Init();
    }

    public override void InitOnAwake()
    {
        Observe(NotifName.UI_LOADING_PROGRESS, AddProgress);
        _fui.m_Btn_ageTips.Visible = true;
        _fui.m_Btn_ageTips.Clicked.Add(ClickDesc);
    }

    public override void ReStart()
    {
        Log.Info("Ormo Loading ReStart");
        Init();
        Art.ShowEdition();
    }

    /// <summary>Starts the screen over, as each showing does; nothing calls it.</summary>
    public void OnInitWindow() => Init();

    private static void ClickDesc()
    {
        if (isClisk)
            return;
        isClisk = true;
        FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.AgeTips);
    }

    private void Init()
    {
        progress = 0;
        ShowPercent(0);
        Art.SetupCoverImageSize();
    }

    private void AddProgress(Notification notification)
    {
        if (!Owner.IsActiveInTree || notification.Object is not float target)
            return;
        float shown = _fui.m_jindutiao.Value;

        // A lower value than the one shown goes back at once rather than over a negative time.
        float seconds = Math.Max(0, (target - shown) * SecondsPerPercent);
        Tweens.Between(shown, target, seconds, ShowPercent).Eased(Ease.Linear).BoundTo(_fui);
    }

    private void ShowPercent(float percent)
    {
        _fui.m_jindutiao.Value = percent;
        _fui.m_Text_baifenbi.Text = $"{(int)percent}%";
    }
}
