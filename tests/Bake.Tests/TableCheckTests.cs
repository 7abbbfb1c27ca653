/*
 * Checks that mistakes in the content tables are reported at the file and line where they stand.
 * Each test writes small YAML tables into its own content folder, calls TableStep.Read to load
 * them into a context, and where needed runs a later check on the same context: CheckReferences,
 * ArtCheck.Run or TableRules.Check. Those checks look at rows already read, so Read has to come
 * first. The problems gather in the context, and ContentFolder.Describe turns them into the text
 * that is compared.
 */
using LanternRun.Bake.Tables;

namespace LanternRun.Bake.Tests;

public sealed class TableCheckTests : IDisposable
{
    private readonly ContentFolder _content = new();

    [Fact]
    public void A_wrong_field_a_bad_value_and_a_used_id_are_refused_at_their_lines()
    {
        // Each row takes one line, so the number in a problem's brackets is also the row's place
        // in the table. Reading goes on after a bad row, which is how one pass yields all four
        // problems.
        _content.Write("tables/awards.yaml", """
            - {id: 1, type: 1, value1: Currency.Gold, value2: 5}
            - {id: 2, type: 1, value1: Currency.Gold, valeu2: 5}
            - {id: 3, type: one, value1: Currency.Gold}
            - {id: 1, type: 1, value1: Currency.Diamond}
            - {type: 1}
            """);
        var context = _content.Context();

        TableStep.Read(context);

        var problems = ContentFolder.Describe(context);
        Assert.Equal(4, problems.Count);
        // Only the start is compared, since the message goes on to list the remaining fields and
        // would change whenever the row type gains one.
        Assert.StartsWith("awards.yaml(2): there is no field \"valeu2\"; a AwardInfoPO has id, type,", problems[0]);
        Assert.Equal("awards.yaml(3): type must be a whole number or the member of an enum, not \"one\"", problems[1]);
        Assert.Equal("awards.yaml(4): the id 1 is already used at awards.yaml(1)", problems[2]);
        Assert.Equal("awards.yaml(5): the row has no id", problems[3]);
    }

    [Fact]
    public void A_reference_to_a_row_that_is_not_there_is_refused_at_its_field()
    {
        _content.Write("tables/currencies.yaml", """
            - {id: Currency.Gold, name: gold, btnIconName: [a, b], bigIconName: [a, b]}
            """);
        _content.Write("tables/prices.yaml", """
            - {id: 1, value1: Currency.Gold, value2: 5}
            - id: 2
              value2: 5
              value1: Currency.Diamond
            """);
        _content.Write("tables/awards.yaml", "- {id: 1, type: 1, value1: 1, value2: 5}\n");
        // In a list each element is looked up by itself: 1 is found in awards and only 9 is
        // reported.
        _content.Write("tables/task-awards.yaml", "- {id: 1, awardsId: [1, 9], name: t}\n");
        var context = _content.Context();

        TableStep.Read(context);
        TableStep.CheckReferences(context);

        // Sorting both problems by text leaves the order in which the tables are checked free to
        // change.
        Assert.Equal(
            ["prices.yaml(4): value1 of row 2: there is no row 2 in currencies", "task-awards.yaml(1): awardsId of row 1: there is no row 9 in awards"],
            ContentFolder.Describe(context).Order());
    }

    [Fact]
    public void A_role_gift_or_build_step_picture_that_no_package_draws_and_the_art_does_not_make_is_refused_at_its_field()
    {
        // In each of the three tables the first row names pictures that the art makes, and the
        // second holds exactly one name that nothing provides. A gift's icon is a pair of package
        // and picture, while role and build step pictures are looked for in "game".
        _content.Write("tables/roles.yaml", """
            - {id: 2014, name: a, uiName: role_name_2014, uiIcon: role_icon_2014}
            - {id: 2015, name: b, uiName: drawn_name, uiIcon: role_icon_9999}
            """);
        _content.Write("tables/role-gifts.yaml", """
            - {id: 1, playerId: 2014, payId: P, icon: [global, gift_2014]}
            - {id: 2, playerId: 2015, payId: P, icon: [global, gift_9999]}
            """);
        _content.Write("tables/home-upgrades.yaml", """
            - {id: 211, homeId: 2, type: 1, buyConsumeId: 1, colorizedIconName: build_2_1_1, grayIconName: build_2_1_1_grey, upgradeActionTime: 2}
            - {id: 212, homeId: 2, type: 1, buyConsumeId: 1, colorizedIconName: build_2_1_2, grayIconName: build_2_1_9_grey, upgradeActionTime: 2}
            """);
        var context = _content.Context();
        // Stands for a picture that a package draws. Without it the uiName of role 2015 would be
        // refused as well.
        context.Pictures.Add(("game", "drawn_name"));

        TableStep.Read(context);
        ArtCheck.Run(context);

        Assert.Equal(
        [
            "home-upgrades.yaml(2): grayIconName of row 212: there is no picture \"build_2_1_9_grey\" in the package \"game\", and the art makes none",
            "role-gifts.yaml(2): icon of row 2: there is no picture \"gift_9999\" in the package \"global\", and the art makes none",
            "roles.yaml(2): uiIcon of row 2015: there is no picture \"role_icon_9999\" in the package \"game\", and the art makes none",
        ], ContentFolder.Describe(context).Order());
    }

    [Fact]
    public void A_table_of_an_unknown_name_or_of_broken_yaml_is_refused()
    {
        // This name lacks the final "s" of the real table, so it is refused whatever its rows
        // hold. The second file leaves its brackets open, and only the start of its problem is
        // compared, because the line depends on where the parser gives up.
        _content.Write("tables/award.yaml", "- {id: 1}\n");
        _content.Write("tables/awards.yaml", "- {id: 1, type: [1\n");
        var context = _content.Context();

        TableStep.Read(context);

        var problems = ContentFolder.Describe(context);
        Assert.Equal("award.yaml(1): there is no table of this name", problems[0]);
        Assert.StartsWith("awards.yaml(", problems[1]);
        Assert.Contains("this is not valid YAML", problems[1]);
    }

    [Fact]
    public void A_template_that_two_roles_or_both_of_a_roles_fields_name_is_refused_at_the_later_field()
    {
        // Template numbers must be unique over both fields of all roles. Role 2002 reuses 101, the
        // resId of role 2001, and role 2003 names 103 twice itself, which gets a message of its
        // own.
        _content.Write("tables/roles.yaml", """
            - {id: 2001, name: a, resId: 101, uiResId: 201}
            - {id: 2002, name: b, resId: 102, uiResId: 101}
            - {id: 2003, name: c, resId: 103, uiResId: 103}
            """);
        var context = _content.Context();

        TableStep.Read(context);
        TableRules.Check(context);

        // Only problems that name a field of a row are compared; others that such sparse tables
        // may raise are passed over.
        Assert.Equal(
        [
            "roles.yaml(2): uiResId of row 2002: the template 101 is already a template of role 2001",
            "roles.yaml(3): uiResId of row 2003: the template 103 is already the role's run template",
        ], ContentFolder.Describe(context).Where(problem => problem.Contains(" of row ")).Order());
    }

    [Fact]
    public void A_difficulty_step_without_a_final_phase_in_some_level_group_or_without_an_enemy_distance_is_refused()
    {
        // The three entries of gameDifficultys set the number of difficulty steps. Each distance
        // list needs at least that many: three are enough, two are refused, and a fourth does no
        // harm.
        _content.Write("tables/constants.yaml", """
            - id: 1
              gameDifficultys: [28, 31, 34]
              shoveDistance: [22, 24, 26]
              bumpDistance: [22, 24]
              flutterDistance: [22, 24, 26, 29]
            """);
        _content.Write("tables/terrain-groups.yaml", """
            - {id: 11, difficultyType: 1}
            - {id: 12, difficultyType: 2}
            - {id: 13, difficultyType: 3}
            """);
        // Rows of the same level and group are judged together. Rows 1 and 2 give level 1, group 1
        // the terrain groups 11, 12 and 13, which cover steps 1 to 3, and the 0 is passed over.
        // Row 3 is alone in group 2 with only step 1, so steps 2 and 3 are reported there.
        _content.Write("tables/level-groups.yaml", """
            - {id: 1, levelId: 1, groupId: 1, finalGroupIds: [11, 12]}
            - {id: 2, levelId: 1, groupId: 1, finalGroupIds: [0, 13]}
            - {id: 3, levelId: 1, groupId: 2, finalGroupIds: [11]}
            - {id: 4, levelId: 2, groupId: 1, finalGroupIds: [11, 12, 13]}
            """);
        var context = _content.Context();

        TableStep.Read(context);
        TableRules.Check(context);

        Assert.Equal(
        [
            "constants.yaml(4): bumpDistance of row 1: it needs an element for each of the 3 difficulty steps, not 2",
            "level-groups.yaml(3): finalGroupIds of row 3: level group 2 of level 1 has no final-phase group for difficulty step 2, 3",
        ], ContentFolder.Describe(context).Where(problem => problem.Contains(" of row ")).Order());
    }

    public void Dispose() => _content.Dispose();
}
