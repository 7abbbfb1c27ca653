/*
 * Runs the small probe components in a headless world with two named gamepads and compares their
 * output, either the labels they draw or the information lines they log. A probe is added to a
 * scene object and the world is stepped to just before or just after the moments at which it acts.
 * The log is not cleared between checks, so later ones skip the lines already compared.
 */
using LanternRun.Game.DevTools.Probes;

namespace LanternRun.Game.DevTools.Tests;

public sealed class ProbeTests : IDisposable
{
    private readonly DevWorld _world = new("Pad One", "Pad Two");

    [Fact]
    public void The_gamepad_page_centres_a_label_column_and_one_column_per_pad_with_what_each_pad_holds()
    {
        new SceneObject("page").Add<DemoScript>();
        _world.Step();
        OrmoJoystick.getPlayerById(0)!.onKeyDown(OrmojoystickKey.KEYCODE_BUTTON_X);
        OrmoJoystick.getPlayerById(1)!.onKeyDown(OrmojoystickKey.KEYCODE_DPAD_ENTER);
        OrmoJoystick.getPlayerById(1)!.IsGamePad = false;
        _world.Step();

        // Labels are put back into columns by their left edge. Grouping keeps the drawing order
        // within a column, so each list reads from top to bottom.
        var columns = Gui.Items.GroupBy(item => item.Area.X).OrderBy(column => column.Key).Select(column => column.Select(item => item.Text).ToList()).ToList();
        Assert.Equal(3, columns.Count);
        Assert.Equal(
            [" ", "A", "B", "X", "Y", "R2", "R1", "L1", "L2", "Left", "Right", "Up", "Down", "LeftStick", "RightStick", "",
             "BACK", "ENTER", "Description", "", "LeftStickAxis", "rightStickAxis", "Description", "joyName=Pad One", "joyName=Pad Two"],
            columns[0]);
        Assert.Equal(["Gamepad 0", .. Held(bits: 8), "", "False", "False", "True", ""], columns[1]);
        // Pad 1 holds only ENTER, which has a line of its own below the key rows, so no key bit is
        // set. The three flags are BACK, ENTER and IsGamePad.
        Assert.Equal(["Gamepad 1", .. Held(bits: 0), "", "False", "True", "False", ""], columns[2]);

        var labels = Gui.Items;
        float left = labels.Min(item => item.Area.Left), right = labels.Max(item => item.Area.Right);
        // The space to the left of the page equals the space to its right, which is what centred
        // means here.
        Assert.Equal(Screen.Width - right, left, 1);
        Assert.Equal(20, labels.Min(item => item.Area.Top));
        Assert.Equal(labels[0].Area.Top, labels.Single(item => item.Text == "Gamepad 1").Area.Top);
    }

    [Fact]
    public void The_routine_probe_logs_its_lines_in_their_order_and_stops_none_that_still_run()
    {
        new SceneObject("probe").Add<JHeroTest>();
        // 179 frames stop just short of three seconds; the next two pass that mark, and 60 more
        // pass the fourth second.
        _world.Step(60 * 3 - 1);
        Assert.Equal(["Create 1:0", "Create 1:0", "Create 1:0", "Release 1|0"], _world.Told);

        _world.Step(2);
        Assert.Equal(["Create 2:0", "Create 2:1", "Create 2:2"], _world.Told.Skip(4));

        _world.Step(60 * 1);
        Assert.Equal(["ReleaseStopCoroutine 0", "Release 2|3"], _world.Told.Skip(7));
    }

    [Fact]
    public void The_unregistering_probe_lets_go_of_the_chosen_children_off_the_callback_after_two_seconds()
    {
        var probe = TestDeletgateAndList.GetInstance();
        _world.Step();
        // The count of chosen children is read from the probe instead of being fixed, and is only
        // held to between 30 and 70 of the 100.
        int chosen = probe.removeAction.Count;
        Assert.Equal(["要删除:" + chosen + "个元素"], _world.Told);
        Assert.Equal((100, 100, 100), (probe.allObject.Count, probe.dicAllObject.Count, probe._releaseAction!.GetInvocationList().Length));
        Assert.InRange(chosen, 30, 70);

        _world.Step(60 * 2 + 1);
        // A delegate whose last handler is removed becomes null, which counts as zero here.
        Assert.Equal(100 - chosen, probe._releaseAction?.GetInvocationList().Length ?? 0);

        // Leaving the callback and leaving the collections are separate steps: between them, these
        // two calls take the chosen children out of the list and the dictionary.
        probe.RemoveActionIDC();
        probe.RemoveActionList();
        Assert.Equal((100 - chosen, 100 - chosen), (probe.allObject.Count, probe.dicAllObject.Count));
        Assert.DoesNotContain(probe.removeAction[0]._id, probe.dicAllObject.Keys);
    }

    [Fact]
    public void The_bridge_dump_writes_one_record_of_each_kind_a_line()
    {
        new SceneObject("dump").Add<JsonOutTest>();
        _world.Step();
        Assert.Equal(
        [
            """{"id":"101","type":1,"param":{"api_url":"参数","update_url":"参数"}}""",
            """{"payId":"","order":"","itemData":{"custom":{"prepay_id":"参数"}}}""",
            """{"handlerName":"Vungle","methodName":"Show","methodParam":"idididididi"}""",
        ], _world.Told);
    }

    [Fact]
    public void The_interface_history_log_is_silent_without_the_window_manager_and_never_ends()
    {
        // The routine is advanced by hand, one MoveNext for each pass, so no time has to go by in
        // the world.
        var steps = new LanternRun.Game.Framework.LoaderManager().Test();
        for (int second = 0; second < 3; second++)
            Assert.True(steps.MoveNext());
        Assert.Empty(_world.Told);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Builds the expected column from the page's own key table: a row reads True when its bit is
    /// among the bits given, so 8 lights just the rows carrying that bit.
    /// </summary>
    private static IEnumerable<string> Held(int bits) => DemoScript.KeyRows.Select(row => ((row.Bit & bits) != 0).ToString());
}
