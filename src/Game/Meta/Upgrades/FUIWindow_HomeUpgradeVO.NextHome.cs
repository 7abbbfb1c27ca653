using System.Diagnostics.CodeAnalysis;

namespace LanternRun.Game.Meta;

// A home opens when the one before it is complete. A badge shows how far off that is.
public sealed partial class FUIWindow_HomeUpgradeVO
{
    private const float BadgePauseSeconds = 0.6f;
    private const float BarSeconds = 1;
    private const int FullyBuilt = 100;

    /// <summary>The next-home badges of homes 1, 2 and 3.</summary>
    private (UiElement Badge, UiProgressBar Bar)[] Badges =>
    [
        (_fui.m_Com_lock, _fui.m_Com_lock.m_progress),
        (_fui.m_Com_lock_2, _fui.m_Com_lock_2.m_progress),
        (_fui.m_Com_lock_3, _fui.m_Com_lock_3.m_progress),
    ];

    private int BadgeIndex => Math.Clamp(curHomeId, 1, Badges.Length) - 1;

    public static bool IsCurHomeUpgradeMax(int homeId) =>
        Enumerable.Range(1, HomeUpgradeManager.GetInstance().GetEntryCount(homeId))
            .All(typeId => HomeUpgradeManager.GetLevel(homeId, typeId) >= LEVEL_MAX);

    /// <summary>The home after <paramref name="homeId"/> is one the player builds, and is still locked.</summary>
    /// <remarks>The record after the last home is the market every run moves on to: it is no home to open or sell.</remarks>
    public static bool IsLockNextHome(int homeId, [NotNullWhen(true)] out SHome? nextHome)
    {
        bool exists = PropertyManager.GetInstance().GetPrototypeValue<HomeInfoPO>(homeId + 1) is { type: HomeInfoPO.BuiltHomeType };
        nextHome = exists ? Saves.GetHome(homeId + 1) : null;
        return nextHome is { isLock: true };
    }

    /// <summary>Unlocks the home after a complete one, and tells <paramref name="action"/> the role that comes with it.</summary>
    public static void SetNextHome(int homeId, Action<int>? action)
    {
        if (!IsCurHomeUpgradeMax(homeId) || !IsLockNextHome(homeId, out var nextHome))
            return;
        nextHome.isLock = false;
        Saves.SoleSaveHome();
        if (HomeRoles.GrantedBy(nextHome.id) is not { } roleId)
            return;
        if (nextHome.id switch { 3 => " nextHome.id=3 ", 4 => " nextHome.id=4 ", _ => null } is { } logged)
            Log.Info(roleId + logged);
        action?.Invoke(roleId);
    }

    /// <summary>Catches up on an unlock whose sequence was cut short by quitting.</summary>
    public static void UnlockEarnedHomes()
    {
        for (int homeId = FirstHomeId; HomeUpgradeManager.GetInstance().GetEntryCount(homeId) > 0; homeId++)
            SetNextHome(homeId, null);
    }

    public bool IsCurHomeUpgradeMax() => IsCurHomeUpgradeMax(curHomeId);

    public bool IsLockNextHome([NotNullWhen(true)] out SHome? nextHome) => IsLockNextHome(curHomeId, out nextHome);

    private void SetCurLevelProgressCom(bool isAction, int typeId, int level)
    {
        const int LastHomeWithSpark = 2;
        if (isAction && curHomeId <= LastHomeWithSpark)
            StartRoutine(SpawnUpgradeEffect(typeId, level));
        else
            UpgradeGuard = false;
        StartRoutine(ProgressUpdate(isAction));
    }

    private IEnumerator<Wait> ProgressUpdate(bool isAction)
    {
        if (isAction)
            yield return Wait.Seconds(BadgePauseSeconds);
        foreach (var (i, (badge, _)) in Badges.Index())
            badge.Visible = i == BadgeIndex && IsLockNextHome(i + 1, out _);

        var bar = Badges[BadgeIndex].Bar;
        float progress = (float)Global.GetHomeProgress(curHomeId);
        Tweens.KillOf(bar);
        if (isAction)
            Tweens.Between(bar.Value, progress, BarSeconds, value => bar.Value = value).Eased(Ease.Linear).BoundTo(bar);
        else
            bar.Value = progress;

        if (curHomeId != FirstHomeId || _btn_upgradeMax is not { } pack)
            yield break;
        pack.Visible = progress < FullyBuilt;
        if (pack.Visible)
            pack.t_shake.Play(UiTransition.Forever);
    }

    /// <summary>A spark flies from the bought step to the badge; its arrival ends the sequence.</summary>
    private IEnumerator<Wait> SpawnUpgradeEffect(int typeId, int nextLevel)
    {
        const float BurstSeconds = 0.3f;
        var icon = entryList[typeId - 1].icons[nextLevel];
        var bar = Badges[BadgeIndex].Bar;
        var start = CentreOf(icon);
        var target = CentreOf(bar);
        Log.Info($"screenPos:{icon.Position.X}|{icon.Position.Y}");
        Log.Info($"logicScreenPos:{start.X}|{start.Y}");
        Log.Info($"targetScreenPos:{bar.Position.X}|{bar.Position.Y}");
        Log.Info($"targetLogicScreenPos:{target.X}|{target.Y}");
        yield return Wait.For(ShowParticle(Global.CreateParticleByUI(EffectId.UI_defen1_1, start), BurstSeconds));

        var spark = Global.CreateParticleByUI(EffectId.UI_defen1_2, start);
        spark.MoveTargetLine(target.X, target.Y, SparkSeconds);
        yield return Wait.For(ShowParticle(spark, SparkSeconds));
        UpgradeGuard = false;
    }
}
