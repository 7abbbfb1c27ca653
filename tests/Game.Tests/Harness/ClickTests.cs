/*
 * Checks that a scripted click acts like a player's: it resolves a name or path to a shown
 * element, presses its centre, and fails with a reason when the press could not land. Each test
 * boots only the small scene of ShowDialog, whose listeners record into Clicks.
 */
using Xunit.Sdk;

namespace LanternRun.Game.Tests.Harness;

public class ClickTests
{
    /// <summary>
    /// Filled in the game's context, which has its own copy of this static, so it starts empty in
    /// each test and must be read through Inside.
    /// </summary>
    private static readonly List<string> Clicks = [];

    [Theory]
    [InlineData("Btn_ok")]
    [InlineData("dialog/Btn_ok")]
    public void A_click_finds_a_shown_button_by_name_and_presses_its_centre_through_the_pointer(string path)
    {
        using var game = TestGame.StartWith(ShowDialog);
        game.Click(path);

        // Dialog at (100, 200), plus button at (50, 100), plus half its size (100, 40), gives
        // (250, 340).
        Assert.Equal(["Btn_ok at <250, 340>"], game.Inside(static () => Clicks.ToArray()));
        // The pointer's Y counts from the bottom of the screen, so the Y from the top is
        // subtracted from the height.
        Assert.Equal(new Vector2(250, Screen.Height - 340), game.Inside(static () => Controls.PointerPosition));
    }

    [Theory]
    [InlineData("Btn_hidden", "no element of that name is shown. Shown and touchable: cover, Btn_covered, title, Btn_ok, dialog.")]
    [InlineData("elsewhere/Btn_ok", "no element of that name is shown")]
    [InlineData("Btn_covered", "UiButton \"cover\" lies over the centre of UiButton \"Btn_covered\"")]
    [InlineData("title", "nothing at the centre of UiLabel \"title\" takes the pointer")]
    public void A_click_that_a_player_could_not_make_fails_and_says_why(string path, string reason)
    {
        using var game = TestGame.StartWith(ShowDialog);
        var failure = Assert.ThrowsAny<XunitException>(() => game.Click(path));

        Assert.StartsWith($"Cannot click \"{path}\" at frame 0 of scene \"\": {reason}", failure.Message);
        Assert.Empty(game.Inside(static () => Clicks.ToArray()));
    }

    /// <summary>A dialog with a button, a title on bare ground, a hidden button, and a button under a cover.</summary>
    private static void ShowDialog()
    {
        var root = UiRoot.View;
        var dialog = root.AddChild(new UiPanel { Name = "dialog", Position = new(100, 200), Size = new(400, 300) });
        dialog.Clicked.Add(static () => { });
        Listen(dialog.AddChild(new UiButton { Name = "Btn_ok", Position = new(50, 100), Size = new(200, 80) }));
        root.AddChild(new UiLabel { Name = "title", Position = new(100, 600), Size = new(300, 60) });
        Listen(root.AddChild(new UiButton { Name = "Btn_hidden", Position = new(400, 600), Size = new(100, 60), Visible = false }));
        Listen(root.AddChild(new UiButton { Name = "Btn_covered", Position = new(100, 800), Size = new(200, 80) }));
        // Added last, so it lies on top; it spans Y 750 to 1050 and covers the centre of
        // Btn_covered at (200, 840).
        root.AddChild(new UiButton { Name = "cover", Position = new(0, 750), Size = new(Screen.Width, 300) });
    }

    private static void Listen(UiElement button) => button.Clicked.Add(args => Clicks.Add($"{args.Target.Name} at {args.Position}"));
}
