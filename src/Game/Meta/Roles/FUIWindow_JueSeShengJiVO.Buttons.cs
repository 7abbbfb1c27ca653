namespace LanternRun.Game.Meta;

// The button under the carousel, which is one of: selected, select, buy, locked, not open yet.
public sealed partial class FUIWindow_JueSeShengJiVO
{
    private const int PetRole = 2006;
    private const int NotOpenYet = 2;
    private const int DoublesCoins = 1;

    private static string? TryIconOf(int roleId) => roleId switch
    {
        PetRole => "Img_juesej_4",
        Constant.Player_Konglong => "Img_juesej_3",
        Constant.Player_HaiDao => "Img_juesej_2",
        Constant.Player_MavoId => "Img_juesej_1",
        _ => null,
    };

    /// <summary>
    /// With isAni false it stops after the buttons, so the double-coin badge keeps its state and
    /// the role is not introduced again.
    /// </summary>
    private void DoScrollEnd(bool isAni)
    {
        var role = playerInf;
        bool isOwned = HomeRoles.IsOwned(role.id);
        _fui.m_BtnAnima.Visible = false;
        // Reset on each call, because ShowLockedButtons reuses this button for roles that are not
        // open yet and changes its title.
        _fui.m_Btn_HaveSelelct.Title = "已出场";
        // The pack roles show their own face on the try button; the others keep what it showed last.
        if (TryIconOf(role.id) is { } tryIcon)
            _fui.m_btnTry.m_icon.Url = UiIcons.Game(tryIcon);
        if (isOwned)
            ShowOwnedButtons();
        else
            ShowLockedButtons(role);

        // Lifts the block that DoSpecialEffect set; until then CallUpgrade ignores clicks.
        isScoreMove = false;
        if (!isAni)
            return;
        _fui.m_erbeijingbi.Visible = role.specialEffect == DoublesCoins && !isOwned;
        Introduce(role);
    }

    private void ShowOwnedButtons()
    {
        bool isSelected = lastSelectIndex == GetSelectIndex(Constant.Select_HeroId);
        _fui.m_Btn_BuyPlayer.Visible = false;
        _fui.m_Btn_HaveSelelct.Visible = isSelected;
        _fui.m_Btn_Select.Visible = !isSelected;
        if (Global.IsIOSPlatform())
            _fui.t_have.Play();
        else if (Global.IsAndroidPlatform())
            ShowTryGroup(false);
    }

    /// <summary>
    /// A role whose enable value is 2 shows the m_Btn_HaveSelelct button with another title in
    /// place of the buy button. On Android the try group appears for roles that do not come with a
    /// home, and while ads are open.
    /// </summary>
    private void ShowLockedButtons(PlayerInfoPO role)
    {
        bool isOpen = role.enable != NotOpenYet;
        CheckUnlockButtonState(role.id);
        ShowPrice(role);
        _fui.m_Btn_BuyPlayer.Visible = isOpen;
        _fui.m_Btn_Select.Visible = false;
        _fui.m_Btn_HaveSelelct.Visible = !isOpen;
        if (!isOpen)
            _fui.m_Btn_HaveSelelct.Title = "未开启";

        if (Global.IsIOSPlatform())
            _fui.t_unhave.Play();
        else if (Global.IsAndroidPlatform())
            ShowTryGroup(!HomeRoles.ComesWithHome(role.id) && Ads.isAdOpen());
        SetPlayerTryState(role.id);
    }

    private void CheckUnlockButtonState(int playerId)
    {
        var face = _fui.m_Btn_BuyPlayer.m_Btn_HS;
        face.m_lockText.Visible = HomeRoles.ComesWithHome(playerId);
        face.m_money.Visible = face.m_yuan.Visible = !face.m_lockText.Visible;
    }

    /// <summary>
    /// A home role shows its lock text first, then a gift pack's money price wins over the purse
    /// price. GiftPriceOf is null outside the pay version, so there such roles show the purse
    /// price.
    /// </summary>
    private void ShowPrice(PlayerInfoPO role)
    {
        if (HomeRoles.ComesWithHome(role.id))
            _fui.m_Btn_BuyPlayer.SetLockTest();
        else if (GiftPriceOf(role.id) is { } pay)
            _fui.m_Btn_BuyPlayer.ShowMoney(pay);
        else
            _fui.m_Btn_BuyPlayer.ShowConsume(role.buyConsumeId);
    }

    private void ShowTryGroup(bool isShown)
    {
        _fui.m_heroUnhaveGroup.Visible = isShown;
        _fui.m_heroHaveGroup.Visible = !isShown;
    }

    /// <summary>While the carousel moves, a stand-in button turns from this role's look into the next one's.</summary>
    private void CheckButtonAnim(int direct)
    {
        int nextId = SelectIndexToPlayerId(CalculateNextRoleIndex(direct));
        if (ButtonChange(playerInf.id, nextId) is not { } change)
            return;
        if (HomeRoles.IsOwned(playerInf.id) && !HomeRoles.IsOwned(nextId))
            SetupBtnBuyNum(nextId);
        else
            HideThreeButton();
        change.Play();
    }

    /// <summary>
    /// In the transition names, Own is the selected hero, Select an owned one that is not selected,
    /// and Lock or Buy an unowned one with or without a home. Going from the selected hero to a
    /// locked 2002 gives t_OwnToLock. Null means both ends look alike: both unowned with the target
    /// not selected, or both owned with neither selected.
    /// </summary>
    private UiTransition? ButtonChange(int fromId, int toId)
    {
        var button = _fui.m_BtnAnima;
        bool toOwned = HomeRoles.IsOwned(toId);
        bool toSelected = toId == Constant.Select_HeroId;
        bool isLockLook = HomeRoles.ComesWithHome(toId);
        if (!HomeRoles.IsOwned(fromId))
        {
            if (toSelected)
                return isLockLook ? button.t_LockToOwn : button.t_BuyToOwn;
            return !toOwned ? null : isLockLook ? button.t_LockToSelect : button.t_BuyToSelect;
        }

        if (fromId == Constant.Select_HeroId)
            return toOwned ? button.t_OwnToSelect : isLockLook ? button.t_OwnToLock : button.t_OwnToBuy;
        if (!toOwned)
            return isLockLook ? button.t_SelectToLock : button.t_SelectToBuy;
        return toSelected ? button.t_SelectToOwn : null;
    }

    private void HideThreeButton()
    {
        _fui.m_BtnAnima.Visible = true;
        _fui.m_Btn_BuyPlayer.Visible = _fui.m_Btn_HaveSelelct.Visible = _fui.m_Btn_Select.Visible = false;
    }

    /// <summary>
    /// Writes the price before the transition plays; a role without a gift price leaves the text as
    /// it was.
    /// </summary>
    private void SetupBtnBuyNum(int playerId)
    {
        HideThreeButton();
        if (GiftPriceOf(playerId) is { } pay)
            _fui.m_BtnAnima.m_money.Text = PayTexts.ShortPrice(pay);
    }
}
