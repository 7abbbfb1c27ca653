/*
 * Shows a text handed over through SetContent and leads both buttons to Dismiss, which runs the
 * action and then closes.
 */
namespace LanternRun.Game.Screens;

/// <summary>The message box. Neither of its buttons cancels: both run the action.</summary>
public sealed class FUIWindow_GlobalTextPopupMessageVO : FUIWindowBase<UI_GlobalTextPopupMessage>
{
    private Action? action;

    public static FUIWindowBase CreateWindow() =>
        Create<FUIWindow_GlobalTextPopupMessageVO>(UI_GlobalTextPopupMessage.CreateInstance, GlobalPackage);

    public override void InitOnAwake()
    {
        WireBack(_fui.m_shezhi.m_Btn_close, Dismiss);
        Wire(_fui.m_shezhi.m_Btn_enter, Dismiss);
    }

    public void SetContent(string content, Action? action)
    {
        this.action = action;
        _fui.m_shezhi.m_Text_1.Text = content;
    }

    private void Dismiss()
    {
        // The action comes before Close, so whatever it does happens while this box is still open.
        RunOnce(ref action);
        Close();
    }
}
