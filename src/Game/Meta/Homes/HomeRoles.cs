namespace LanternRun.Game.Meta;

/// <summary>The roles that are never sold or tried: the first one, and those that come with a home.</summary>
public static class HomeRoles
{
    /// <summary>Owned from the start, and the fallback whenever a borrowed role is given back.</summary>
    public const int Starter = 2001;

    private static readonly Dictionary<int, int> RoleByHome = new() { [2] = 2002, [3] = 2003, [4] = 2015 };

    public static int? GrantedBy(int homeId) => RoleByHome.TryGetValue(homeId, out int roleId) ? roleId : null;

    public static bool ComesWithHome(int roleId) => RoleByHome.ContainsValue(roleId);

    public static bool IsOwned(int roleId) => roleId != 0 && !UserDataManager.GetInstance().GetPlayer(roleId).isLock;

    /// <summary>The role to go back to when a lent one is declined.</summary>
    public static int LastOwned(SUser user) => IsOwned(user.lastHeroId) ? user.lastHeroId : Starter;
}
