/*
 * Asks whether to go on after a failed video: Goon runs the action handed to SetContent, while
 * Decline closes without running it.
 */
namespace LanternRun.Game.Screens;

/// <summary>The box that offers to try a failed video again.</summary>
public sealed class FUIWindow_Jixuguankan_1VO : FUIWindowBase<UI_Jixuguankan_1>
{
    private Action? action;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_Jixuguankan_1VO>(UI_Jixuguankan_1.CreateInstance);

    public override void InitOnAwake()
    {
        WireBack(_fui.m_Kanshipin.m_Btn_guanbi, Decline);
        Wire(_fui.m_Kanshipin.m_Btn_guankashipin, Goon);
    }

    public void SetContent(string content, Action? action)
    {
        this.action = action;
        _fui.m_Kanshipin.m_Desc.Text = content;
    }

    private void Goon()
    {
        RunOnce(ref action);
        Close();
    }

    /// <summary>
    /// The banner is hidden just on this way out; Goon leaves it to the action.
    /// </summary>
    private void Decline()
    {
        ADManager.GetInstance().HideBanner();
        Close();
    }
}
