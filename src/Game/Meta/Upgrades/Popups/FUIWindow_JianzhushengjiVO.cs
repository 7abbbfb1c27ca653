namespace LanternRun.Game.Meta;

/// <summary>The way out of a shortage: eggs for a prop upgrade, or the pack that finishes the first home.</summary>
public sealed class FUIWindow_JianzhushengjiVO : FUIWindowBase<UI_Jianzhushengji>
{
    public const int Eggs = 0;
    public const int BuildingPack = 2;

    private Action? handler;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_JianzhushengjiVO>(UI_Jianzhushengji.CreateInstance);

    public override void InitOnAwake()
    {
        WireBack(_fui.m_Btn_guanbi, Close);
        Wire(_fui.m_Btn_shengji1, GoToEggs);
        Wire(_fui.m_Btn_shengji2, BuyPack);
    }

    /// <summary><paramref name="handler"/> runs when the pack has been paid.</summary>
    public void Initialize(int type, Action? handler)
    {
        this.handler = handler;
        _fui.m_niudan.Visible = type == Eggs;
        _fui.m_jianzhu.Visible = type != Eggs;
    }

    private void GoToEggs()
    {
        Global.ChangeInterface(FUIInterfaceId.EggUI);
        NotificationCenter.DefaultCenter().PostNotification(NotifName.onOpenEgg, FUIInterfaceId.JueSeShengJi);
        Close();
    }

    private void BuyPack() =>
        PayManager.GetInstance().Pay("PAY_ID_BUILD_1", result =>
        {
            if (result != OrmoNotifyConfig.UNIFIED_SUCCESS)
                return;
            Close();
            RunOnce(ref handler);
        });
}
