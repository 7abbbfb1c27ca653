/*
 * Runs the four upgrade rows, which are reused for whichever role is in the centre. CreateEntry
 * binds them to playerInf, and CallUpgrade pays for a level by video or by consumption before
 * UpgradeItem raises and saves it. OfferFreeUpgrade picks one row at random for the video, holds
 * it in jueseshengji and lets RefreshAwardBtn change its buttons.
 */
namespace LanternRun.Game.Meta;

// The four prop levels of the centre role.
public sealed partial class FUIWindow_JueSeShengJiVO
{
    private const int PropCount = 4;

    /// <summary>The row whose next level is offered for a video.</summary>
    private static UI_jueSeShengjiu? jueseshengji;

    private readonly List<UI_jueSeShengjiu> entryList = [];

    private static void StatisticsUpgradeRole(int playerId) =>
        OrmoStatisticsManage.Instance.Event("UPGRADE_ROLE", new Dictionary<string, string> { ["tid"] = playerId.ToString() });

    /// <summary>
    /// Does nothing without a chosen, upgradable row. Setting isAdFree is what makes CallUpgrade
    /// take the video path for it.
    /// </summary>
    private static void RefreshAwardBtn()
    {
        if (jueseshengji is not { isUpgradeItem: true } row)
            return;
        row.m_duihao.Visible = row.m_Btn_xiaohao.Visible = row.m_Text_yongyoushuliang.Visible = false;
        row.m_Btn_mianfei.Visible = true;
        row.m_Btn_mianfei.Title = "免费升级";
        row.isAdFree = true;
    }

    /// <summary>
    /// The old handlers go first, because the same four list children are wired again and entryList
    /// would otherwise keep growing. The list must already hold four children.
    /// </summary>
    private void CreateEntry()
    {
        RemoveBtnEvent();
        for (int index = 0; index < PropCount; index++)
        {
            var row = (UI_jueSeShengjiu)_fui.m_List.GetChildAt(index);
            row.SetPlayerEntry(playerInf, index);
            entryList.Add(row);
            WireItem(row.GetUpgradeBtn(), index, CallUpgrade, row);
            WireItem(row.GetUpgradeFreeBtn(), index, CallUpgrade, row);
        }
    }

    private void RemoveBtnEvent()
    {
        foreach (var row in entryList)
        {
            Unwire(row.GetUpgradeBtn());
            Unwire(row.GetUpgradeFreeBtn());
        }

        entryList.Clear();
    }

    private void RefreshEntiryList() => entryList.ForEach(row => row.UpdateEnitryLevel());

    /// <summary>
    /// Clicks are dropped while the carousel moves, while a press is held or when the role is not
    /// owned. If the price cannot be paid, the place is stored in indexCache before the egg popup
    /// opens.
    /// </summary>
    private void CallUpgrade(FUIEventCallBack callback)
    {
        if (isScoreMove || IsPressed || callback.data is not UI_jueSeShengjiu row || !HomeRoles.IsOwned(row.GetPlayerInf().id))
            return;
        if (row.isAdFree)
        {
            UpgradeByVideo(row);
        }
        else if (ConsumeManager.GetInstance().Consume(row.GetUpgradeConsumeId(), consume: true, isSyncUI: true))
        {
            UpgradeItem(row);
        }
        else
        {
            indexCache = lastSelectIndex;
            Popups.ShowPopup<FUIWindow_JianzhushengjiVO>(FUIWindowId.Jianzhushengji)
                .Initialize(FUIWindow_JianzhushengjiVO.Eggs, null);
        }
    }

    /// <summary>
    /// The press is held until the video reports back, which blocks further upgrades meanwhile. The
    /// role is captured now because the row may serve another one by then.
    /// </summary>
    private void UpgradeByVideo(UI_jueSeShengjiu row)
    {
        TryPress();
        Global.heroupnum();
        var role = row.GetPlayerInf();
        Ads.PlayAwardVideo(ADManager.ADID.hero_upgrade, (result, text) =>
        {
            ReleasePress();
            // The offer is used up whatever the result.
            jueseshengji = null;
            if (result == OrmoNotifyConfig.UNIFIED_SUCCESS)
            {
                // The rows serve whichever role is in the centre, and the carousel may have moved on meanwhile.
                lastSelectIndex = GetSelectIndex(role.id);
                // The carousel turns back to the captured role before UpgradeItem, so that the
                // level goes to the role the video was watched for.
                MoveChange(false);
                UpgradeItem(row);
                Global.heroupsumovie();
            }
            else
            {
                Global.heroupdemovie();
            }

            Ads.HideBanner();
            Log.Info($"Home Upgrade AD paly:{result}|{text}");
        });
    }

    /// <summary>
    /// The level is raised before saving, and the rows are redrawn after it. The model effect is
    /// skipped if the role has no cell in the list.
    /// </summary>
    private void UpgradeItem(UI_jueSeShengjiu com)
    {
        com.Upgrade();
        Saves.SavePlayerUpgrade();
        RefreshEntiryList();
        GetSelectPlayer()?.PlayUpgradeEffect();
        StatisticsUpgradeRole(com.GetPlayerInf().id);
    }

    /// <summary>
    /// Clearing the old choice first means that without a ready video, or once disposed,
    /// RefreshAwardBtn finds no row and leaves the buttons alone.
    /// </summary>
    private void OfferFreeUpgrade(bool isVideoReady)
    {
        jueseshengji = null;
        if (isVideoReady && !IsDisposed)
            UpdateAwardAdBtn();
        RefreshAwardBtn();
    }

    /// <summary>
    /// Draws among rows that can be upgraded and are below their top level. If the role is not
    /// owned or no row qualifies, the field keeps the null set by OfferFreeUpgrade.
    /// </summary>
    private void UpdateAwardAdBtn()
    {
        var candidates = entryList.FindAll(row => row.isUpgradeItem && !row.IsLevelMax());
        if (HomeRoles.IsOwned(playerInf.id) && candidates.Count > 0)
            jueseshengji = candidates[Dice.Range(0, candidates.Count)];
    }
}
