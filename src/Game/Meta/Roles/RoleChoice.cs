namespace LanternRun.Game.Meta;

/// <summary>Choosing the role for the next run, which may be one that is only being tried.</summary>
public static class RoleChoice
{
    /// <summary>Saves the choice and puts the role in front of the home.</summary>
    public static void Select(int roleId)
    {
        var saves = UserDataManager.GetInstance();
        Constant.Select_HeroId = Constant.resultPlayerId = saves.GetUser().selectHeroId = roleId;
        saves.SoleSaveUser();
        HomeManager.GetInstance().ChangeRole(roleId);
    }

    /// <summary>Uses up one of the role's tries and starts its clock.</summary>
    public static void BeginTryOut(int roleId, int minutes = Global.TryOutMinutes, int cooldownMinutes = Global.TryOutMinutes)
    {
        UserDataManager.GetInstance().GetPlayer(roleId).tryCount--;
        Global.SetPlayerTryState(roleId, minutes, cooldownMinutes);
    }

    /// <summary>A try button is grey and dead until the role's cool-down is over.</summary>
    public static void ShowCooldown(UiElement tryButton, int roleId)
    {
        tryButton.Touchable = Global.CanTryPlayer(roleId);
        tryButton.Greyed = !tryButton.Touchable;
    }
}
