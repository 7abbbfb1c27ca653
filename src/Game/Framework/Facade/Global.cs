namespace LanternRun.Game.Framework;

/// <summary>Small rules that managers, screens and the run share. Other subsystems add their own parts to it.</summary>
public static partial class Global
{
    /// <summary>The only way by which a swipe reaches the runner.</summary>
    public static Action<SwipeDirection>? gamePushSwipe;

    public static void ChangeInterface(FUIInterfaceId fId)
    {
        var interfaces = FUIManager.Instance;
        interfaces.HideInterface(interfaces.GetCurInterface());
        interfaces.ShowInterface(fId);
    }

    /// <param name="action">Runs when the popup is closed.</param>
    public static void TextPopupBox(string content, Action? action = null) => FUIPopupManager.GetInstance()
        .ShowPopup<FUIWindow_GlobalTextPopupMessageVO>(FUIWindowId.GlobalTextPopupMessage).SetContent(content, action);

    /// <param name="action">Runs when the player chooses to go on watching.</param>
    public static void GoOnVideoPopupBox(string content, Action? action) => FUIPopupManager.GetInstance()
        .ShowPopup<FUIWindow_Jixuguankan_1VO>(FUIWindowId.Jixuguankan_1).SetContent(content, action);

    /// <summary>Tells the player that the price's currency is short.</summary>
    public static void ConsumeErrorPoupup(ConsumeInfoPO inf, Action? action = null) =>
        TextPopupBox(Config.Row<CurrencyInfoPO>(inf.value1).name + "不足", action);

    public static void ConsumeErrorPoupup(int consumeId, Action? action = null) =>
        ConsumeErrorPoupup(Config.Row<ConsumeInfoPO>(consumeId), action);

    public static void SetProgress(float value) => FUIWindow_LoadingVO.SetProgress(value);

    public static void Progress(float add) => FUIWindow_LoadingVO.Progress(add);

    /// <summary>The click of every button that has a handler.</summary>
    public static void CallCustomEvent(UIBtnEventPO po) => AudioManager.PlaySound(SoundId.ui_butten1);
}
