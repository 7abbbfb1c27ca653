/*
 * Shows the age-rating tips until either of two buttons closes them.
 */
namespace LanternRun.Game.Screens;

/// <summary>The age-rating tips, opened from the loading screen.</summary>
public sealed class FUIWindow_AgeTipsVO : FUIWindowBase<UI_AgeTips>
{
    public static FUIWindowBase CreateWindow() => Create<FUIWindow_AgeTipsVO>(UI_AgeTips.CreateInstance);

    public override void InitOnAwake()
    {
        _fui.m_age.m_Btn_guanbi.Clicked.Add(OnCloseButtonClick);
        _fui.m_age.m_Btn_close.Clicked.Add(OnCloseButtonClick);
        UseAsBack(_fui.m_age.m_Btn_guanbi);
    }

    private void OnCloseButtonClick()
    {
        // The loading screen ignores its tips button while this is true, so without the reset the
        // tips could not be opened again.
        FUIWindow_LoadingVO.isClisk = false;
        Close();
    }
}
