namespace LanternRun.Game.UiComponents;

/// <summary>The gift pack of one role, with its model and the two currencies that come with it.</summary>
public sealed partial class UI_jueselibao
{
    private const float ModelScale = 200;
    private static readonly Vector2 TryButtonPosition = new(250, 1181);

    private readonly UiModelSlot _model = new();
    private PayInfoPO _pay = null!;

    public PlayerGiftInfoPO inf { get; private set; } = null!;

    public int roleId => inf.playerId;

    /// <summary>The role's animator; null while no model is shown.</summary>
    private Animator? anim => _model.Animator;

    public IReadOnlyList<int> awardIds => _pay.awardIds;

    public string payId => _pay.payId;

    public static string GetIcon(Currency type) => UiIcons.OfCurrency(type);

    public void Initialize(PlayerGiftInfoPO gift)
    {
        inf = gift;
        _pay = Offers.PayItem(gift.payId);
        m_Btn_iosMianfei_2.Position = TryButtonPosition;
        m_Text_tejia.Text = PayTexts.ShortPrice(_pay);
        m_Btn_dakai.m_title.Text = "立即购买";
        m_iconName.Url = UiIcons.Of(gift.icon);
        SetupAwardItem(_pay);
        Load();
        CountShowing();
    }

    /// <summary>
    /// Each slot shows the award at its own place in the pay item, if that is a currency; a slot without one is hidden,
    /// rather than showing the layout's empty amount.
    /// </summary>
    public void SetupAwardItem(PayInfoPO pay)
    {
        UI_BJ_icon_6[] slots = [m_Com_icon1, m_Com_icon2];
        for (int i = 0; i < slots.Length; i++)
        {
            bool isCurrency = i < pay.awardIds.Count
                && PropertyManager.GetInstance().GetPrototypeValue<AwardInfoPO>(pay.awardIds[i]) is { type: AwardManager.CurrencyAward };
            slots[i].Visible = isCurrency;
            if (isCurrency)
                slots[i].SetAward(pay.awardIds[i]);
        }
    }

    /// <summary>Lets the role show off.</summary>
    public void PlayDeter()
    {
        if (roleId is Constant.Player_HaiDao or Constant.Player_MavoId)
            anim?.Play("hero_giftshow01");
        else if (roleId is Constant.Player_Konglong)
            anim?.Play("hero_giftshow02");
    }

    public void Load() => _model.Show(m_Com_modle, Offers.ModelOf(roleId), ModelScale);

    public void UnloadIfNeeded() => _model.Release();

    private void CountShowing()
    {
        switch (roleId)
        {
            case Constant.Player_MavoId: Global.giftmavouisum(); break;
            case Constant.Player_HaiDao: Global.gifthaidaouisum(); break;
            case Constant.Player_Konglong: Global.giftkonglonguisum(); break;
        }
    }
}
