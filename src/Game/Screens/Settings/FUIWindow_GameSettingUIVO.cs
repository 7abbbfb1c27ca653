/*
 * Lists three switches and opens the help, credits and gift code popups. CreateSettingItem builds
 * a row per name and hands each its SettingType as callback data; ClickSetting takes it back,
 * flips the stored value, redraws the ticks, saves, and then applies the change to music, sound or
 * quality. The stored setting is the only state of a switch, and the ticks are drawn from it.
 */
namespace LanternRun.Game.Screens;

/// <summary>The settings: three switches, and the ways to the help, the credits and the gift code.</summary>
public sealed class FUIWindow_GameSettingUIVO : FUIWindowBase<UI_GameSettingUI>
{
    /// <summary>
    /// Must keep the order of ItemIcons and of SettingType, because a row finds its icon and its
    /// setting by index.
    /// </summary>
    private static readonly string[] ITEM_NAMES = ["音乐", "音效", "高画质体验"];
    private static readonly string[] ItemIcons = ["icon_music", "icon_sound", "icon_quality"];

    private readonly List<UI_BJ_xuanxiang> itemList = [];

    private static UserDataManager Saves => UserDataManager.GetInstance();

    private UI_SheZhi Panel => _fui.m_shezhi;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_GameSettingUIVO>(UI_GameSettingUI.CreateInstance);

    public static void OppoJumpGameCenter() => OrmoSDKManager.NotifyChannelSdk("jumpLeisureSubject", "");

    public override void InitOnAwake()
    {
        WireBack(Panel.m_Btn_guanbi, CloseWindow);
        Wire(Panel.m_Btn_bangzhuxinxi, ShowHelpInfo);
        Wire(Panel.m_Btn_kaifashang, ShowDevelopersInfo);
        Wire(Panel.m_Btn_DuiHuan, OnDuiHuanButtonClick);
        // Clears rows already in the layout before ReStart adds its own.
        Panel.m_list.RemoveChildren(dispose: true);
    }

    public override void ReStart() => CreateSettingItem();

    public override void DisposeWindow()
    {
        itemList.Clear();
        Panel.m_list.RemoveChildren(dispose: true);
        base.DisposeWindow();
    }

    /// <summary>
    /// Rows count from 0 and settings from 1: row 0 gives value 1 and row 2 gives value 3.
    /// </summary>
    private static SettingType SettingOfRow(int index) => (SettingType)(index + 1);

    private static bool IsOn(SettingType setting) => Saves.GetGameSetting(setting, 0) != 0;

    private static void ShowHelpInfo() => ShowPage(GameInfoStringId.help);

    private static void ShowDevelopersInfo() => ShowPage(GameInfoStringId.kfs);

    private static void ShowPage(GameInfoStringId page) =>
        FUIPopupManager.GetInstance().ShowPopup<FUIWindow_BangzhuxinxiVO>(FUIWindowId.Bangzhuxinxi).SetViewData(page);

    /// <summary>Opens the gift code popup.</summary>
    private static void OnDuiHuanButtonClick() => FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.CodeUI);

    private void CloseWindow() => Close();

    private void CreateSettingItem()
    {
        // RefreshTicks turns positions in this list into settings, so an old row left in front
        // would shift the rest.
        itemList.Clear();
        foreach (var (index, title) in ITEM_NAMES.Index())
        {
            var row = Panel.m_list.AddChild(UI_BJ_xuanxiang.CreateInstance());
            row.Name = "Btn_Setting";
            row.m_title.Text = title;
            row.Find<UiLoader>("icon").Url = UiIcons.Global(ItemIcons[index]);
            itemList.Add(row);
            WireItem(row, index, ClickSetting, SettingOfRow(index));
        }

        RefreshTicks();
    }

    private void RefreshTicks()
    {
        foreach (var (index, row) in itemList.Index())
            row.m_duihao.Visible = IsOn(SettingOfRow(index));
    }

    private void ClickSetting(FUIEventCallBack callback)
    {
        var setting = (SettingType)callback.data!;
        Saves.SetGameSetting(setting, IsOn(setting) ? 0 : 1);
        RefreshTicks();
        Saves.SoleSaveGameSetting();
        switch (setting)
        {
            // Despite their names, SetBGMOff and SetSoundOff are called for switching on as well
            // as off, after the new value is stored.
            case SettingType.music: AudioManager.SetBGMOff(); break;
            case SettingType.sound: AudioManager.SetSoundOff(); break;
            case SettingType.quality: Global.SetGameQuality(Saves.DefHomeId); break;
        }
    }
}
