/*
 * Taps the treasure box at the point where the camera draws it and expects one of its two offer
 * windows to open. The tutorial is first saved as finished and the game restarted, so that the
 * home is reached as a later player sees it.
 */
namespace LanternRun.Game.Tests.Meta;

[Collection(MetaGame.Name)]
public class HomeBoxTests
{
    /// <summary>About the middle of the chest's front, above its foot.</summary>
    private static readonly Vector3 ChestMiddle = new(0.6f, 0.7f, 0);

    [Fact]
    public void The_treasure_box_opens_its_offer_when_it_is_tapped_where_it_is_drawn()
    {
        using var game = AtHome.Start();
        game.Inside(static () =>
        {
            TeachManager.GetInstance().SetTeachId(TeachId.Finish);
            TeachManager.GetInstance().SaveTeachData();
        });
        game.Restart();
        AtHome.ReachHome(game);
        game.Inside(static () =>
        {
            // Windows left open from the start could cover the box.
            FUIPopupManager.GetInstance().ClosePopups();
            HomeControl.PostBoxVisible(true);
        });
        // The box takes taps only about a second after it is asked to show.
        game.RunSeconds(1.5);
        Assert.True(game.Inside(static () => HomeControl.isBaoXiangVisiable));

        game.Inside(static host =>
        {
            var box = HomeManager.GetInstance().CurHomeCtrl.Transform.FindDescendant("Baoxiang")!;
            var point = Camera.Main!.WorldToScreen(Vector3.Transform(ChestMiddle, box.LocalToWorld));
            host.Tap(new Vector2(point.X, point.Y));
        });
        game.RunSeconds(0.5);
        Assert.True(game.Inside(static () =>
            FUIPopupManager.GetInstance().GetWindow(FUIWindowId.juesekubao) is not null
            || FUIPopupManager.GetInstance().GetWindow(FUIWindowId.mianfeilibaoCom) is not null),
            "A tap on the drawn chest opened nothing.");
    }
}
