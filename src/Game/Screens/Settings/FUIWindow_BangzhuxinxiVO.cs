/*
 * Shows one page with a title and a body, looked up by id in the string config or passed in
 * directly. The opener fills it through SetViewData after showing the popup, and both wired
 * buttons merely close it.
 */
namespace LanternRun.Game.Screens;

/// <summary>A page of text: the help, or the credits.</summary>
public sealed class FUIWindow_BangzhuxinxiVO : FUIWindowBase<UI_Bangzhuxinxi>
{
    public static FUIWindowBase CreateWindow() => Create<FUIWindow_BangzhuxinxiVO>(UI_Bangzhuxinxi.CreateInstance);

    public override void InitOnAwake()
    {
        WireBack(_fui.m_shezhi.m_Btn_guanbi, ClickClose);
        Wire(_fui.m_shezhi.m_Btn_kaifashang, ClickClose);
    }

    public void SetViewData(GameInfoStringId id)
    {
        var page = Config.Row<GameInfoStringPO>(id);
        SetViewData(page.title, page.content);
    }

    public void SetViewData(string title, string value)
    {
        _fui.m_shezhi.m_Text.Text = title;
        _fui.m_shezhi.m_Text_1.Text = value;
    }

    private void ClickClose() => Close();
}
