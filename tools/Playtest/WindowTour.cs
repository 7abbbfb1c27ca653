using LanternRun.Art.Boot;
using LanternRun.Desktop;

namespace LanternRun.Playtest;

/// <summary>
/// After the kit, the tour plays the real game from its first scene and saves each window where play shows it, as
/// "windows/&lt;window name&gt;.png". The steps press the buttons through the window framework, as a player's click would.
/// </summary>
internal sealed partial class WindowTour(string folder)
{
    /// <summary>The game's own size, so that the pictures can be laid over the layouts one to one.</summary>
    private static readonly WindowSize PictureSize = new(750, 1334);

    private const int TimeoutFrames = 60 * 60;

    private static readonly WindowStep[] Steps =
    [
        new(null, () => true, Boot),
        new("CoverUI", () => IsShown(FUIWindowId.CoverUI), null, SettleFrames: 30),

        // The first home: the guide leaves only the start button.
        new("HomeUI", IsAtHome, null, SettleFrames: 120),
        .. RoleSteps,

        // The popups that the home's offers, a purchase and a failed video open, each filled as its opener fills it.
        new(null, () => true, OpenGiftPacks, SettleFrames: 1),
        new("haohualibao", () => IsPopup(FUIWindowId.haohualibao), null, SettleFrames: 90),
        new(null, () => true, CloseAllPopups, SettleFrames: 30),
        new(null, () => true, () => FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.ZorinGift), SettleFrames: 1),
        new("ZorinGift", () => IsPopup(FUIWindowId.ZorinGift), null, SettleFrames: 330),
        new(null, () => true, CloseAllPopups, SettleFrames: 30),
        new(null, () => true, OpenRewards, SettleFrames: 1),
        new("RewardTips", () => IsPopup(FUIWindowId.RewardTips), null),
        new(null, () => true, () => Press("Btn_accept"), SettleFrames: 40),
        new(null, () => true, () => Global.GoOnVideoPopupBox("视频还没有准备好，再试一次吧。", null), SettleFrames: 1),
        new("Jixuguankan_1", () => IsPopup(FUIWindowId.Jixuguankan_1), null),
        new(null, () => true, () => Press("Btn_guanbi"), SettleFrames: 40),
        new(null, () => true, () => Global.TextPopupBox("金币不够了，去跑一局再来吧！"), SettleFrames: 1),
        new("GlobalTextPopupMessage", () => IsPopup(FUIWindowId.GlobalTextPopupMessage), null),
        new(null, () => true, () => Press("Btn_enter"), SettleFrames: 40),
        new(null, () => true, () => FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.WaitUI), SettleFrames: 1),
        new("WaitUI", () => IsPopup(FUIWindowId.WaitUI), null, SettleFrames: 30),
        new(null, () => true, CloseAllPopups, SettleFrames: 30),
        new(null, IsAtHome, null),

        // From home to the building upgrades, a shortage offer, and the eggs with one ready to open; then back home.
        new(null, () => true, () => Global.ChangeInterface(FUIInterfaceId.HomeUpgrade)),
        new("HomeUpgrade", () => IsShown(FUIWindowId.HomeUpgrade), null, SettleFrames: 90),
        .. BuildingSteps(),
        new(null, () => true, () => FUIPopupManager.GetInstance().ShowPopup<FUIWindow_JianzhushengjiVO>(FUIWindowId.Jianzhushengji).Initialize(FUIWindow_JianzhushengjiVO.BuildingPack, null)),
        new("Jianzhushengji", () => IsPopup(FUIWindowId.Jianzhushengji), null),
        new(null, () => true, () => { CloseAllPopups(); FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.Mianfeijianzao); }),
        new("Mianfeijianzao", () => IsPopup(FUIWindowId.Mianfeijianzao), null),
        new(null, () => true, () => { CloseAllPopups(); FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.NotUI); }),
        new("NotUI", () => IsPopup(FUIWindowId.NotUI), null),
        new(null, () => true, CloseAllPopups, SettleFrames: 10),
        new(null, () => true, QueueReadyEgg),
        new("EggUI", () => IsShown(FUIWindowId.EggUI), null, SettleFrames: 90),
        new(null, () => true, () => Press("Btn_dakaianniu")),
        new("EggUI_Open", () => IsPopup(FUIWindowId.EggUI_Open), null, SettleFrames: 120),
        new(null, () => true, () => { CloseAllPopups(); Global.ChangeInterface(FUIInterfaceId.Home); }),
        new(null, IsAtHome, null),
        .. ToySteps,
        .. ShopSteps,

        // The first run is the guided one: its first prompt waits for a swipe.
        new(null, () => true, () => GameManager.MenuToGame(UserDataManager.GetInstance().DefHomeId)),
        new("GameUI", () => IsShown(FUIWindowId.GameUI) && GameManager.GetInstance().gameStage == GameState.Run, null, SettleFrames: 200),
        new(null, () => true, OpenPause),
        new("GamePauseUI", () => IsPopup(FUIWindowId.GamePauseUI), null),
        new(null, () => true, () => Press("Btn_back")),
        new(null, () => !FUIPopupManager.GetInstance().hasAnyPopup, LoseFocus),
        new("GameRefocusUI", () => IsPopup(FUIWindowId.GameRefocusUI), null),
        new(null, () => true, () => Press("Btn_C")),
        new(null, () => !FUIPopupManager.GetInstance().hasAnyPopup, Crash, SettleFrames: 30),
        new("HelpMeUI", () => IsPopup(FUIWindowId.HelpMeUI), null, SettleFrames: 50),
        new(null, () => true, OfferTrial),
        new("Mianfeituijian", () => IsPopup(FUIWindowId.Mianfeituijian), null, IsOptional: true),
        new(null, () => true, () => Press("Btn_guanbi")),
        new("ResultUI", () => IsShown(FUIWindowId.ResultUI), null, SettleFrames: 240),
        .. ResultRoleSteps,
        new(null, () => Constant.isReleaseShowTerrains, () => Press("Btn_jiayou")),
        new("haohualibao", () => IsPopup(FUIWindowId.haohualibao), null, IsOptional: true),
        new(null, () => true, CloseAllPopups),
        new(null, () => true, () => Press("Btn_free")),

        // The loader shows its screen only for a scene of its own; here it comes up over the home as it does there.
        new(null, IsAtHome, ShowLoading, SettleFrames: 90),
        new("Loading", () => IsShown(FUIWindowId.Loading), null, SettleFrames: 1),
        new(null, () => true, () => Click(FindShown("Btn_ageTips"))),
        new("AgeTips", () => IsPopup(FUIWindowId.AgeTips), null, SettleFrames: 40),
        new(null, () => true, () => Click(FindShown("Btn_close"))),
        new(null, () => !FUIPopupManager.GetInstance().hasAnyPopup, () => FUIManager.Instance.DisposeInterface(FUIInterfaceId.Loading)),
        .. MainLoopSteps,
    ];

    private int _step;
    private long _readyFrame = -1;
    private long _waitingSince = -1;

    public bool IsDone => _step >= Steps.Length;

    /// <summary>Call after each frame is drawn; false once the last window is saved.</summary>
    public bool Step(DesktopWindow window, long frame)
    {
        if (IsDone)
            return false;
        if (_step == 0 && _waitingSince < 0)
            window.Resize(PictureSize.Width, PictureSize.Height);
        var step = Steps[_step];
        _waitingSince = _waitingSince < 0 ? frame : _waitingSince;
        if (_readyFrame < 0)
        {
            if (!step.IsReady())
                return WaitOrGiveUp(step, frame);
            step.Act?.Invoke();
            _readyFrame = frame + step.SettleFrames;
            return true;
        }

        if (frame < _readyFrame)
            return true;
        if (step.Window is { } name)
        {
            string path = Path.Combine(folder, "windows", $"{name}.png");
            window.SaveFrame(path);
            Console.WriteLine($"Saved the window {name} to {path}.");
        }

        Next();
        return !IsDone;
    }

    private bool WaitOrGiveUp(WindowStep step, long frame)
    {
        if (frame - _waitingSince < (step.IsOptional ? step.SettleFrames + 30 : TimeoutFrames))
            return true;
        if (!step.IsOptional)
            throw new InvalidOperationException($"The tour waited in vain for {step.Window ?? $"step {_step}"}.");
        Console.WriteLine($"The window {step.Window} did not show in this play; it has no picture.");
        Next();
        return !IsDone;
    }

    private void Next() => (_step, _readyFrame, _waitingSince) = (_step + 1, -1, -1);

    internal static bool IsShown(FUIWindowId id) => FUIManager.Exists && FUIManager.Instance.GetWindow(id) is { } window && window.IsShow();

    private static bool IsPopup(FUIWindowId id) => FUIManager.Exists && FUIPopupManager.GetInstance().GetWindow(id) is not null;

    internal static bool IsAtHome() =>
        IsShown(FUIWindowId.HomeUI) && HomeManager.GetInstance().isRandyHome() && !FUIPopupManager.GetInstance().hasAnyPopup;

    /// <summary>As a click on the button of that name in the top window that has one.</summary>
    private static void Press(string button) => FUIEventManager.GetInstance().EnterBtn(button);

    /// <summary>The guided run hides the pause button; its popup is what the button opens in every later run.</summary>
    private static void OpenPause()
    {
        FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.GamePauseUI);
        GameManager.GameToPause();
    }

    /// <summary>The guided run never asks to refocus; later runs do when the player switches away.</summary>
    private static void LoseFocus()
    {
        FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.GameRefocusUI);
        GameManager.GameToPause();
    }

    /// <summary>Takes away what the tour's earlier stops left on the screen, then starts the game.</summary>
    internal static void Boot()
    {
        ItemSheets.Clear();
        foreach (var shown in UiRoot.View.Children.ToList())
            shown.Dispose();
        SceneLoader.Load(BootContent.LogoScene);
    }

    private static UiElement? FindShown(string name) => FindShown(UiRoot.View, name);

    private static UiElement? FindShown(UiElement within, string name)
    {
        if (!within.Visible)
            return null;
        if (within.Name == name)
            return within;
        return within is UiPanel panel ? panel.Children.Select(child => FindShown(child, name)).FirstOrDefault(found => found is not null) : null;
    }

    /// <summary>For buttons that listen for clicks themselves rather than through the window framework.</summary>
    private static void Click(UiElement? button) => button?.Clicked.Raise();

    /// <summary>As the home's role-gift offer opens it: every pack, the first role's in front.</summary>
    private static void OpenGiftPacks() => FUIPopupManager.GetInstance()
        .ShowPopup<FUIWindow_haohualibaoVO>(FUIWindowId.haohualibao)
        .Initialize([.. PlayerGiftManager.GetInstance().GetGifts()], -1);

    /// <summary>As a pack's purchase shows what it granted.</summary>
    private static void OpenRewards() => FUIWindow_RewardTipsVO.Open()
        .Initialize(new Dictionary<int, int> { [(int)Currency.Gold] = 5000, [(int)Currency.Diamond] = 60 }, "", null);
    private static void ShowLoading()
    {
        FUIManager.Instance.ShowInterface(FUIInterfaceId.Loading);
        FUIWindow_LoadingVO.SetProgress(30);
        FUIWindow_LoadingVO.SetProgress(70);
    }

    private static void CloseAllPopups() => FUIPopupManager.GetInstance().ClosePopups();

    /// <summary>
    /// Giving up the revive leads to the trial offer in every run but the guided one, which goes straight to its result;
    /// the offer is opened here as giving up would open it there.
    /// </summary>
    private static void OfferTrial()
    {
        var popups = FUIPopupManager.GetInstance();
        popups.ClosePopup(popups.GetWindow(FUIWindowId.HelpMeUI), now: true);
        if (ADManager.GetInstance().isAdOpen() && Global.GetTryPlayer() is not null)
            popups.ShowPopup(FUIWindowId.Mianfeituijian);
        else
            GameManager.GameToTryPlay();
    }

    /// <summary>An egg found in a run whose countdown is over, as after a long wait.</summary>
    private static void QueueReadyEgg()
    {
        var saves = UserDataManager.GetInstance();
        saves.AddBoxCurrency(Currency.Egg_golden);
        var box = saves.GetBox();
        (box.normalboxstatus, box.normalboxStamp) = (2, 0);
        Global.ChangeInterface(FUIInterfaceId.EggUI);
    }

    private static void Crash() => PlayerManager.GetInstance().GetPlayerCtrl()?.CallGameOver(PlayerDieAniType.normalFront);
}

/// <summary>Waits until <paramref name="IsReady"/>, does <paramref name="Act"/>, lets the game settle and then saves the window, if it names one.</summary>
internal sealed record WindowStep(string? Window, Func<bool> IsReady, Action? Act, int SettleFrames = 60, bool IsOptional = false);
