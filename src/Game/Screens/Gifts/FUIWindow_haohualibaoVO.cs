/*
 * Lets the player leaf through role gift packs, one panel each, and buy a role or run with it.
 * Initialize, Initialize2 and InitWithOneAndTry all end in SetupVisible, which rebuilds the
 * carousel and libaos together. AddPanel ties a panel's buttons to its own gift; the purchase, the
 * video and the closing themselves are left to RoleGiftWindow. OnUpdate then keeps the buttons in
 * step with the ad switch and the try-out countdown.
 */
namespace LanternRun.Game.Screens;

/// <summary>The carousel of role gift packs ("libao").</summary>
public sealed class FUIWindow_haohualibaoVO : RoleGiftWindow<UI_haohualibao>
{
    private const float defaultWidth = 800;
    private const float ShowOffDelay = 0.5f;
    private const int SecondTier = 2;

    private readonly List<(UI_jueselibao Panel, GiftButtons Buttons)> libaos = [];

    private UI_RoleLiBao Carousel => _fui.m_JueSeLiBao;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_haohualibaoVO>(UI_haohualibao.CreateInstance);

    public override void InitOnAwake()
    {
        Wire(Carousel.m_Btn_zuo, () => OnHorizontalButtonClick(-1));
        Wire(Carousel.m_Btn_you, () => OnHorizontalButtonClick(1));
    }

    public override void ReStart() => Carousel.m_giftList.ScrollEnded.Add(OnScorellEnd);

    /// <summary>Offers the packs, that of <paramref name="playerId"/> first. The caller's list keeps the new order.</summary>
    public void Initialize(List<PlayerGiftInfoPO> list, int playerId)
    {
        // This looks at the caller's first gift, so it must run before SetupVisible reorders the
        // list. The count is tested first because list[0] would throw on an empty list.
        ShowArrows(list.Count > 1 && list[0].giftType != SecondTier);
        SetupVisible(list, playerId);
    }

    /// <summary>As <see cref="Initialize"/>, but leaves the arrows and the caller's list alone.</summary>
    public void Initialize2(List<PlayerGiftInfoPO> list, int playerId) => SetupVisible2(list, playerId);

    public void InitWithOneAndTry(int heroId)
    {
        var gift = PlayerGiftManager.GetInstance().GetGiftByPlayerId(heroId);
        ShowArrows(false);
        // A role without a gift gives an empty list, which closes the window.
        SetupVisible(gift is null ? [] : [gift], heroId);
    }

    public override void OnUpdate()
    {
        foreach (var (_, buttons) in libaos)
            buttons.Refresh();
    }

    private void ShowArrows(bool areShown) => Carousel.m_Btn_zuo.Visible = Carousel.m_Btn_you.Visible = areShown;

    /// <summary>As <see cref="SetupVisible"/>, on a copy of the list.</summary>
    private void SetupVisible2(List<PlayerGiftInfoPO> gifts, int playerId) => SetupVisible([.. gifts], playerId);

    private void SetupVisible(List<PlayerGiftInfoPO> gifts, int playerId)
    {
        Carousel.m_giftList.RemoveChildren(dispose: true);
        libaos.Clear();
        ReleasePress();
        // Without a panel there would be no close button either.
        if (gifts.Count == 0)
        {
            // Closing this way counts as declining, so FailHandler runs too.
            After(0, OnCloseButtonClick);
            return;
        }

        // Gifts of players 3, 5 and 7 with 7 wanted become 7, 3, 5. The indexes below are taken
        // after this move.
        gifts.BringToFront(gift => gift.playerId == playerId);
        foreach (var (index, gift) in gifts.Index())
            AddPanel(index, gift);
        OnScorellEnd();
    }

    private void AddPanel(int index, PlayerGiftInfoPO gift)
    {
        var panel = Carousel.m_giftList.AddChild(UI_jueselibao.CreateInstance());
        WireItem(panel.m_Btn_dakai, index, _ => OnBuyButtonClick(gift));
        WireItem(panel.m_Btn_iosMianfei_1, index, _ => RunWithAd(gift.playerId));
        WireItem(panel.m_Btn_iosMianfei_2, index, _ => RunWithNotAd(gift.playerId));
        WireItem(panel.m_Btn_guanbi, index, _ => OnCloseButtonClick());
        WireItem(panel.m_Btn_iosGuanbi_2, index, _ => OnCloseButtonClick());
        UseAsBack(panel.m_Btn_iosGuanbi_2);

        panel.Initialize(gift);
        panel.m_Btn_mianfei_1.Visible = panel.m_img_mianfei.Visible = false;
        var buttons = new GiftButtons(
            gift.playerId, panel.m_Btn_iosMianfei_1, panel.m_Btn_iosMianfei_2, panel.m_Btn_guanbi,
            [panel.m_Text_tejia, panel.m_lb_tejia, panel.m_Btn_dakai]);
        buttons.SetupAndroidScatter();
        buttons.ShowSale(true);
        // Refresh comes last because on Android it may hide the price again while a try-out is to
        // be had.
        buttons.Refresh();
        libaos.Add((panel, buttons));
    }

    /// <summary>
    /// From position 800, direction 1 aims at 1600 and -1 at 0.
    /// </summary>
    private void OnHorizontalButtonClick(int direction) =>
        Carousel.m_giftList.ScrollTo(Carousel.m_giftList.ScrollPosition + direction * defaultWidth, animated: true);

    /// <summary>
    /// The list is read when the delay ends, so panels rebuilt in the meantime are the ones that
    /// play.
    /// </summary>
    private void OnScorellEnd() => After(ShowOffDelay, () => libaos.ForEach(libao => libao.Panel.PlayDeter()));
}
