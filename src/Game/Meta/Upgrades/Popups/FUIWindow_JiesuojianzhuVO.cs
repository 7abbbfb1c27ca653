/*
 * Shows progress on the home before a locked one, using an id that SetHomeId must store before
 * InitOnAwake reads it. Init picks one of three lock pictures by that id and looks up the open
 * home screen. The button then steps that screen left and closes this window.
 */
namespace LanternRun.Game.Meta;

/// <summary>Shown over a locked home: how far the home before it is built, and the way back to build on.</summary>
public sealed class FUIWindow_JiesuojianzhuVO : FUIWindowBase<UI_Jiesuojianzhu>
{
    private const int FirstLockedHome = 2;

    private static int _homeId;

    private FUIWindow_HomeUIVO? _homeUI;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_JiesuojianzhuVO>(UI_Jiesuojianzhu.CreateInstance);

    public static void SetHomeId(int homeId) => _homeId = homeId;

    public override void InitOnAwake()
    {
        WireBack(_fui.m_Com_jianzhujiesuo.m_Btn_bulid, UnLockBuiding);
        Init();
    }

    private void Init()
    {
        var panel = _fui.m_Com_jianzhujiesuo;
        (UiElement Picture, UiProgressBar Bar)[] locks =
        [
            (panel.m_Com_lock, panel.m_Com_lock.m_progress),
            (panel.m_Com_lock_2, panel.m_Com_lock_2.m_progress),
            (panel.m_Com_lock_3, panel.m_Com_lock_3.m_progress),
        ];
        foreach (var (i, (picture, bar)) in locks.Index())
        {
            // The index is offset by 2: id 3 matches index 1, so only the second picture shows,
            // and its bar holds home 2's progress. An id outside 2 to 4 shows no picture.
            picture.Visible = _homeId == FirstLockedHome + i;
            bar.Value = (float)Global.GetHomeProgress(_homeId - 1);
        }
        panel.m_Txt_name.Text = HomeManager.GetInstance().GetHomeInf(_homeId)?.name ?? "";
        _homeUI = FUIWindow_HomeUIVO.Find();
    }

    private void UnLockBuiding()
    {
        Constant.isAutoBacktoUpgrade = true;
        _homeUI?.ClickLeft(null);
        _homeUI?.SetHomeZuoYouBtn();
        CloseNow();
    }
}
