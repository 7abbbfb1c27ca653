/*
 * Edits its inherited Text from the keyboard while it is UiRoot.Focus: UiRoot.ReadInput then calls
 * ReadKeys, which applies the keys and raises the events. Painting leaves the letters to the base
 * class and adds a blinking caret. Text assigned by code raises no Changed and is not held to
 * MaxLength.
 */
namespace LanternRun.Engine.Ui;

/// <summary>One line that the player types or pastes into. A press on it gives it the keyboard.</summary>
public sealed class UiTextInput : UiText
{
    private const float PromptAlpha = 0.45f;
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 1;

    public UiTextInput()
    {
        IsSolid = true;
        Changed = new UiEvent(this);
        Submitted = new UiEvent(this);
        Focused = new UiEvent(this);
    }

    /// <summary>Shown faintly while there is no text.</summary>
    public string Prompt
    {
        get;
        set
        {
            field = value;
            OnTextChanged();
        }
    } = "";

    public int MaxLength { get; set; } = 64;

    /// <summary>The player changed the text.</summary>
    public UiEvent Changed { get; }

    public UiEvent Submitted { get; }

    public UiEvent Focused { get; }

    public bool HasFocus => UiRoot.Focus == this;

    private protected override string ShownText => Text.Length > 0 ? Text : Prompt;

    public void Focus() => UiRoot.SetFocus(this);

    internal void ReadKeys()
    {
        string before = Text;
        if (Controls.WentDown(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        Append(Controls.TypedText);
        if (Controls.WentDown(Key.Paste))
            Append(Runtime.Host.ReadClipboard());

        // Compared once after all edits, so a backspace and a paste in one frame raise a single
        // Changed, and retyping the deleted letter raises none. Submitted comes last and its
        // handlers find the finished text.
        if (Text != before)
            Changed.Raise();
        if (Controls.WentDown(Key.Enter))
            Submitted.Raise();
    }

    private protected override void Paint(UiCanvas canvas, in UiPen pen)
    {
        if (Text.Length > 0 || !HasFocus)
            base.Paint(canvas, Text.Length > 0 ? pen : pen with { Alpha = pen.Alpha * PromptAlpha });
        if (!HasFocus || Time.RealElapsed % BlinkSeconds > BlinkSeconds / 2)
            return;

        // With no text, Layout would measure the prompt, so the caret stands at the alignment
        // point instead.
        float x = Text.Length > 0 ? Layout.EndX : Width * Alignment.X;
        var caret = UiBox.At(new Vector2(x + CaretWidth, (Height - FontSize) / 2), new Vector2(CaretWidth, FontSize));
        canvas.DrawSliced(canvas.Atlas.GetRounded(0, 0), caret, caret, pen.Matrix, pen.Ink(Color));
    }

    private void Append(string typed)
    {
        foreach (char character in typed)
        {
            // Dropping control characters keeps a paste on one line: "ab\ncd" adds "abcd".
            // Characters beyond MaxLength are dropped singly.
            if (Text.Length < MaxLength && !char.IsControl(character) && !char.IsSurrogate(character))
                Text += character;
        }
    }
}
