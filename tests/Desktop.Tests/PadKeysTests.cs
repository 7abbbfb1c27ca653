/*
 * Checks how a game pad is turned into key presses. For each frame PadKeys.Read marks the keys the
 * pad holds in an array, and HeldKeys.Apply compares that array with the frame before and reports
 * only the changes, which Record collects. Both objects remember earlier frames, so the order of
 * the Frame calls matters within a test.
 */
using LanternRun.Desktop;

namespace LanternRun.Desktop.Tests;

public class PadKeysTests
{
    private readonly PadKeys _pad = new();
    private readonly HeldKeys _held = new();
    private readonly List<(Key, bool)> _changes = [];

    [Fact]
    public void The_d_pad_is_the_arrows_and_b_is_escape()
    {
        Frame(new PadState(Up: true, Down: false, Left: true, Right: false, Vector2.Zero, Back: true));

        Assert.Equal([(Key.Up, true), (Key.Left, true), (Key.Escape, true)], _changes);
    }

    [Fact]
    public void A_held_button_goes_down_once_and_up_once()
    {
        var held = new PadState(false, false, false, true, Vector2.Zero, false);
        Frame(held);
        Frame(held);
        Frame(held);
        Frame(default);
        Frame(default);

        Assert.Equal([(Key.Right, true), (Key.Right, false)], _changes);
    }

    /// <summary>
    /// The stick's Y grows downward. When both axes are past the dead zone the larger one wins, so
    /// (0.55, -0.7) is Up alone.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 0, null)]
    [InlineData(0.6f, 0, Key.Right)]
    [InlineData(-0.6f, 0, Key.Left)]
    [InlineData(0, 0.6f, Key.Down)]
    [InlineData(0, -0.6f, Key.Up)]
    // Along the stronger axis only.
    [InlineData(0.55f, -0.7f, Key.Up)]
    [InlineData(0.8f, 0.7f, Key.Right)]
    public void The_stick_presses_one_arrow_beyond_its_dead_zone(float x, float y, Key? expected)
    {
        Frame(Stick(x, y));

        Assert.Equal(expected is { } key ? [(key, true)] : [], _changes);
    }

    [Fact]
    public void The_stick_lets_go_only_well_inside_the_dead_zone()
    {
        Frame(Stick(0.7f, 0));
        // 0.4 is too little to press an arrow but enough to keep one held, so a stick trembling
        // near the limit does not send a string of presses.
        Frame(Stick(0.4f, 0));
        Assert.Equal([(Key.Right, true)], _changes);

        Frame(Stick(0.2f, 0));
        Assert.Equal([(Key.Right, true), (Key.Right, false)], _changes);
    }

    [Fact]
    public void A_stick_swung_across_lets_go_of_one_arrow_and_presses_the_other()
    {
        Frame(Stick(0.9f, 0));
        Frame(Stick(-0.9f, 0));

        // Both changes come in the same frame, with the new press reported ahead of the release.
        Assert.Equal([(Key.Right, true), (Key.Left, true), (Key.Right, false)], _changes);
    }

    [Fact]
    public void Keyboard_and_pad_holding_one_key_make_one_press()
    {
        var keys = new bool[HeldKeys.Count];
        keys[(int)Key.Left] = true;
        _pad.Read(new PadState(false, false, true, false, Vector2.Zero, false), keys);
        _held.Apply(keys, Record);

        // The pad lets go here while the keyboard still holds Left. Read must leave keys that are
        // already set alone, or this frame would report a release.
        Array.Clear(keys);
        keys[(int)Key.Left] = true;
        _pad.Read(default, keys);
        _held.Apply(keys, Record);

        Assert.Equal([(Key.Left, true)], _changes);
    }

    private static PadState Stick(float x, float y) => new(false, false, false, false, new Vector2(x, y), false);

    /// <summary>
    /// Starts from an empty array, as if no key on the keyboard were held.
    /// </summary>
    private void Frame(PadState state)
    {
        var keys = new bool[HeldKeys.Count];
        _pad.Read(state, keys);
        _held.Apply(keys, Record);
    }

    private void Record(Key key, bool isDown) => _changes.Add((key, isDown));
}
