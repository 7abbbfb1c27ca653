namespace LanternRun.Engine.Input;

/// <summary>What the player did, in order. A window or a script fills it; the engine empties it at the start of each frame.</summary>
public sealed class InputQueue
{
    internal enum Kind
    {
        KeyDown,
        KeyUp,
        PointerMove,
        PointerDown,
        PointerUp,
        Wheel,
        Text,
        FocusGained,
        FocusLost,
    }

    internal Queue<Entry> Entries { get; } = [];

    public void SetKey(Key key, bool isDown) => Entries.Enqueue(new(isDown ? Kind.KeyDown : Kind.KeyUp, Key: key));

    /// <summary>The position is in <see cref="Screen"/> pixels, y upward.</summary>
    public void MovePointer(Vector2 position) => Entries.Enqueue(new(Kind.PointerMove, Amount: position));

    public void SetPointer(bool isDown) => Entries.Enqueue(new(isDown ? Kind.PointerDown : Kind.PointerUp));

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void TurnWheel(float notches) => Entries.Enqueue(new(Kind.Wheel, Amount: new Vector2(0, notches)));

    public void Type(string text) => Entries.Enqueue(new(Kind.Text, Text: text));

    public void SetFocus(bool hasFocus) => Entries.Enqueue(new(hasFocus ? Kind.FocusGained : Kind.FocusLost));

    internal readonly record struct Entry(Kind Kind, Key Key = default, Vector2 Amount = default, string? Text = null);
}
