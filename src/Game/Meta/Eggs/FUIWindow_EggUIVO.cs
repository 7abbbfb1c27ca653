/*
 * Runs the egg screen as a cycle. ReStart reads the saved queue and draws both boxes; OpenNow
 * takes an egg and shows the opening popup; the popup's EGG_OPEN_COMPLETED notification comes back
 * to NotifEggMove, which brings the box the egg came from up to date. CurrEggId tells the popup
 * which egg to open, so it has to be set before the popup is shown. While EggGuard or
 * EggMachineGuard is set, the shop and the way back are blocked.
 */
namespace LanternRun.Game.Meta;

/// <summary>The egg screen: the capsule machine above, the queue of eggs found in runs below.</summary>
public sealed partial class FUIWindow_EggUIVO : FUIWindowBase<UI_EggUI>
{
    private const string WaitForCountdown = "请等待倒计时结束";

    private static readonly string Odds = string.Join(
        '\n',
        "[color=#990000]扭蛋掉落几率[/color]",
        "绿色扭蛋    40 %",
        "蓝色彩蛋    30 %",
        "金色彩蛋    20 %",
        "彩色彩蛋    10 %",
        "[color=#990000]物品掉落几率[/color]",
        "钻石掉落几率 12 %",
        "金块掉落几率 26 %",
        "头盔升级币几率 18 %",
        "磁铁升级币几率 18 %",
        "飞行升级币几率 18 %",
        "金币升级币几率 18 %") + " ";

    /// <summary>
    /// In queue order: index 0 is the head, the next egg to be opened.
    /// </summary>
    private List<Currency> EggList = [];
    /// <summary>
    /// NotifEggMove reads it to tell whose egg has finished, then puts it back to None.
    /// </summary>
    private EggSource currentEgg = EggSource.None;
    private FUIInterfaceId origin = FUIInterfaceId.Home;
    private bool isBackInterface;

    /// <summary>An egg of the queue is being opened.</summary>
    private bool EggGuard;

    /// <summary>An egg of the machine is being opened.</summary>
    private bool EggMachineGuard;

    private enum EggSource
    {
        None = -1,
        Queue,
        Machine,
    }

    /// <summary>The kind of the egg being opened.</summary>
    public static int CurrEggId { get; private set; }

    private static UserDataManager Saves => UserDataManager.GetInstance();

    private static SBox Box => Saves.GetBox();

    private static ADManager Ads => ADManager.GetInstance();

    private static TeachManager Tutorial => TeachManager.GetInstance();

    private bool IsOpening => EggGuard || EggMachineGuard;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_EggUIVO>(UI_EggUI.CreateInstance);

    public override void InitOnAwake()
    {
        Wire(_fui.m_Com_top.Firecrackers.m_Btn_goumai, PopPayUI);
        Wire(_fui.m_Com_top.m_Btn_guanbi, BackInterface);
        Wire(_fui.m_Btn_desc, ClickDesc);
        Observe(NotifName.UI_REFRESH_CURRENCY, NotifUpdateCurrent);
        Observe(NotifName.EGG_OPEN_COMPLETED, NotifEggMove);
        Observe(NotifName.onOpenEgg, OnOpenThis);
        _fui.m_Com_top.ShowPurse(offersShop: true);
        InitQueueButtons();
        InitMachineButtons();
    }

    public override void ReStart()
    {
        // Flags left from an earlier showing would block the back button and the shop, so they are
        // cleared first.
        EggMachineGuard = EggGuard = isBackInterface = false;
        Tutorial.KeepTutorialEgg();
        EggList = Saves.GetEggList();
        CheckVideoOpenCount();
        NotifUpdateCurrent();
        InitNormalBox();
        InitFreeBox();
        Tutorial.ReStartEggUI(this);
        // An empty queue has nothing to open for free, so the ad isn't asked about.
        if (EggList.Count > 0)
            Ads.IsAwardADReady(ADManager.ADID.free_open_egg, OfferFreeOpening);
    }

    public override void DisposeWindow()
    {
        DestoryEffect();
        _machineEffect.Release();
        base.DisposeWindow();
    }

    private static void ClickDesc() => Global.TextPopupBox(Odds);

    private static string TimeFormat(float seconds) => Countdown.TimeFormat(seconds);

    private static void Pulse(UiTransition pulse, bool isOn)
    {
        if (isOn)
            pulse.Play(UiTransition.Forever);
        else
            pulse.Stop();
    }

    private void PopPayUI()
    {
        if (Global.IsPayVersion() && !IsOpening)
            Global.ChangeInterface(FUIInterfaceId.PayTheMall);
    }

    private void BackInterface()
    {
        // The first accepted click sets isBackInterface, so a second one does nothing until
        // ReStart clears it.
        if (isBackInterface || IsOpening)
            return;
        isBackInterface = true;
        if (Global.IsIOSPlatform())
            HomewardVideo.PlayByChance();
        if (origin != FUIInterfaceId.InterfaceId_Invaild)
            Global.ChangeInterface(origin);
    }

    /// <summary>
    /// The sender must pass a boxed screen id; a null Object makes the cast throw.
    /// </summary>
    private void OnOpenThis(Notification notification) => origin = (FUIInterfaceId)notification.Object!;

    private void NotifUpdateCurrent() => _fui.m_Com_top.CountToPurse();

    /// <param name="isFree">The egg comes from the machine, not from the queue.</param>
    private void OpenNow(bool isFree)
    {
        // TakeHeadEgg reads EggList[0], so the queue must not be empty here, and it has to run
        // before the list is read again.
        if (!isFree)
            TakeHeadEgg();
        // Read after the removal, so MoveQueueUp later counts only the eggs left: from a queue of
        // 3 it finds 2 and plays t_TwoEggMove.
        EggList = Saves.GetEggList();
        FUIPopupManager.GetInstance().ShowPopup<FUIWindow_EggUI_OpenVO>(FUIWindowId.EggUI_Open).PlayCoroutine();
    }

    private void NotifEggMove()
    {
        if (currentEgg == EggSource.Queue)
        {
            EggGuard = false;
            MoveQueueUp();
        }
        else
        {
            EggMachineGuard = false;
            InitFreeBox();
            Tutorial.ReStartEggUI(this);
        }

        currentEgg = EggSource.None;
    }
}
