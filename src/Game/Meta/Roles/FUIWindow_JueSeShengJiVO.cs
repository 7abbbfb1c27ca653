/*
 * Runs the screen on which the player browses the roles and picks one. ReStart brings the carousel
 * to the saved selection and redraws it, and ChangeRole loads a role's table row into playerInf.
 * ClickSelectPlayer saves the choice through RoleChoice, then redraws, speaks and animates.
 * lastSelectIndex is a position in Roles, not a role id, and the try-out code reads and sets it
 * too. HideWindow drops sounds and effects but keeps that position, which ReStart compares on the
 * next showing.
 */
namespace LanternRun.Game.Meta;

/// <summary>The role screen: browse, select, buy, try and upgrade the roles.</summary>
public sealed partial class FUIWindow_JueSeShengJiVO : FUIWindowBase<UI_JueSeShengJi>
{
    private const int NoIndex = -1;

    /// <summary>The role to come back to after a detour to another screen.</summary>
    private static int indexCache = NoIndex;

    private readonly RoleVoices _voices = new();
    private int lastSelectIndex = NoIndex;

    /// <summary>The role in the centre of the carousel.</summary>
    public PlayerInfoPO playerInf { get; private set; } = null!;

    private static IReadOnlyList<PlayerInfoPO> Roles => PlayerManager.GetInstance().AllPlayerInf;

    private static UserDataManager Saves => UserDataManager.GetInstance();

    private static ADManager Ads => ADManager.GetInstance();

    private static FUIPopupManager Popups => FUIPopupManager.GetInstance();

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_JueSeShengJiVO>(UI_JueSeShengJi.CreateInstance);

    public override void InitOnAwake()
    {
        Wire(_fui.m_ding.m_Btn_guanbi, BackInterface);
        Wire(_fui.m_ding.Firecrackers.m_Btn_goumai, PopPayUI);
        Wire(_fui.m_com_changeRole.m_Btn_zuo, ClickChangeRoleLeft);
        Wire(_fui.m_com_changeRole.m_Btn_you, ClickChangeRoleRight);
        Wire(_fui.m_Btn_Select, ClickSelectPlayer);
        Wire(_fui.m_Btn_BuyPlayer, ClickBuyPlayer);
        Observe(NotifName.UI_REFRESH_CURRENCY, NotifUpdateCurrent);

        _fui.m_ding.ShowPurse(offersShop: true);
        _fui.m_Btn_BuyPlayer.m_Btn_HS.m_green.Visible = false;
        _fui.m_Btn_BuyPlayer.m_Btn_HS.m_Com.Visible = false;
        InitTryButtons();
        CreateUIPlayer();
    }

    public override void ReStart()
    {
        int selected = GetSelectIndex(Constant.Select_HeroId);
        // Compared before lastSelectIndex is overwritten. On the first showing that is still
        // NoIndex, which GetSelectIndex never returns, so the second MoveChange runs as well.
        bool isSameRole = selected == lastSelectIndex;
        lastSelectIndex = selected;
        // Also for the same role: it may have been bought or selected elsewhere since the buttons were last drawn.
        MoveChange(false);
        if (!isSameRole)
        {
            MoveChange();
            _fui.m_erbeijingbi.Visible = false;
        }

        NotifUpdateCurrent();
        Ads.IsAwardADReady(ADManager.ADID.hero_upgrade, OfferFreeUpgrade);
    }

    public override void HideWindow()
    {
        base.HideWindow();
        foreach (var cell in Cells)
            cell.ReleaseUpgradeEffect();
        StopAllSound();
        animPlayer3D = null;
    }

    public override void DisposeWindow()
    {
        RemoveBtnEvent();
        _fui.m_List.RemoveChildren(dispose: true);
        base.DisposeWindow();
    }

    private static int SelectIndexToPlayerId(int index) => Roles[index].id;

    /// <summary>
    /// An id that is not in Roles gives 0, not NoIndex: FirstOrDefault then returns the default
    /// tuple, whose Index is 0, so the first role stands in.
    /// </summary>
    private static int GetSelectIndex(int playerId) => Roles.Index().FirstOrDefault(role => role.Item.id == playerId).Index;

    private static void BackInterface()
    {
        indexCache = NoIndex;
        Global.ChangeInterface(FUIInterfaceId.Home);
    }

    private static void PopPayUI() => Global.ChangeInterface(FUIInterfaceId.PayTheMall);

    private void NotifUpdateCurrent() => _fui.m_ding.CountToPurse();

    private void StopAllSound() => _voices.Stop();

    private void ChangeRole(int playerId)
    {
        playerInf = Config.Row<PlayerInfoPO>(playerId);
        // Only a role that is not owned and has a HomeRoleHints entry gets a prefix: an unowned
        // 2002 reads "第一场景建造满级解锁" and then its name.
        string howToUnlock = HomeRoles.IsOwned(playerId) ? "" : HomeRoleHints.Of(playerId)?.NamePrefix ?? "";
        _fui.m_roleName.Text = howToUnlock + playerInf.name;
        CreateEntry();
    }

    private void ClickSelectPlayer()
    {
        // Needs a valid position; with NoIndex the lookup throws before anything is saved.
        RoleChoice.Select(SelectIndexToPlayerId(lastSelectIndex));
        MoveChange(false);
        _voices.PlaySelected(playerInf);
        // Reaches the model held so far; Cheer then points animPlayer3D at the selected one and
        // fires its trigger.
        animPlayer3D?.Controller?.SetAniActionName(UIPlayerController.HERO_ACTION_FREE, false);
        Cheer();
    }

    private void Cheer()
    {
        animPlayer3D = GetSelectPlayer();
        animPlayer3D?.Controller?.SetTrigger(UIPlayerController.HERO_SETTRIGGER_UI_DETERMINE);
    }
}
