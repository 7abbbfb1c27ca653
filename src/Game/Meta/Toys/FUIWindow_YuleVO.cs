/*
 * Hosts one toy at a time, chosen by the object of the onOpenYule notification. ReStart prepares
 * the home scene, OpenInfo loads the toy, and BackInterface removes it and restores the scene. The
 * broken flags are static because PlayerEntityBengchuang also reads and sets the trampoline's.
 * Repairs, whether from the wait window, OnUpdate or ShowWaitOrRepair, arrive as onJSetState and
 * are carried out in OnSetState.
 */
namespace LanternRun.Game.Meta;

/// <summary>The entertainment (yule) room, where the hero plays with the drum kit (jiazigu) or the trampoline (bengchuang).</summary>
public sealed partial class FUIWindow_YuleVO : FUIWindowBase<UI_Yule>
{
    private const FUIInterfaceId origin = FUIInterfaceId.Home;
    private const float TrampolineScale = 0.7f;

    private BengchuangCtrl? bengchuangCtrl;
    private Transform? playerTrans;
    private bool isBackInterface;
    private bool isJiazigu;
    private bool _wasBoxShown;

    public static bool jiaziguIsBroken { get; private set; }

    public static bool bengchuangIsBroken { get; set; }

    private int CurrentToy => isJiazigu ? Toy.DrumKit : Toy.Trampoline;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_YuleVO>(UI_Yule.CreateInstance);

    public override void InitOnAwake()
    {
        Wire(_fui.m_Btn_guanbi, BackInterface);
        Observe(NotifName.onOpenYule, OpenInfo);
        Observe(NotifName.onJiaziguPlay, OnJiaziguPlay);
        Observe(NotifName.onJSetState, OnSetState);
        // The flags are rebuilt from the saved repair times, so a toy whose wait is still running
        // stays broken across restarts.
        jiaziguIsBroken = Global.GetPlayTime(Toy.DrumKit) > 0;
        bengchuangIsBroken = Global.GetPlayTime(Toy.Trampoline) > 0;
    }

    public override void ReStart()
    {
        var homes = HomeManager.GetInstance();
        homes.ChangeRole(HomeRoles.Starter);
        isBackInterface = false;
        // Remembered so that BackInterface can leave the box as it was, shown or hidden.
        _wasBoxShown = homes.CurHomeCtrl.IsBoxShown;
        homes.CurHomeCtrl.IsBoxShown = false;
        jiaziguPlayIndex = NoRhythm;
    }

    public override void OnUpdate()
    {
        // Catches a wait that ends while its window is closed. The repair clears the broken flag,
        // which keeps this from running again every frame.
        if ((isJiazigu ? jiaziguIsBroken : bengchuangIsBroken) && Global.GetPlayTime(CurrentToy) < 0)
            Toy.RepairNow(CurrentToy);
        if (isJiazigu)
            UpdateRhythm();
    }

    public override void PressBLogic() => BackInterface();

    /// <summary>Loading takes frames, which gives a freshly created hero the time to get its state machine.</summary>
    private static IEnumerator<Wait> Load(string path, Action<Template> loaded)
    {
        var request = AssetStore.LoadAsync(path);
        yield return Wait.Until(() => request.IsDone);
        // A missing asset or one of another type throws here, naming the path, before the callback
        // runs.
        loaded(request.Asset as Template ?? throw new InvalidOperationException($"There is no template \"{path}\"."));
    }

    private static void ShowWaitOrRepair(int toy)
    {
        // The else branch is also taken for a toy that was not broken, so each such opening resets
        // the toy.
        if (Global.GetPlayTime(toy) > 0)
            FUIWindow_WanjuVO.Show().Init(toy);
        else
            NotificationCenter.DefaultCenter().PostNotification(NotifName.onJSetState, toy);
    }

    private void OpenInfo(Notification notification)
    {
        // Only the number 0 selects the drum kit; anything else, null included, opens the
        // trampoline.
        isJiazigu = notification.Object is Toy.DrumKit;
        _fui.Find<UiElement>("drum_hint").Visible = isJiazigu;
        _fui.Find<UiElement>("trampoline_hint").Visible = !isJiazigu;
        if (isJiazigu)
            OpenDrumKit();
        else
            StartRoutine(Load("Hero/bengchuang", SetUpTrampoline));
    }

    private void SetUpTrampoline(Template template)
    {
        bengchuangCtrl = template.Instantiate().Require<BengchuangCtrl>();
        playerTrans = HomeManager.GetInstance().ChangeToYuleState(false);
        var trampoline = bengchuangCtrl.Transform;
        trampoline.LocalPosition = playerTrans.LocalPosition;
        trampoline.LocalScale = new Vector3(TrampolineScale);
        trampoline.LocalRotation = Quaternion.Identity;
        bengchuangCtrl.normalAnim.Owner.Require<BengchuangCollider>().Init();
        // Must come before ShowWaitOrRepair, whose repair changes the model through this
        // reference.
        PlayerEntityBengchuang.Instance.SetBengchuangAnim(bengchuangCtrl);
        ShowWaitOrRepair(Toy.Trampoline);
        // The trampoline broke earlier, so the broken model appears without the breaking
        // animation.
        if (bengchuangIsBroken)
            bengchuangCtrl.SetState(isBroke: true, playAnim: false);
    }

    private void OnSetState(Notification notification)
    {
        if (notification.Object is Toy.DrumKit)
            RepairDrumKit();
        else
            PlayerEntityBengchuang.Instance.SetState();
    }

    private void BackInterface()
    {
        // Lets the clean-up run once per visit; ReStart opens the way again.
        if (isBackInterface)
            return;
        isBackInterface = true;
        var homes = HomeManager.GetInstance();
        homes.ChangeToNormalState();
        homes.ChangeRole(Constant.Select_HeroId);
        bengchuangCtrl?.Owner.Destroy();
        bengchuangCtrl = null;
        if (isJiazigu)
            CloseDrumKit();
        homes.CurHomeCtrl.IsBoxShown = _wasBoxShown;
        Global.ChangeInterface(origin);
    }
}
