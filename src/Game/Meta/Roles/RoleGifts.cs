namespace LanternRun.Game.Meta;

/// <summary>Handing over a role gift pack that has been paid for.</summary>
public static class RoleGifts
{
    public static void Gain(IReadOnlyList<int> awardIds)
    {
        AwardManager.GetInstance().Award(awardIds);
        UserDataManager.GetInstance().SoleSaveCurrency();
        PlayerGiftManager.GetInstance().RefresGiftDatas();
        NotificationCenter.DefaultCenter().PostNotification(NotifName.UI_HOME_REFRESHBTN);
    }

    /// <summary>The heading of the reward list.</summary>
    public static string Describe(PlayerGiftInfoPO gift) => $"获得[color=#FF0000]{gift.desc1}{gift.desc2}[/color]和以下物品：";
}
