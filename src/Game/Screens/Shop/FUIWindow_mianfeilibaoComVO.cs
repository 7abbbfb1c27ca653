/*
 * Grants the currency pack in return for a watched video. A press takes the guard through TryPress
 * and starts the video; the callback frees the guard, then grants the award or offers another try.
 */
namespace LanternRun.Game.Screens;

/// <summary>The free ("mianfei") pack of currencies, given for a video.</summary>
public sealed class FUIWindow_mianfeilibaoComVO() : CurrencyPackWindow<UI_mianfeilibaoCom>(PAY_ID, staticAward: 623)
{
    public const string PAY_ID = "PAY_ID_DALIBAO_FREE";

    private UI_mianfeilibaoCom_ Panel => _fui.m_content;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_mianfeilibaoComVO>(UI_mianfeilibaoCom.CreateInstance);

    public override void InitOnAwake()
    {
        WireBack(Panel.m_Btn_guanbi, ClickClose);
        Wire(Panel.m_Btn_dakai, OnVideoClick);
        Init(Panel.m_Com_icon1, Panel.m_Com_icon2);
    }

    protected override void RefreshAward() => Panel.m_mianfei.m_title.Text = StaticAmount;

    private void OnVideoClick()
    {
        // Ignores presses made while a video is still pending, so that one video cannot be
        // requested twice.
        if (!TryPress())
            return;
        ADManager.GetInstance().PlayAwardVideo(ADManager.ADID.home_gift_video, (code, description) =>
        {
            // Freed before the result is looked at, because the retry popup calls OnVideoClick
            // again, which would otherwise stop at TryPress.
            ReleasePress();
            Global.dailyclickmovie1();
            if (code == OrmoNotifyConfig.UNIFIED_FAIL)
            {
                Global.GoOnVideoPopupBox(description, OnVideoClick);
                Global.dailydemovie1();
            }
            else if (code == OrmoNotifyConfig.UNIFIED_SUCCESS)
            {
                Gain();
                Global.dailysumovie1();
            }
        });
    }
}
