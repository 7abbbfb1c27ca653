namespace LanternRun.Game.Meta;

/// <summary>A countdown that may be set every frame; its text is rebuilt only when the second changes.</summary>
public sealed class CountdownText(UiText text)
{
    private long _shownSeconds = -1;

    public void Show(long millisecondsLeft)
    {
        long seconds = millisecondsLeft / OrmoDateUtil.SECOND;
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        text.Text = Countdown.TimeFormat(seconds);
    }
}
