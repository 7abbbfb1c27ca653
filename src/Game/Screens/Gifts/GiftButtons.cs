namespace LanternRun.Game.Screens;

/// <summary>The buttons of one role's gift pack. Which of them show depends on the platform, the ad switch and the role's try-out.</summary>
/// <param name="tryButton">Starts a try-out for a video.</param>
/// <param name="trialButton">Counts a running try-out down, and starts a run with the role.</param>
/// <param name="decline">The worded close button, which Android shows only beside the price.</param>
/// <param name="sale">The price texts and the buy button.</param>
public sealed class GiftButtons(int roleId, UiElement tryButton, UI_Btn_HS_DAN_5 trialButton, UiElement decline, UiElement[] sale)
{
    private readonly CountdownText _clock = new(trialButton.m_cooldown);

    public static bool IsPhone => Global.IsIOSPlatform() || Global.IsAndroidPlatform();

    private static bool AreAdsOn => ADManager.GetInstance().isAdOpen();

    public void ShowSale(bool isShown)
    {
        foreach (var part in sale)
            part.Visible = isShown;
    }

    public void ShowDecline(bool isShown) => decline.Visible = isShown;

    /// <summary>The platform layout: phones keep the close button hidden.</summary>
    public void SetupAndroidScatter() => ShowDecline(!IsPhone);

    /// <summary>The state at set-up, and on iOS in every frame.</summary>
    public void SetupAdVisiable()
    {
        if (!IsPhone)
            return;
        if (AreAdsOn)
        {
            ShowTryOut(mayTry: true);
            return;
        }

        tryButton.Visible = trialButton.Visible = false;
        ShowSale(true);
    }

    /// <summary>Android offers the role for sale only once there is no try-out to be had.</summary>
    public void SetStateOfAndroid()
    {
        if (!AreAdsOn)
        {
            SetupAdVisiable();
            return;
        }

        ShowTryOut(mayTry: UserDataManager.GetInstance().GetPlayer(roleId).tryCount > 0);
        bool isForSale = !tryButton.Visible && !trialButton.Visible;
        ShowSale(isForSale);
        ShowDecline(isForSale);
    }

    public void Refresh()
    {
        if (Global.IsAndroidPlatform())
            SetStateOfAndroid();
        else
            SetupAdVisiable();
    }

    private void ShowTryOut(bool mayTry)
    {
        long left = Global.getPlayerDemoTimeSecondInfo(roleId);
        trialButton.Visible = left > 0;
        tryButton.Visible = left <= 0 && mayTry;
        if (left > 0)
            _clock.Show(left);
        else
            RoleChoice.ShowCooldown(tryButton, roleId);
    }
}
