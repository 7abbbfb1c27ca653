/*
 * Fills the small pack card from a gift row and its pay item, and shows the role's model.
 * Initialize must come first, as the other members read inf and _pay, which are null until then.
 */
namespace LanternRun.Game.UiComponents;

/// <summary>The small gift pack of one role, with its model.</summary>
public sealed partial class UI_jspfItem
{
    private const float ModelScale = 135;

    private readonly UiModelSlot _model = new();
    private PayInfoPO _pay = null!;

    public PlayerGiftInfoPO inf { get; private set; } = null!;

    public int roleId => inf.playerId;

    public IReadOnlyList<int> awardIds => _pay.awardIds;

    public string payId => _pay.payId;

    public static string GetIcon(Currency type) => UiIcons.OfCurrency(type);

    public void Initialize(PlayerGiftInfoPO gift)
    {
        inf = gift;
        // Throws KeyNotFoundException if the gift names an unknown pay item.
        _pay = Offers.PayItem(gift.payId);
        m_titleicon.Url = UiIcons.Of(gift.icon);
        m_btn_xiaolibao.m_value.Text = PayTexts.ShortPrice(_pay);
        Load();
    }

    /// <summary>
    /// Reads roleId through inf, so Initialize sets inf before calling this.
    /// </summary>
    public void Load() => _model.Show(m_hloder, Offers.ModelOf(roleId), ModelScale);

    public void UnloadIfNeeded() => _model.Release();
}
