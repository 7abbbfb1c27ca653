namespace LanternRun.Game.UiComponents;

/// <summary>The amount of one currency, in a screen's top bar.</summary>
public sealed partial class UI_BJ_daojushuliang
{
    private const float CountUpSeconds = 0.5f;

    private Currency _type;

    /// <summary>The amount that the next count-up starts from.</summary>
    private long lastCurrencyCount;

    private long Saved => UserDataManager.GetInstance().GetCurrency(_type);

    /// <summary>Shows what the player owns.</summary>
    public void SetUserTopBarCurrency(Currency type, bool showBuyButton)
    {
        _type = type;
        Reset(Saved, showBuyButton && Global.IsPayVersion());
    }

    /// <summary>Counts up or down to what the player owns now.</summary>
    public void UpdateUserCurrency()
    {
        Tweens.Between(lastCurrencyCount, Saved, CountUpSeconds, ShowAmount).Eased(Ease.InQuad).BoundTo(this);
        lastCurrencyCount = Saved;
    }

    /// <summary>Shows an amount that is not the purse's.</summary>
    public void SetCurrency(Currency type, bool showBuyButton, int count)
    {
        _type = type;
        Reset(count, showBuyButton);
    }

    /// <summary>Shows the amount at once, whatever the duration.</summary>
    public void UpdateCurrency(long amount, float duration) => ShowAmount(amount);

    private void Reset(long amount, bool showBuyButton)
    {
        lastCurrencyCount = amount;
        ShowAmount(amount);
        m_icon.Url = UiIcons.OfCurrency(_type);
        m_Btn_goumai.Visible = showBuyButton;
    }

    private void ShowAmount(long amount) => m_Text_shuliang.Text = OrmoStringUtil.ForamtMoneyInt(amount);
}
