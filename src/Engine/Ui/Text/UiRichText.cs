namespace LanternRun.Engine.Ui;

/// <summary>Running text: it wraps at the edge of its box.</summary>
public sealed class UiRichText : UiText
{
    public UiRichText() => Wraps = true;
}
