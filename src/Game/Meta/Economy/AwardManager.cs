/*
 * Turns award ids into changes to the player's data. The list overload passes each id to the
 * single one, which looks up its row and hands it to the overload that acts on the row's type. An
 * id without a row, or a type that is neither currency nor role, grants nothing.
 */
namespace LanternRun.Game.Meta;

/// <summary>Grants awards. An unlocked role is saved here; the purse is the caller's to save.</summary>
public sealed class AwardManager : SingletonManagerBase<AwardManager>
{
    public const int CurrencyAward = 1;
    public const int RoleAward = 2;

    private const int EmptySlot = 0;

    public void Award(IEnumerable<int> ids)
    {
        foreach (int id in ids)
        {
            Log.Info($"Award ids {id}");
            if (id != EmptySlot)
                Award(id);
        }
    }

    public void Award(int id)
    {
        Log.Info($"Award id {id}");
        if (PropertyManager.GetInstance().GetPrototypeValue<AwardInfoPO>(id) is { } award)
            Award(award);
    }

    public void Award(AwardInfoPO inf)
    {
        switch (inf.type)
        {
            case CurrencyAward:
                Log.Info("Award inf ");
                // For currency, value1 names the currency and value2 is the amount; for a role,
                // value1 is the role id.
                UserDataManager.GetInstance().AddCurrency((Currency)inf.value1, inf.value2, true);
                break;
            case RoleAward:
                Log.Info($"Award inf {inf.value1}");
                UnlockRole(inf.value1);
                break;
        }
    }

    private static void UnlockRole(int roleId)
    {
        if (PropertyManager.GetInstance().GetPrototypeValue<PlayerInfoPO>(roleId) is null)
            return;
        var saves = UserDataManager.GetInstance();
        var role = saves.GetPlayer(roleId);
        // A role already unlocked gives nothing in its place and causes no save.
        if (!role.isLock)
            return;
        role.isLock = false;
        saves.SoleSavePlayer();
    }
}
