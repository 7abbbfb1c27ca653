/*
 * Shows the cover while loading runs, using two independent routines. The one started in
 * InitOnAwake waits for the configuration and then picks the edition's pictures. The one started
 * in ReStart polls the loader flag, then disposes the cover, sets the stage state and opens the
 * home.
 */
namespace LanternRun.Game.Screens;

/// <summary>The first screen. It goes on to the home by itself once everything is loaded.</summary>
public sealed class FUIWindow_CoverUIVO : FUIWindowBase<UI_CoverUI>
{
    private const float SettingsPollSeconds = 0.02f;
    private const float LoaderPollSeconds = 0.2f;

    private CoverArt Art => new(_fui.m_cover_image, _fui.m_cover_android, _fui.m_iosLogo, _fui.m_androidLogo, _fui.m_Text_banhao);

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_CoverUIVO>(UI_CoverUI.CreateInstance);

    public override void InitOnAwake()
    {
        Wire(_fui.m_Btn_kaishiyouxi, GotoHome);
        _fui.m_Btn_kaishiyouxi.Visible = false;
        Art.SetupCoverImageSize();
        StartRoutine(SetQuillonVersion());
    }

    public override void ReStart() => StartRoutine(ChangeHome());

    /// <summary>The hidden start button has nothing to do: <see cref="ChangeHome"/> needs no press.</summary>
    private static void GotoHome() { }

    private static IEnumerator<Wait> ChangeHome()
    {
        // Waits before the first test, so the cover stays for at least one poll of 0.2 seconds
        // even if loading has already finished.
        do
            yield return Wait.Seconds(LoaderPollSeconds);
        while (!Constant.isLoaderFinish);

        FUIManager.Instance.DisposeInterface(FUIInterfaceId.Cover);
        GameManager.GetInstance().SetState(GameState.Stage);
        Global.ChangeInterface(FUIInterfaceId.Home);
    }

    private IEnumerator<Wait> SetQuillonVersion()
    {
        // ShowEdition reads this setting, so it has to wait until the configuration has arrived.
        while (OrmoGameConfigManager.Config.param is null)
            yield return Wait.Seconds(SettingsPollSeconds);
        Art.ShowEdition();
    }
}
