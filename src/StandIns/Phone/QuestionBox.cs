namespace LanternRun.StandIns;

/// <summary>A question with two answers: the phone's alert dialog, or its exit question.</summary>
public sealed class QuestionBox(string title, string message, string continueName, string cancelName, Action<bool> answered)
    : PhoneOverlay
{
    public string Title => title;

    public string Message => message;

    public string ContinueName => continueName;

    public string CancelName => cancelName;

    public void Continue() => End(() => answered(true));

    public void Cancel() => End(() => answered(false));
}
