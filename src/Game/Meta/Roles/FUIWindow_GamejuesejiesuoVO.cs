/*
 * Shows the model of the first home's role, and its build button swaps the popup for the upgrade
 * interface.
 */
namespace LanternRun.Game.Meta;

/// <summary>The popup that shows the role which finishing the first home unlocks, and leads to the upgrade screen.</summary>
public sealed class FUIWindow_GamejuesejiesuoVO : FUIWindowBase<UI_Gamejuesejiesuo>
{
    private const float ModelScale = 130;

    private readonly UiModelSlot hero = new();

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_GamejuesejiesuoVO>(UI_Gamejuesejiesuo.CreateInstance);

    public override void InitOnAwake()
    {
        WireBack(_fui.m_juesejiesuo.m_Btn_guanbi, Close);
        Wire(_fui.m_juesejiesuo.m_goJianZao, GoBuilding);
    }

    public override void ReStart() =>
        hero.Show(_fui.m_juesejiesuo.m_Graph_zz, Offers.ModelOf(HomeRoleHints.FirstHomeRole), ModelScale);

    /// <summary>
    /// The interface changes before the notification goes out, so a listener set up by that change
    /// can still receive it. The payload, JueSeShengJi, names the interface that the upgrade screen
    /// returns to.
    /// </summary>
    private void GoBuilding()
    {
        Global.ChangeInterface(FUIInterfaceId.HomeUpgrade);
        NotificationCenter.DefaultCenter().PostNotification(NotifName.onOpenup, FUIInterfaceId.JueSeShengJi);
        Close();
    }
}
