using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Platform.Tests;

public sealed class PhoneScreenTests
{
    [Fact]
    public void The_purchase_sheet_is_drawn_over_the_interface_and_its_confirm_button_pays()
    {
        using var layer = new ServiceLayer();
        // Created only for its effect: it draws the phone's overlay, and the test needs no
        // reference to it.
        _ = new PhoneScreen(layer.Phone);
        List<int> answers = [];

        OrmoSDK.PayItem((_, type, _) => answers.Add(type), OrmoSDKPayManager.NotNetwork, "PAY_ID_4", null, 0);
        // The overlay is drawn on a step, so the texts can be read only after one.
        layer.Step();
        var texts = Texts(UiRoot.View);
        Assert.Contains("¥30", texts);
        Assert.Contains(PurchaseSheet.NoMoneyText, texts);

        Click(layer, "确认 / Confirm");
        layer.RunSeconds(1);

        Assert.Equal([UNIFIED_SUCCESS], answers);
        // The price being gone shows that the sheet was taken off the view as well as answered.
        Assert.DoesNotContain("¥30", Texts(UiRoot.View));
    }

    [Fact]
    public void The_video_card_counts_down_and_its_skip_button_ends_it_unpaid()
    {
        using var layer = new ServiceLayer();
        _ = new PhoneScreen(layer.Phone);
        List<int> answers = [];

        OrmoAds.Instance!.PlayAwardVideo(OrmoPluginName.P4399_AD, (type, _) => answers.Add(type), "");
        layer.RunSeconds(2.5);
        Assert.Contains("3", Texts(UiRoot.View));

        Click(layer, "跳过 / Skip");
        layer.Step(3);
        // Skipping before the countdown ends is a failure, not a cancel, so no award is due.
        Assert.Equal([UNIFIED_FAIL], answers);
    }

    private static void Click(ServiceLayer layer, string button)
    {
        var target = Find(UiRoot.View, button) ?? throw new InvalidOperationException("No button " + button);
        // Aims at the middle of the button, turned from its own coordinates to the root's and then
        // to the screen's.
        var point = UiRoot.ToScreen(target.LocalToRoot(target.Size / 2));
        Runtime.Host.Input.MovePointer(point);
        Runtime.Host.Input.SetPointer(isDown: true);
        // Press and release each need their own frame; set within one frame, the press would be
        // overwritten before the interface saw it.
        layer.Step();
        Runtime.Host.Input.SetPointer(isDown: false);
        layer.Step();
    }

    /// <summary>
    /// Searches depth first and returns the first element with that name, or null; only panels have
    /// children to descend into.
    /// </summary>
    private static UiElement? Find(UiElement element, string name) =>
        element.Name == name ? element
        : element is UiPanel panel ? panel.Children.Select(child => Find(child, name)).FirstOrDefault(found => found is not null)
        : null;

    private static List<string> Texts(UiElement element) => element switch
    {
        UiText text => [text.Text],
        UiPanel panel => [.. panel.Children.SelectMany(Texts)],
        _ => [],
    };

    [Fact]
    public void While_a_sheet_is_up_the_game_gets_no_keys_and_the_back_key_cancels_it()
    {
        using var layer = new ServiceLayer();
        List<int> answers = [];
        OrmoSDK.PayItem((_, type, _) => answers.Add(type), OrmoSDKPayManager.NotNetwork, "PAY_ID_4", null, 0);
        layer.Step();
        Assert.True(Controls.IsCaptured);

        Runtime.Host.Input.SetKey(Key.Escape, isDown: true);
        layer.Step();
        // The same key press cancels the sheet, but the game must not see it, or one press would
        // act twice.
        Assert.False(Controls.WentDown(Key.Escape));
        layer.RunSeconds(1);

        Assert.Equal([UNIFIED_CANCEL], answers);
        // Capture has to end with the sheet, or the game would stay without keys.
        Assert.False(Controls.IsCaptured);
    }
}
