/*
 * Presents the home whose id SetHomeId stored, so that call must come before InitOnAwake. Init
 * fills in price, name and picture and tells the home screen that it is in the locked view, which
 * in turn decides the arrows. An arrow moves the home screen and ends that view, while a purchase
 * spends the price and hands the unlocking to HomeManager.
 */
namespace LanternRun.Game.Meta;

/// <summary>Sells a locked home outright.</summary>
public sealed class FUIWindow_Lock_buildingVO : FUIWindowBase<UI_Lock_building>
{
    private static int _homeId;

    private FUIWindow_HomeUIVO? _homeUI;

    private static HomeInfoPO Home => Config.Row<HomeInfoPO>(_homeId);

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_Lock_buildingVO>(UI_Lock_building.CreateInstance);

    public static void SetHomeId(int homeId) => _homeId = homeId;

    public static void AddAward(GrowGiftPO gift)
    {
        AwardManager.GetInstance().Award(gift.giftIds);
        UserDataManager.GetInstance().SoleSaveCurrency();
    }

    public override void InitOnAwake()
    {
        var panel = _fui.m_Com_lockbuild;
        Wire(panel.m_Btn_buy, ClickBuy);
        WireBack(panel.m_Btn_left, () => Leave(home => home.ClickLeft(null)));
        Wire(panel.m_Btn_right, () => Leave(home => home.ClickRight(null)));
        Init();
    }

    private void Init()
    {
        var panel = _fui.m_Com_lockbuild;
        panel.m_Btn_buy.SetConsume(Home.consumeId);
        panel.m_Txt_title.Text = Home.name;
        Log.Info($"iconname:{Home.iconName}");
        if (Home.iconName is { } picture)
            panel.m_Img_build.Url = UiIcons.Game(picture);

        // Both start false because the conditional call below assigns nothing when no home screen
        // is found; the arrows are then hidden.
        bool isLeft = false, isRight = false;
        _homeUI = FUIWindow_HomeUIVO.Find();
        _homeUI?.SetInLockBuding(out isLeft, out isRight);
        (panel.m_Btn_left.Visible, panel.m_Btn_right.Visible) = (isLeft, isRight);
    }

    private void Leave(Action<FUIWindow_HomeUIVO> move)
    {
        if (_homeUI is not null)
        {
            move(_homeUI);
            _homeUI.SetOutLockBuding();
        }
        CloseNow();
    }

    private void ClickBuy()
    {
        if (ConsumeManager.GetInstance().Consume(Home.consumeId, consume: true, isSyncUI: true))
        {
            UserDataManager.GetInstance().SoleSaveCurrency();
            Close();
            var homes = HomeManager.GetInstance();
            // HomeManager runs the routine, since this window has already been told to close.
            homes.StartRoutine(homes.BuyUnLockHome(_homeId));
            return;
        }
        var pack = FUIPopupManager.GetInstance().ShowPopup<FUIWindow_juesekubaoVO>(FUIWindowId.juesekubao);
        pack.targetCurrencyType = (int)Currency.Firecracker;
        // Once the pack calls back, Init reads the home again. The buttons are wired in
        // InitOnAwake instead, so this second pass does not wire them twice.
        pack.handler = Init;
    }
}
