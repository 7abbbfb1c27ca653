/*
 * Checks the rows held in a TableSet against what the game's code relies on: rows looked up by
 * fixed ids, lists that must match in length, values that must stay in range, and the one scene
 * that interfaces may load. Check builds one instance and runs the groups in turn; they share only
 * the tables and change no row. A breach goes to TableSet.Refuse, which places it at a row's field
 * or at the table as a whole. Rows must be read and derived before Check runs, since it sees only
 * what the tables hold by then.
 */
using System.Runtime.CompilerServices;
using LanternRun.Bake.Sounds;

namespace LanternRun.Bake.Tables;

/// <summary>What the game takes for granted about the tables, beyond references that lead somewhere.</summary>
public sealed class TableRules(TableSet tables)
{
    private const int PackageAndItem = 2;
    private const int Lanes = 3;

    /// <summary>The building whose level a first start stores as 1.</summary>
    private const int FirstBuilding = 1;

    /// <summary>The roles that screens and the run name outright: prizes of the homes, the pet's owner and the gift roles.</summary>
    private static readonly int[] NamedRoles =
    [
        HomeRoleHints.FirstHomeRole, 2003, 2015, PlayerController.PetOwnerRoleId,
        Constant.Player_Konglong, Constant.Player_HaiDao, Constant.Player_MavoId,
    ];

    /// <summary>The motorbike that is lent for try-outs.</summary>
    private static readonly int LentMotorbike = Constant.Select_MotorId;

    public static void Check(BakeContext context)
    {
        // A later group can't count on an earlier one having passed: it meets the same faulty
        // rows, so it must cope with missing rows and empty tables by itself.
        var rules = new TableRules(context.Tables);
        rules.CheckFixedRows();
        rules.CheckRoles();
        rules.CheckDifficultySteps();
        rules.CheckHomes();
        rules.CheckDraws();
        rules.CheckAwards();
        rules.CheckProps();
        rules.CheckSoundsAndTemplates();
        rules.CheckInterfaces();
    }

    /// <summary>The field that an expression such as <c>home.fogColor</c> names.</summary>
    private static string FieldOf(string expression) => expression[(expression.LastIndexOf('.') + 1)..];

    private void CheckFixedRows()
    {
        Require<ConstantsInfoPO>(Config.ConstantsId);
        Require<PlayerInfoPO>([UserDataManager.DEF_PLAYER_ID, .. NamedRoles]);
        Require<MotorInfoPO>(LentMotorbike);
        RequireAll<GameInfoStringPO, GameInfoStringId>();
        // Only the currencies from Egg_color through Egg_green, both included, need an egg row.
        RequireAll<EggAwardInfoPO, Currency>(currency => currency is >= Currency.Egg_color and <= Currency.Egg_green);
        Require<PropValueInfoPO>(1, 2, 3, 4);
        RequireAll<SoundInfoPO, SoundId>(id => !SoundStep.IsUnused(id));
        RequireAll<EffectInfoPO, EffectId>();
        RequireAll<CurrencyInfoPO, Currency>();
        foreach (var currency in tables.Rows<CurrencyInfoPO>())
        {
            // RequireAll looks for a row for each currency; this is the other direction, a row
            // whose id is no member of the enum.
            if (!Enum.IsDefined((Currency)currency.id))
                tables.Refuse(currency, nameof(currency.id), "the game has no such currency");
            RequireLength(currency, currency.btnIconName, PackageAndItem);
            RequireLength(currency, currency.bigIconName, PackageAndItem);
        }
    }

    /// <summary>The roles' run and menu templates are looked up in one map, so no two of them may be the same.</summary>
    private void CheckRoles()
    {
        // Maps a template id to the first role that claimed it. Run and menu templates share the
        // map, so one role's menu template also clashes with another's run template.
        var owners = new Dictionary<int, PlayerInfoPO>();
        foreach (var role in tables.Rows<PlayerInfoPO>())
        {
            // The run template goes in first. A role that then meets itself as owner can only have
            // a menu template equal to its own run template, which is what the first message says.
            foreach (var (field, templateId) in (ReadOnlySpan<(string, int)>)[(nameof(role.resId), role.resId), (nameof(role.uiResId), role.uiResId)])
            {
                if (owners.TryAdd(templateId, role))
                    continue;
                var owner = owners[templateId];
                tables.Refuse(role, field, owner == role
                    ? $"the template {templateId} is already the role's run template"
                    : $"the template {templateId} is already a template of role {owner.id}");
            }
        }
    }

    /// <summary>
    /// Whatever difficulty step a run reaches, every level group can still draw its final phase there, and the roadside
    /// enemies know how near the runner they act.
    /// </summary>
    private void CheckDifficultySteps()
    {
        // CheckFixedRows already refuses a missing constants row, so this adds no second refusal.
        if (tables.Find<ConstantsInfoPO>(Config.ConstantsId) is not { } constants)
            return;
        int steps = constants.gameDifficultys.Count;
        RequireAtLeast(constants, constants.shoveDistance, steps);
        RequireAtLeast(constants, constants.bumpDistance, steps);
        RequireAtLeast(constants, constants.flutterDistance, steps);

        foreach (var levelGroup in tables.Rows<LevelGroupInfoPO>().GroupBy(row => (row.levelId, row.groupId)))
        {
            // An id without a row is found as null and dropped by OfType, so it covers no step.
            var covered = levelGroup.SelectMany(row => row.finalGroupIds)
                .Select(tables.Find<TerrainGroupInfoPO>).OfType<TerrainGroupInfoPO>()
                .Select(group => group.difficultyType).ToHashSet();
            // Steps count from 1. With 3 steps and final groups of difficulty 1 and 3, missing
            // becomes [2], and the pattern matches because the list is not empty.
            if (Enumerable.Range(1, steps).Where(step => !covered.Contains(step)).ToList() is [_, ..] missing)
            {
                // The gap belongs to the group as a whole, so its first row serves as the place to
                // report.
                tables.Refuse(levelGroup.First(), nameof(LevelGroupInfoPO.finalGroupIds),
                    $"level group {levelGroup.Key.groupId} of level {levelGroup.Key.levelId} has no final-phase group for difficulty step {string.Join(", ", missing)}");
            }
        }
    }

    private void CheckHomes()
    {
        // An empty home table gives null here, which also differs from the id and is refused. The
        // building is looked for only once the right home comes first.
        if (tables.Rows<HomeInfoPO>().FirstOrDefault()?.id != UserDataManager.DEF_OPEN_HOME_ID)
            tables.Refuse<HomeInfoPO>($"home {UserDataManager.DEF_OPEN_HOME_ID} must come first: only the first is open");
        else if (!tables.Rows<HomeUpgradeInfoPO>().Any(step => step is { homeId: UserDataManager.DEF_OPEN_HOME_ID, type: FirstBuilding }))
            tables.Refuse<HomeUpgradeInfoPO>($"home {UserDataManager.DEF_OPEN_HOME_ID} needs a building of type {FirstBuilding}, which a first start opens");
        foreach (var home in tables.Rows<HomeInfoPO>())
        {
            RequireLength(home, home.fogColor, 4);
            RequireLength(home, home.fogHighDistance, 2);
            RequireLength(home, home.fogLowDistance, 2);
            // Both entry lists must be exactly as long as spawnTunnel, so adding a tunnel means
            // extending all three.
            RequireLength(home, home.entryTunnelOdds, home.spawnTunnel.Count);
            RequireLength(home, home.entryTunnelGroupId, home.spawnTunnel.Count);
            if (home.fogColor.Any(channel => channel is < byte.MinValue or > byte.MaxValue))
                tables.Refuse(home, nameof(home.fogColor), "a channel runs from 0 to 255");
        }
    }

    private void CheckDraws()
    {
        foreach (var constants in tables.Rows<ConstantsInfoPO>())
            RequireLength(constants, constants.EggListProb, constants.EggList.Count);
        foreach (var draw in tables.Rows<TunnelRandomPO>())
            RequireLength(draw, draw.odds, draw.levelIds.Count);
        foreach (var draw in tables.Rows<PropRandomPO>())
        {
            RequireLength(draw, draw.odds, draw.randomIds.Count);
            RequireLength(draw, draw.randomValue, draw.randomIds.Count);
        }

        foreach (var egg in tables.Rows<EggAwardInfoPO>())
        {
            RequireLength(egg, egg.normalboxPrizeListProb, egg.normalboxPrizeList.Count);
            RequireLength(egg, egg.normalboxDiamondListProb, egg.normalboxDiamondList.Count);
        }
    }

    private void CheckAwards()
    {
        foreach (var goal in tables.Rows<GoalAwardInfoPO>())
            RequireLength(goal, goal.goalPrizeList, Lanes);
        foreach (var award in tables.Rows<AwardInfoPO>())
        {
            // The type decides which table value1 points into, so the target can't be fixed for
            // the column. An unknown type gives null and is refused without looking at value1, as
            // there is no table to search.
            var given = award.type switch
            {
                AwardManager.CurrencyAward => typeof(CurrencyInfoPO),
                AwardManager.RoleAward => typeof(PlayerInfoPO),
                _ => null,
            };
            if (given is null)
                tables.Refuse(award, nameof(award.type), "an award gives a currency (1) or a role (2)");
            else if (!tables.Has(given, award.value1))
                tables.Refuse(award, nameof(award.value1), $"there is no row {award.value1} in {TableFiles.NameOf(given)}");
        }
    }

    private void CheckProps()
    {
        foreach (var prop in tables.Rows<PropValueInfoPO>())
        {
            // The cast to int? makes Max return null when there are no roles, where a plain int
            // would throw; the highest level then counts as 0.
            int top = tables.Rows<PlayerInfoPO>().Max(role => (int?)Global.GetPlayerPropLevelMax(role, prop.id)) ?? 0;
            // Durations are counted from level 0, prices only for the steps up from it. If the
            // best role reaches level 5, duration needs at least 6 elements and consumeIds at
            // least 5. Longer lists pass.
            if (prop.duration.Count <= top)
                tables.Refuse(prop, nameof(prop.duration), $"a role can reach level {top}, which has no duration");
            if (prop.consumeIds.Count < top)
                tables.Refuse(prop, nameof(prop.consumeIds), $"a role can reach level {top}, which has no price");
            RequireLength(prop, prop.upgradeIconName, PackageAndItem);
        }
    }

    private void CheckSoundsAndTemplates()
    {
        foreach (var sound in tables.Rows<SoundInfoPO>())
        {
            // The range test relies on the repeat constants being consecutive, from ONCE to
            // SOLE_TIME. A looping sound may go without a time; the other two kinds need one above
            // 0.
            if (sound.repeatType is < SoundNode.REPEATTYPE_ONCE or > SoundNode.REPEATTYPE_SOLE_TIME)
                tables.Refuse(sound, nameof(sound.repeatType), "it must be 1, 2 or 3");
            else if (sound.repeatType != SoundNode.REPEATTYPE_LOOP && sound.time <= 0)
                tables.Refuse(sound, nameof(sound.time), "without a time the sound is cut off at once");
        }

        // Path and prefab name are joined without a separator, so "fx" and "Boom" would give
        // "fxBoom". An empty path doesn't match the pattern and passes.
        foreach (var template in tables.Rows<ResPrefabeInfoPO>().Where(template => template.path is [.., not '/']))
            tables.Refuse(template, nameof(template.path), "a folder ends in '/'");
    }

    /// <summary>Only the cover's load builds the world, and showing the loading screen must not itself start a load.</summary>
    private void CheckInterfaces()
    {
        // A missing cover row and a cover without a scene both end up as 0. In that case the loop
        // below also refuses every other row that names a scene.
        int gameScene = tables.Find<UIInterfacePO>((int)FUIInterfaceId.Cover)?.sceneId ?? 0;
        if (gameScene == 0)
            tables.Refuse<UIInterfacePO>("the cover needs a row with a scene");
        foreach (var row in tables.Rows<UIInterfacePO>().Where(row => row.sceneId != 0))
        {
            // This comes before the scene comparison, so these two are refused even when they name
            // the cover's own scene.
            if ((FUIInterfaceId)row.id is FUIInterfaceId.Loading or FUIInterfaceId.IPhoneXMask)
                tables.Refuse(row, nameof(row.sceneId), "the loader shows this interface itself, so it can have no scene");
            else if (row.sceneId != gameScene)
                tables.Refuse(row, nameof(row.sceneId), "loading another scene than the cover's would destroy the world");
        }
    }

    /// <summary>
    /// The compiler fills expression with the text of the list argument, and FieldOf cuts it to the
    /// field name: "constants.bumpDistance" becomes "bumpDistance". Pass the property directly; a
    /// local variable's name would be reported instead and find no line of its own. Extra elements
    /// are allowed here, unlike in RequireLength.
    /// </summary>
    private void RequireAtLeast<T>(
        IConfigRecord row, IReadOnlyList<T> list, int length, [CallerArgumentExpression(nameof(list))] string expression = "")
    {
        if (list.Count < length)
            tables.Refuse(row, FieldOf(expression), $"it needs an element for each of the {length} difficulty steps, not {list.Count}");
    }

    /// <summary>
    /// Absent rows have no line to point at, so the table is refused once, with all the missing ids
    /// in one message.
    /// </summary>
    private void Require<T>(params IEnumerable<int> ids) where T : IConfigRecord
    {
        if (ids.Where(id => !tables.Has(typeof(T), id)).ToList() is [_, ..] missing)
            tables.Refuse<T>($"the game needs a row for {string.Join(", ", missing)}");
    }

    /// <summary>
    /// Turns the enum's members into ids and leaves out 0, so members 0, 1 and 2 require rows 1 and
    /// 2 only. Without a filter each nonzero member needs a row, so a new member needs one too.
    /// </summary>
    private void RequireAll<T, TId>(Func<TId, bool>? which = null) where T : IConfigRecord where TId : struct, Enum =>
        Require<T>(Enum.GetValues<TId>().Where(which ?? (_ => true)).Select(id => Convert.ToInt32(id)).Where(id => id != 0));

    private void RequireLength<T>(
        IConfigRecord row, IReadOnlyList<T> list, int length, [CallerArgumentExpression(nameof(list))] string expression = "")
    {
        if (list.Count != length)
            tables.Refuse(row, FieldOf(expression), $"it needs {length} elements, not {list.Count}");
    }
}
