namespace LanternRun.Game.UiComponents;

/// <summary>One row of the role screen: a prop's level for the role shown, and the price of the next.</summary>
public sealed partial class UI_jueSeShengjiu
{
    private const int DoubleGold = 1;
    private const int Helmet = 2;
    private const int Magnet = 3;

    public PlayerInfoPO playerInf { get; private set; } = null!;

    /// <summary>The id of the row's prop.</summary>
    public int entityType { get; private set; }

    public PropValueInfoPO propUpgradeInf { get; private set; } = null!;

    /// <summary>The row has been drawn below its highest level at some time; it may have reached it since.</summary>
    public bool isUpgradeItem { get; set; }

    /// <summary>The next level is to be had for a video. Every redraw clears it.</summary>
    public bool isAdFree { get; set; }

    private SPlayer SavedRole => UserDataManager.GetInstance().GetPlayer(playerInf.id);

    private int Level => Global.GetPlayerPropLevel(SavedRole, entityType);

    private int MaxLevel => Global.GetPlayerPropLevelMax(playerInf, entityType);

    public void SetPlayerEntry(PlayerInfoPO role, int rowIndex)
    {
        playerInf = role;
        entityType = rowIndex + 1;
        propUpgradeInf = Config.Row<PropValueInfoPO>(entityType);
        m_icon.m_icon.Url = UiIcons.Of(propUpgradeInf.upgradeIconName);
        m_icon.m_tick.Visible = false;
        m_Text_jieshao.Text = propUpgradeInf.name;
        UpdateEnitryLevel();
    }

    /// <summary>Redraws the row from the save data.</summary>
    public void UpdateEnitryLevel()
    {
        bool isLocked = SavedRole.isLock;
        bool isMax = IsLevelMax();
        DrawPips(Level, MaxLevel);
        isAdFree = false;
        m_Btn_mianfei.Visible = false;
        m_Btn_xiaohao.Greyed = isLocked;
        m_Btn_xiaohao.Touchable = !isLocked;
        m_duihao.Visible = isMax;
        m_Btn_xiaohao.Visible = m_Text_yongyoushuliang.Visible = !isMax;
        if (!isMax)
        {
            isUpgradeItem = true;
            int consumeId = GetUpgradeConsumeId(SavedRole);
            m_Btn_xiaohao.ShowConsume(consumeId);
            if (ConsumeManager.GetInstance().GetConsume(consumeId) is { } price)
                m_Text_yongyoushuliang.Text = $"你有{UserDataManager.GetInstance().GetCurrency((Currency)price.value1)}";
        }

        SetupUpgradeButtonColor(isLocked, isMax);
    }

    public void SetupUpgradeButtonColor(bool isLocked, bool isMax)
    {
        var face = m_Btn_xiaohao.m_Btn_HS;
        face.m_money.Visible = face.m_yuan.Visible = false;
        face.m_green.Visible = !isLocked && !isMax && ConsumeManager.GetInstance().Consume(GetUpgradeConsumeId());
    }

    /// <summary>The price of the next level; only to be asked below the highest.</summary>
    public int GetUpgradeConsumeId(SPlayer? player = null) =>
        propUpgradeInf.consumeIds[Global.GetPlayerPropLevel(player ?? SavedRole, entityType)];

    public bool IsLevelMax() => Level >= MaxLevel;

    /// <summary>Raises the level in memory; paying and saving are the screen's.</summary>
    public void Upgrade()
    {
        switch (entityType)
        {
            case DoubleGold: SavedRole.doubleGoldLv++; break;
            case Helmet: SavedRole.helmetLv++; break;
            case Magnet: SavedRole.magnetLv++; break;
            default: SavedRole.planeLv++; break;
        }
    }

    public UI_Btn_HS_TB_WZ_xiao GetUpgradeBtn() => m_Btn_xiaohao;

    public UiElement GetUpgradeFreeBtn() => m_Btn_mianfei;

    public PlayerInfoPO GetPlayerInf() => playerInf;

    /// <summary>The list's last child is the first pip.</summary>
    private void DrawPips(int level, int maxLevel)
    {
        for (int i = 0; i < m_nengliang.ChildCount; i++)
        {
            var pip = (UI_wee)m_nengliang.Children[^(i + 1)];
            pip.m_nengliangzhu.Visible = i < maxLevel && i < level;
            pip.m_nengliangzhu1.Visible = i < maxLevel && i >= level;
        }
    }
}
