/*
 * Plays one trampoline through its whole cycle in a running game: idle bounces, higher bounces
 * while the pointer is held on it, the break, and the mending after three minutes. The steps form
 * one chain, since each starts from the game state that the last one left, so they can't be
 * reordered. Game state is read and changed through game.Inside, and time moves when the test runs
 * frames or passes time.
 */
namespace LanternRun.Game.Tests.Toys;

public class TrampolineTests
{
    [Fact]
    public void Held_under_the_hero_the_trampoline_bounces_it_higher_until_it_breaks_and_three_minutes_later_it_is_mended()
    {
        using var game = Room.StartAtHome();
        Room.Enter(game, Toy.Trampoline);

        // No rhythm is loaded here: a digit is ignored.
        game.Press(Key.Keypad0);
        // Measured before the pointer goes down, so that the later bound of 3 can be put down to
        // the hold: the idle range ends at 1.2.
        float idleTop = HighestBounce(game, seconds: 4);
        Assert.InRange(idleTop, 0.5f, 1.2f);

        game.Inside(static host =>
        {
            var trampoline = Room.Trampolines().Single().normalAnim.Owner;
            var box = trampoline.Require<BoxShape>();
            // The pointer works in screen coordinates, so the box centre goes from the
            // trampoline's own space to the world and then through the camera. The pointer stays
            // down for the frames that follow.
            var point = Camera.Main!.WorldToScreen(Vector3.Transform(box.Center, trampoline.Transform.LocalToWorld));
            host.Input.MovePointer(new Vector2(point.X, point.Y));
            host.Input.SetPointer(isDown: true);
        });
        Assert.True(HighestBounce(game, seconds: 12) > 3);
        Assert.True(Room.SoundsStarted(game, SoundId.bengchuang_qing) + Room.SoundsStarted(game, SoundId.bengchuang_zhong) > 3);
        game.RunUntil(static () => FUIWindow_YuleVO.bengchuangIsBroken, timeoutSeconds: 90);
        game.Inside(static host => host.Input.SetPointer(isDown: false));
        game.RunSeconds(1);
        Assert.True(Room.IsWaitShown(game));
        Assert.Equal(1, Room.SoundsStarted(game, SoundId.bengchuang_posui));
        // Three minutes are 180,000 ms, and about a second has run since the break was seen, so
        // the rest lies just below that. A toy with no wait reads -1, as the drum kit does here.
        Assert.InRange(game.Inside(static () => Global.GetPlayTime(Toy.Trampoline)), 170_000, 180_000);
        Assert.Equal(-1, game.Inside(static () => Global.GetPlayTime(Toy.DrumKit)));
        Assert.False(game.Inside(static () => Room.Trampolines().Single().normalAnim.Owner.IsActive));

        game.PassTime(TimeSpan.FromMinutes(3));
        game.RunSeconds(1);
        Assert.False(Room.IsWaitShown(game));
        Assert.False(game.Inside(static () => FUIWindow_YuleVO.bengchuangIsBroken));
        Assert.True(game.Inside(static () => Room.Trampolines().Single().normalAnim.Owner.IsActive));
        Assert.Equal(-1, game.Inside(static () => Global.GetPlayTime(Toy.Trampoline)));
        Room.Leave(game);
        Assert.Equal(0, game.Inside(static () => Room.Trampolines().Count));
    }

    private static float HighestBounce(TestGame game, double seconds)
    {
        // Looks after each single frame, so that the peak isn't stepped over; 4 seconds make 240
        // looks. A hero that stays below zero gives 0.
        float top = 0;
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            game.RunFrames(1);
            top = MathF.Max(top, game.Inside(static () => World.FindAll<PlayerController>().Single().Transform.LocalPosition.Y));
        }
        return top;
    }
}
