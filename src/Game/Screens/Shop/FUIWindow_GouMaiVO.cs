/*
 * Sells currency for money and keeps the purse at the top up to date. CreateItem fills the list's
 * existing slots from the shop's pay items, and a click goes through Pay, which delivers only on
 * success. isPayFinish is the lock around a shop purchase: ClickItems sets it, a delayed callback
 * clears it, ReStart opens it for a fresh showing and BackInterface shuts it on leaving.
 */
namespace LanternRun.Game.Screens;

/// <summary>The shop, which sells currency for money.</summary>
public sealed class FUIWindow_GouMaiVO : FUIWindowBase<UI_GouMai>
{
    private const float PauseAfterPaying = 1.2f;

    private readonly List<UI_goumaitanchuang_shiyong> listItem = [];

    /// <summary>Despite its name, set from the start of a purchase until shortly after its result.</summary>
    private bool isPayFinish;

    private static PayManager Payments => PayManager.GetInstance();

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_GouMaiVO>(UI_GouMai.CreateInstance);

    public override void InitOnAwake()
    {
        Wire(_fui.m_ding.m_Btn_guanbi, BackInterface);
        Wire(_fui.m_Btn_huifugoumai, ClickHuifugoumai);
        Wire(_fui.m_btnRemoveAd, OnRemoveADClick, Payments.GetRemoveAdPayInfo());
        Observe(NotifName.UI_REFRESH_CURRENCY, NotifUpdateCurrent);
        _fui.m_ding.ShowPurse(offersShop: false);
        _fui.m_Btn_huifugoumai.Visible = _fui.m_btnRemoveAd.Visible = false;
        _fui.m_ding.m_ding.Visible = true;
        CreateItem();
    }

    public override void ReStart()
    {
        // BackInterface leaves the lock set, so a shop that is shown again has to release it.
        isPayFinish = false;
        NotifUpdateCurrent();
    }

    public override void DisposeWindow()
    {
        listItem.Clear();
        _fui.m_List.RemoveChildren(dispose: true);
        base.DisposeWindow();
    }

    /// <summary>
    /// paid runs only on success; answered runs for every result, even one that is neither success
    /// nor failure.
    /// </summary>
    private static void Pay(PayInfoPO pay, Action paid, Action? answered = null) => Payments.Pay(pay.payId, result =>
    {
        if (result == OrmoNotifyConfig.UNIFIED_SUCCESS)
            paid();
        else if (result == OrmoNotifyConfig.UNIFIED_FAIL)
            Log.Info("支付失败");
        answered?.Invoke();
    });

    private void NotifUpdateCurrent() => _fui.m_ding.CountToPurse();

    private void CreateItem()
    {
        listItem.Clear();
        foreach (var slot in _fui.m_List.Children)
            slot.Visible = false;
        foreach (var (index, pay) in Payments.GetShopPayInfo().Index())
        {
            // Slots are reused rather than created, so the list needs at least as many children as
            // there are pay items; the rest stay hidden.
            var item = (UI_goumaitanchuang_shiyong)_fui.m_List.GetChildAt(index);
            item.Visible = true;
            item.Name = "Btn_shangpin";
            item.Init(pay);
            listItem.Add(item);
            WireItem(item, index, ClickItems, pay);
        }
    }

    private void ClickItems(FUIEventCallBack callback)
    {
        if (isPayFinish)
        {
            Log.Info($"isPayFinish 1 = {isPayFinish}");
            return;
        }

        // Set before Pay, whose answer may come later, so a second tap meanwhile buys nothing.
        isPayFinish = true;
        var pay = (PayInfoPO)callback.data!;
        // The lock outlasts the answer by 1.2 s, on failure too, so quick further taps are
        // ignored.
        Pay(pay, Deliver, answered: () => After(PauseAfterPaying, () => isPayFinish = false));

        void Deliver()
        {
            Payments.PayAward(pay.payId, isShop: true);
            Global.StatisticsByShop(pay.payId);
        }
    }

    private void OnRemoveADClick(FUIEventCallBack callback)
    {
        // The data is what GetRemoveAdPayInfo gave at wiring time; without a pay item the press
        // does nothing.
        if (callback.data is not PayInfoPO pay)
            return;
        Pay(pay, () =>
        {
            Global.ResetRemoveAdStamp();
            _fui.m_btnRemoveAd.Visible = false;
        });
    }

    /// <summary>Restores earlier purchases.</summary>
    private void ClickHuifugoumai() => Payments.SDKPayRestore(result =>
    {
        if (result == OrmoNotifyConfig.UNIFIED_SUCCESS)
            _fui.m_btnRemoveAd.Visible = false;
    });

    private void BackInterface()
    {
        if (!TryPress())
            return;
        // Nothing may be bought from a screen that is on its way out.
        isPayFinish = true;
        if (Global.IsIOSPlatform())
            HomewardVideo.PlayByChance();
        PressBLogic();
    }
}
