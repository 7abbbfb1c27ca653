namespace LanternRun.Engine.Ui;

/// <summary>A track that does one thing as it is reached. The action is told whether the transition plays backwards.</summary>
internal sealed class UiCueTrack(float start, float length, Action<bool>? cue) : UiTrack(start, length)
{
    protected override void Begin(bool isBackwards) => cue?.Invoke(isBackwards);
}
