/*
 * Shows how many video builds are left beside a model of the selected hero in a building pose. The
 * opener supplies handler, which is reached only from the video's success callback; any other
 * result shows the returned text instead. The remaining count is only displayed here, so using one
 * up has to happen elsewhere.
 */
namespace LanternRun.Game.Meta;

/// <summary>Offers a building step for a video, a few times a day.</summary>
public sealed class FUIWindow_MianfeijianzaoVO : FUIWindowBase<UI_Mianfeijianzao>
{
    private static readonly Vector3 BuilderPosition = new(0, 0, 500);
    private static readonly Vector3 BuilderScale = new(100);

    /// <summary>Builds the step. It runs after the video, when the popup is long gone.</summary>
    public Action? handler;

    public UIPlayerController? controller { get; private set; }

    public UiModelHolder? wrapper { get; private set; }

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_MianfeijianzaoVO>(UI_Mianfeijianzao.CreateInstance);

    public override void InitOnAwake()
    {
        WireBack(_fui.m_Kanshipin.m_Btn_guanbi, Close);
        Wire(_fui.m_Kanshipin.m_Btn_dakai, OnVideoClick);
        Init();
    }

    private void Init()
    {
        var user = UserDataManager.GetInstance().GetUser();
        _fui.m_Kanshipin.m_Text.Text = $"剩余{user.videoBuildCount}次";
        int model = Config.Row<PlayerInfoPO>(user.selectHeroId).uiResId;
        controller = PlayerManager.GetInstance().UICreatePlayer(model, BuilderPosition, BuilderScale);
        // Without a model the popup stays usable: the count is already set, and InitOnAwake wired
        // the buttons before calling Init. Both controller and wrapper are then null for readers.
        if (controller is null)
            return;
        controller.RandomFreeActionSpeed();
        controller.ShowMuchui(true);
        _fui.m_Kanshipin.m_player.m_role.Model = wrapper = new UiModelHolder(controller.Owner);
        controller.SetMuchuiPos();
        controller.SetAniActionName("hero_build2");
    }

    private void OnVideoClick()
    {
        // Closing comes before the video starts, so the callback keeps to handler and Global calls
        // and touches no element of the window.
        Close();
        Global.trialheroclickmovie1();
        ADManager.GetInstance().PlayAwardVideo(ADManager.ADID.build_video, (result, text) =>
        {
            if (result == OrmoNotifyConfig.UNIFIED_SUCCESS)
            {
                RunOnce(ref handler);
                Global.clickbudingvideosuccessnum();
            }
            else
            {
                Global.GoOnVideoPopupBox(text, null);
                Global.clickbudingvideostopnum();
            }
        });
    }
}
