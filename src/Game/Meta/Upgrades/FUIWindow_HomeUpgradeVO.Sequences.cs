/*
 * Plays the sequences that follow a purchase, as routines that wait between their steps.
 * UpgradeAnimation handles one step already saved, while UpdateActionAll saves each remaining step
 * as it plays it. Both open with BeginSequence, which raises UpgradeGuard, and close with
 * EndSequence, which shows the new multiple and then either moves on to a newly opened home or
 * plays the end transition. In the latter case the guard is lowered after that transition, through
 * SetCurLevelProgressCom.
 */
namespace LanternRun.Game.Meta;

// Playing out what was bought: the building rises in the scene, then a spark carries the new multiple to the score.
public sealed partial class FUIWindow_HomeUpgradeVO
{
    private const float FlauntSeconds = 1.49f;
    private const float HeroReturnSeconds = 0.8f;
    /// <summary>
    /// Shared by the flight to the score and the flight to the next-home badge. ShowParticle
    /// removes the spark after this time, so a shorter value would cut the first flight off.
    /// </summary>
    private const float SparkSeconds = 0.5f;

    private UiTransition EndTransition => IsTallDisplay ? _fui.t_XBuildEnd : _fui.t_BudingEnd;

    /// <summary>
    /// Half the size is the centre in the element's own coordinates; a 100 by 40 element converts
    /// the point (50, 20) to root coordinates.
    /// </summary>
    private static Vector2 CentreOf(UiElement element) => element.LocalToRoot(element.Size / 2);

    private static void PostBuildStep(HomeUpgradeInfoPO step, string pace, bool isLast)
    {
        // The entry marking the last step is added only when it applies, so receivers must allow
        // for its absence.
        Dictionary<string, object?> info = new() { [Constant.Notify_U_T_T] = pace };
        if (isLast)
            info[Constant.Notify_U_T_Last] = Constant.Notify_U_V_YES;
        NotificationCenter.DefaultCenter().PostNotification(NotifName.HOME_UPGRADE_TYPE, step, info);
    }

    /// <summary>The sequence of one step, which is already saved. <paramref name="level"/> is the level before it.</summary>
    private IEnumerator<Wait> UpgradeAnimation(HomeUpgradeInfoPO upgradeInf, int typeId, int level)
    {
        BeginSequence();
        PostBuildStep(upgradeInf, Constant.Notify_U_V_Noraml, isLast: false);
        yield return Wait.Seconds(upgradeInf.upgradeActionTime);
        yield return Wait.For(EndSequence(typeId, level, isPack: false));
    }

    /// <summary>The sequence of the pack: every remaining step, in quick succession.</summary>
    private IEnumerator<Wait> UpdateActionAll()
    {
        BeginSequence();
        int entryCount = EntryCount;
        var home = Saves.GetHome(curHomeId);
        // Collected in full before the loop, because each Upgrade raises the levels that LevelOf
        // reports. A building at level 3 contributes its steps 3 and 4, counted from zero.
        List<(HomeUpgradeInfoPO Step, int Level)> remaining =
        [
            .. entryList.SelectMany((row, i) => row.infs.Select((step, level) => (step, level)).Skip(LevelOf(i + 1))),
        ];
        foreach (var (step, level) in remaining)
        {
            Upgrade(home, null, step.type, level + 1);
            PostBuildStep(step, Constant.Notify_U_V_Quick, isLast: step.type == entryCount && level == LEVEL_MAX - 1);
            yield return Wait.Seconds(step.upgradeActionTime / Constant.HomeUpdateAllAniSpeed);
        }
        yield return Wait.For(EndSequence(entryCount, LEVEL_MAX - 1, isPack: true));
    }

    private void BeginSequence()
    {
        UpgradeGuard = true;
        (IsTallDisplay ? _fui.t_XBuildStart : _fui.t_BudingStart).Play();
        HomeManager.GetInstance().HomeUpgradeRoleStart();
    }

    /// <summary>The common close of both sequences; <paramref name="typeId"/> and <paramref name="level"/> name the last step built.</summary>
    private IEnumerator<Wait> EndSequence(int typeId, int level, bool isPack)
    {
        // Counting the effect's own waits, the fixed pauses come to 1.49 + 3.43 + 0.8 = 5.72
        // seconds before the home is checked for completion.
        yield return Wait.Seconds(FlauntSeconds);
        yield return StartRoutine(CreateUpgradeEffect());
        HomeManager.GetInstance().HomeUpgradeRoleEnd();
        yield return Wait.Seconds(HeroReturnSeconds);
        if (isPack)
            RefushIcon();

        if (IsCurHomeUpgradeMax())
        {
            Global.budingsence(curHomeId);
            if (IsLockNextHome(out _))
            {
                // Unlocking must come after the IsLockNextHome test, which would otherwise fail.
                // This path leaves without the end transition, and UpgradeGuard stays raised until
                // ReStart lowers it.
                SetNextHome(curHomeId, null);
                FUIWindow_HomeUIVO.ShowNextHome();
                yield break;
            }
        }
        // The badge update and its spark wait for the transition to finish, since they run in its
        // callback.
        EndTransition.Play(() => SetCurLevelProgressCom(true, typeId, level));
        // The pack's end keeps the layout's own offsets.
        if (!isPack)
            ResetTransitionValue(EndTransition);
    }

    private IEnumerator<Wait> CreateUpgradeEffect()
    {
        const float BurstSeconds = 0.6f, PopSeconds = 0.75f, RestSeconds = 1.58f;
        var start = Constant.homeBudingParticlePos;
        Log.Info($"起点坐标：{start}");
        yield return Wait.For(ShowParticle(Global.CreateParticleFromUI(EffectId.UI_defen1_1, start), BurstSeconds));

        var spark = Global.CreateParticleFromUI(EffectId.UI_defen1_2, start);
        var target = CentreOf(_fui.m_com_defen.m_shuzi);
        Log.Info($"屏幕坐标：{target}");
        spark.MoveTarget(target.X, target.Y);
        yield return Wait.For(ShowParticle(spark, SparkSeconds));

        _fui.m_com_defen.PlayMultipleAction();
        yield return Wait.Seconds(PopSeconds);
        // The saved multiple rose when the step was bought, but the old number stays on screen
        // until the spark has landed and the pop has played for 0.75 seconds.
        UpdateScore();
        yield return Wait.Seconds(RestSeconds);
    }

    /// <summary>
    /// Takes over the particle: it is added to the window, then removed and disposed of, so callers
    /// must set its movement beforehand and not touch it afterwards.
    /// </summary>
    private IEnumerator<Wait> ShowParticle(UI_UIShowParticle particle, float seconds)
    {
        _fui.AddChild(particle);
        yield return Wait.Seconds(seconds);
        _fui.RemoveChild(particle, dispose: true);
    }
}
