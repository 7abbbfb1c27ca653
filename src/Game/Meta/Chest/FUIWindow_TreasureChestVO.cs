/*
 * Wires the chest screen's buttons and runs its free chest and its diamond chest; the same class
 * handles the held chests too. ReStart rebuilds each section from the saved data, and the free
 * section either offers its button or starts a countdown routine. Every kind of chest ends in
 * OpenNow, which grants and saves the awards before it switches to the reveal screen. The box
 * record's flags and stamps carry the state between visits, so they are changed and saved before a
 * chest opens.
 */
namespace LanternRun.Game.Meta;

/// <summary>The chest screen: the chests held, a free chest on a timer and a diamond chest for a price.</summary>
public sealed partial class FUIWindow_TreasureChestVO : FUIWindowBase<UI_TreasureChest>
{
    /// <summary>What the opening screen reveals.</summary>
    public List<AwardInfoPO> AwardIdList { get; } = [];

    // What each kind of chest holds. The purse gets it as the chest opens, so that leaving the reveal early loses nothing.
    private static readonly int[] NormalChestAwards = [641, 642];
    private static readonly int[] FreeChestAwards = [643, 642];
    private static readonly int[] DiamondChestAwards = [644, 645, 646];

    private static UserDataManager Saves => UserDataManager.GetInstance();

    private static SBox Box => Saves.GetBox();

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_TreasureChestVO>(UI_TreasureChest.CreateInstance);

    public override void InitOnAwake()
    {
        Wire(_fui.m_ding.m_Btn_guanbi, BackInterface);
        Wire(_fui.m_ding.Firecrackers.m_Btn_goumai, PopPayUI);
        Wire(_fui.m_Btn_liidakai, OpenNormalBox);
        Wire(_fui.m_Btn_normal_buy, Event_NormalBuy);
        Wire(_fui.m_Btn_normal_free, Event_NormalFreeOpen);
        Wire(_fui.m_Btn_BuyJingui, Event_BuyJingui);
        Wire(_fui.m_Btn_liidakai1, OpenFreeBox);
        Wire(_fui.m_Btn_xiaohaodakai, OpenItemBox);
        // A currency refresh only updates the purse at the top; the count of held chests is drawn
        // again by InitNormalBox.
        Observe(NotifName.UI_REFRESH_CURRENCY, NotifUpdateCurrent);
        _fui.m_ding.ShowPurse(offersShop: true);
        var goldenBox = _fui.m_Btn_BuyJingui.m_xiaohao;
        PayTexts.Show(Config.Row<ConsumeInfoPO>(Config.Constants.buyJGId), goldenBox.m_icon, goldenBox.m_title);
    }

    public override void ReStart()
    {
        TeachManager.GetInstance().ReStartTreasureChestUI(this);
        NotifUpdateCurrent();
        InitNormalBox();
        InitFreeBox();
        InitDiamond();
        Log.Info($"宝箱个数:{ChestCount}");
    }

    public override void DisposeWindow()
    {
        DestoryEffect();
        base.DisposeWindow();
    }

    private static void PopPayUI() => FUIManager.Instance.ShowInterface(FUIInterfaceId.PayTheMall);

    /// <summary>
    /// Takes the price but does not save the purse. Callers must follow a true result with a step
    /// that does, such as OpenNow or ResetBoxStatus.
    /// </summary>
    private static bool Pay(int consumeId)
    {
        bool isPaid = ConsumeManager.GetInstance().Consume(consumeId, consume: true, isSyncUI: true);
        Log.Info($"result:{isPaid}");
        if (!isPaid)
            Log.Info("余额不足~");
        return isPaid;
    }

    private void BackInterface() => PressBLogic();

    private void NotifUpdateCurrent() => _fui.m_ding.CountToPurse();

    /// <summary>
    /// AwardIdList is refilled in place and the same list goes to the reveal screen, so it holds
    /// just the latest opening. Award changes the purse in memory, and the save after it must come
    /// before the change of screen.
    /// </summary>
    private void OpenNow(int[] awardIds)
    {
        AwardIdList.Clear();
        AwardIdList.AddRange(awardIds.Select(Config.Row<AwardInfoPO>));
        AwardManager.GetInstance().Award(awardIds);
        Saves.SoleSaveCurrency();
        Global.ChangeInterface(FUIInterfaceId.TreasureChest_dakai);
        // The window can be looked up only after the change of screen. If it is not found, the
        // reveal is skipped, but the awards are already in the purse.
        FUIManager.Instance.GetWindowById<FUIWindow_TreasureChest_dakaiVO>(FUIWindowId.TreasureChest_dakai)
            ?.PlayCoroutine(AwardIdList);
    }

    private void InitFreeBox()
    {
        long left = Box.FreeMsLeft;
        Log.Info($"时间间隔：{left}");
        // A stamp in the past gives a negative number, so anything below 1 ms counts as ready.
        // With 90000 ms left, the routine starts at 90 seconds and shows 00:01:30.
        SetFreeBoxStatus(ready: left < 1);
        if (left < 1)
            Box.IsFreeReady = true;
        else
            StartRoutine(FreeTimer(left / 1000f));
    }

    private void SetFreeBoxStatus(bool ready)
    {
        _fui.m_shijian_free.Visible = !ready;
        _fui.m_Btn_liidakai1.Visible = ready;
    }

    private IEnumerator<Wait> FreeTimer(float seconds)
    {
        yield return Wait.For(Countdown.Ticks(seconds, left => _fui.m_Text_freeTime.Text = Countdown.TimeFormat(left)));
        Log.Info("FreeTimer倒计时结束");
        SetFreeBoxStatus(ready: true);
        Box.IsFreeReady = true;
        Saves.SoleSaveBox();
    }

    private void OpenFreeBox()
    {
        // The flag, not the button's visibility, decides whether the chest may open, so a second
        // press after it is cleared does nothing.
        if (!Box.IsFreeReady)
            return;
        Box.IsFreeReady = false;
        // The new stamp must be set before InitFreeBox, which reads it; with the old one the chest
        // would be marked ready again at once.
        Box.RestartFreeCountdown();
        Log.Info($"过期时间：{Time.LocalNow.AddMinutes(Config.Constants.freeboxCD)}");
        Saves.SoleSaveBox();
        InitFreeBox();
        OpenNow(FreeChestAwards);
    }

    private void InitDiamond() => ShowDiamondXH(Config.Constants.diamondboxXH);

    private void ShowDiamondXH(int consumeId) => _fui.m_Btn_xiaohaodakai.ShowConsume(consumeId);

    private void OpenItemBox()
    {
        // A failed payment ends here without a message to the player, as Pay only logs it.
        if (Pay(Config.Constants.diamondboxXH))
            OpenNow(DiamondChestAwards);
    }
}
