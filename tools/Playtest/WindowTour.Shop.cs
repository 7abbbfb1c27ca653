namespace LanternRun.Playtest;

// The shop, its packs and exchange prompt, the motorbikes, the chests and the settings with their pages.
internal sealed partial class WindowTour
{
    /// <summary>A property rather than a field, as the order in which partial files initialise their statics is not fixed.</summary>
    private static WindowStep[] ShopSteps =>
    [
        new(null, () => true, () => Global.ChangeInterface(FUIInterfaceId.PayTheMall)),
        new("GouMai", () => IsShown(FUIWindowId.GouMai), null, SettleFrames: 60),
        new(null, () => true, () => Press("Btn_guanbi"), SettleFrames: 30),
        new(null, IsAtHome, () => FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.juesekubao), SettleFrames: 1),
        new("juesekubao", () => IsPopup(FUIWindowId.juesekubao), null, SettleFrames: 40),
        new(null, () => true, () => { CloseAllPopups(); FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.mianfeilibaoCom); }),
        new("mianfeilibaoCom", () => IsPopup(FUIWindowId.mianfeilibaoCom), null, SettleFrames: 40),
        new(null, () => true, () => { CloseAllPopups(); OfferExchange(); }),
        new("Tishiwenzi", () => IsPopup(FUIWindowId.Tishiwenzi), null, SettleFrames: 40),
        new(null, () => true, () => { CloseAllPopups(); OfferMotorbikes(); }),
        new("Gamemoto", () => IsPopup(FUIWindowId.Gamemoto), null, SettleFrames: 90),
        new(null, () => true, () => { CloseAllPopups(); RevealMotorbike(); }),
        new("NewitemsUI", () => IsPopup(FUIWindowId.NewitemsUI), null, SettleFrames: 60),
        new(null, () => true, CloseAllPopups, SettleFrames: 30),

        // The settings and the pages behind their buttons; the exit question, the role purchase and the goal's
        // targets have no opener and are shown as the window table would show them.
        new(null, IsAtHome, () => FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.GameSettingUI), SettleFrames: 1),
        new("GameSettingUI", () => IsPopup(FUIWindowId.GameSettingUI), null, SettleFrames: 40),
        new(null, () => true, () => Press("Btn_bangzhuxinxi")),
        new("Bangzhuxinxi", () => IsPopup(FUIWindowId.Bangzhuxinxi), null, SettleFrames: 40),
        new(null, () => true, () => Press("Btn_kaifashang"), SettleFrames: 30),
        new(null, () => true, () => Press("Btn_DuiHuan")),
        new("CodeUI", () => IsPopup(FUIWindowId.CodeUI), null, SettleFrames: 40),
        new(null, () => true, () => { CloseAllPopups(); FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.GameExitUI); }),
        new("GameExitUI", () => IsPopup(FUIWindowId.GameExitUI), null, SettleFrames: 40),
        new(null, () => true, () => { CloseAllPopups(); FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.Juesegoumai); }),
        new("Juesegoumai", () => IsPopup(FUIWindowId.Juesegoumai), null, SettleFrames: 40),
        new(null, () => true, () => { CloseAllPopups(); FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.FootballReward); }),
        new("FootballReward", () => IsPopup(FUIWindowId.FootballReward), null, SettleFrames: 40),
        new(null, () => true, CloseAllPopups, SettleFrames: 30),

        // The chests, with three held and the free one ready; opening the free one reveals what it held.
        new(null, IsAtHome, OpenChests),
        new("TreasureChest", () => IsShown(FUIWindowId.TreasureChest), null, SettleFrames: 60),
        new(null, () => true, () => Press("Btn_liidakai1")),
        new("TreasureChest_dakai", () => IsShown(FUIWindowId.TreasureChest_dakai), null, SettleFrames: 120),
        new(null, () => true, () => Press("Btn_continue"), SettleFrames: 20),
        new(null, () => true, () => Press("Btn_continue"), SettleFrames: 40),
        new(null, () => IsShown(FUIWindowId.TreasureChest), () => Global.ChangeInterface(FUIInterfaceId.Home)),
        new(null, IsAtHome, null),
    ];

    /// <summary>As the role screen offers it for a role priced in gold that the purse cannot pay.</summary>
    private static void OfferExchange() => FUIPopupManager.GetInstance()
        .ShowPopup<FUIWindow_TishiwenziVO>(FUIWindowId.Tishiwenzi)
        .Initialize(Currency.Gold, 1200, Currency.Firecracker, 40, null);

    /// <summary>As the home's motorbike button opens it.</summary>
    private static void OfferMotorbikes() => FUIPopupManager.GetInstance()
        .ShowPopup<FUIWindow_GamemotoVO>(FUIWindowId.Gamemoto)
        .SetupVisible(-1);

    /// <summary>As a purchase of the first motorbike ends.</summary>
    private static void RevealMotorbike() => FUIPopupManager.GetInstance()
        .ShowPopup<FUIWindow_NewitemsUIVO>(FUIWindowId.NewitemsUI)
        .Initialize(PlayerGiftManager.GetInstance().GetMotors()[0].id, null);

    private static void OpenChests()
    {
        var saves = UserDataManager.GetInstance();
        saves.AddCurrency(Currency.TreasureBox, 3, false);
        saves.GetBox().freeboxStamp = 0;
        Global.ChangeInterface(FUIInterfaceId.TreasureChest);
    }
}
