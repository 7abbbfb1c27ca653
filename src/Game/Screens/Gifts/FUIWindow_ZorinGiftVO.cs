/*
 * Offers the role and pet pack for sale or for a trial, with both models on show. ReStart first
 * checks that the pack is still on offer, then Initialize loads the gift, the models and the
 * buttons. Load starts a chain of two routines: the first plays the hero's animation after a short
 * wait, the second reveals the attribute panels. OnUpdate keeps the buttons current through
 * GiftButtons.
 */
namespace LanternRun.Game.Screens;

/// <summary>The gift pack of the role that comes with the pet, Zorin.</summary>
public sealed class FUIWindow_ZorinGiftVO : RoleGiftWindow<UI_ZorinGift>
{
    private const int PetTemplate = 2;
    private const float ModelScale = 200;
    /// <summary>
    /// Counted from Load; ShowOffSeconds runs after it, so the attributes appear about 0.5 + 4 =
    /// 4.5 seconds after loading.
    /// </summary>
    private const float ShowOffDelay = 0.5f;
    private const float ShowOffSeconds = 4;

    private static readonly Vector2 TryButtonPosition = new(250, 1081);

    private readonly UiModelSlot hero = new();
    private readonly UiModelSlot zorinRes = new();
    /// <summary>
    /// Unset until Initialize runs, and zorinId reads through it, so neither may be used before.
    /// </summary>
    private PlayerGiftInfoPO _gift = null!;
    private GiftButtons? _buttons;

    private int zorinId => _gift.playerId;

    private UI_zorinlibao Panel => _fui.m_content;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_ZorinGiftVO>(UI_ZorinGift.CreateInstance);

    public override void InitOnAwake()
    {
        WireBack(Panel.m_Btn_guanbi, OnCloseButtonClick);
        WireBack(Panel.m_Btn_iosGuanbi_2, OnCloseButtonClick);
        // The lambdas read _gift and zorinId at the press; at wiring time the gift is not loaded
        // yet.
        Wire(Panel.m_Btn_dakai, () => OnBuyButtonClick(_gift));
        Wire(Panel.m_Btn_iosMianfei_1, () => RunWithAd(zorinId));
        Wire(Panel.m_Btn_iosMianfei_2, () => RunWithNotAd(zorinId));
    }

    public override void ReStart()
    {
        // Has to precede Initialize, which takes the first gift of the list without checking that
        // there is one.
        if (!PlayerGiftManager.GetInstance().IsShowGiftWithPet())
        {
            OnCloseButtonClick();
            return;
        }

        Initialize();
        Global.giftpetsuinum();
        // The panels start transparent as well as hidden. ShowAttributes changes only their
        // visibility, and delayPlayUI plays t_shuxing_in right after showing them.
        Panel.m_Com_shuxing_1.Alpha = Panel.m_Com_shuxing_2.Alpha = 0;
        ShowAttributes(false);
    }

    public void Initialize()
    {
        _gift = PlayerGiftManager.GetInstance().GetGiftWithPet()[0];
        Panel.m_Text_tejia.Text = PayTexts.ShortPrice(Offers.PayItem(_gift.payId));
        Panel.m_Btn_dakai.Title = "立即购买";
        Panel.m_Btn_iosMianfei_1.Position = Panel.m_Btn_iosMianfei_2.Position = TryButtonPosition;
        Load(zorinId);

        _buttons = new GiftButtons(
            zorinId, Panel.m_Btn_iosMianfei_1, Panel.m_Btn_iosMianfei_2, Panel.m_Btn_guanbi,
            [Panel.m_Text_tejia, Panel.m_lb_tejia, Panel.m_Btn_dakai]);
        _buttons.ShowSale(false);
        _buttons.ShowDecline(GiftButtons.IsPhone && !ADManager.GetInstance().isAdOpen());
        // Brings the buttons up to date at once instead of at the next OnUpdate.
        _buttons.Refresh();
    }

    /// <summary>
    /// _buttons is still null when ReStart closed the window without initializing it.
    /// </summary>
    public override void OnUpdate() => _buttons?.Refresh();

    protected override string Describe(PlayerGiftInfoPO gift) =>
        "获得[color=#FF0000]" + gift.desc1 + gift.desc2 + "[/color]和以下物品：[color=#FF0000]宠物Zorin";

    protected override void OnCloseButtonClick()
    {
        ShowAttributes(false);
        base.OnCloseButtonClick();
    }

    private void ShowAttributes(bool areShown) => Panel.m_Com_shuxing_1.Visible = Panel.m_Com_shuxing_2.Visible = areShown;

    private void Load(int roleId)
    {
        hero.Show(Panel.m_Com_modle, Offers.ModelOf(roleId), ModelScale);
        zorinRes.Show(Panel.m_Com_modle_zorin, PetTemplate, ModelScale);
        zorinRes.Animator?.Play("pest_gift_show");
        StartRoutine(delayPlay());
    }

    private IEnumerator<Wait> delayPlay()
    {
        yield return Wait.Seconds(ShowOffDelay);
        PlayDeter();
    }

    private void PlayDeter()
    {
        hero.Animator?.Play("hero_giftshow03");
        StartRoutine(delayPlayUI());
    }

    private IEnumerator<Wait> delayPlayUI()
    {
        yield return Wait.Seconds(ShowOffSeconds);
        ShowAttributes(true);
        Panel.t_shuxing_in.Play();
    }
}
