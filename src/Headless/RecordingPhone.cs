namespace LanternRun.Headless;

/// <summary>A phone that keeps the calls made to it, and answers them only as its user says.</summary>
public sealed class RecordingPhone : IPhone
{
    private readonly List<PhoneCall> _calls = [];

    public IReadOnlyList<PhoneCall> Calls => _calls;

    /// <summary>Runs for every call, after it has been recorded.</summary>
    public Action<PhoneCall>? Answer { get; set; }

    public void Call(string method, string argument)
    {
        var call = new PhoneCall(method, argument);
        _calls.Add(call);
        Answer?.Invoke(call);
    }

    public readonly record struct PhoneCall(string Method, string Argument);
}
