namespace LanternRun.Game.Meta;

/// <summary>How the role screen explains a role that comes with a home and cannot be bought.</summary>
/// <param name="NamePrefix">Stands in front of the role's name.</param>
/// <param name="Refusal">The answer to the buy button.</param>
public sealed record HomeRoleHints(string NamePrefix, string Refusal)
{
    /// <summary>The role of the second home, the only one with a popup of its own.</summary>
    public const int FirstHomeRole = 2002;

    private static readonly Dictionary<int, HomeRoleHints> ByRole = new()
    {
        [FirstHomeRole] = new("第一场景建造满级解锁", "开启第二关解锁角色！"),
        [2003] = new("第二场景建造满级解锁", "开启第三关解锁角色！"),
        [2015] = new("第三场景建造满级解锁", "开启第四关解锁角色！"),
    };

    public static HomeRoleHints? Of(int roleId) => ByRole.GetValueOrDefault(roleId);
}
