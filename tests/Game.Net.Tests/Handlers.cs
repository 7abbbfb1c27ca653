namespace LanternRun.Game.Net.Tests;

/// <summary>What the handlers of the tests were handed, in order, with the thread they ran on.</summary>
public static class Handled
{
    private static readonly List<(string Handler, object? Request, object Answer, int Thread)> Calls = [];

    public static void Add(string handler, object? request, object answer)
    {
        lock (Calls)
            Calls.Add((handler, request, answer, Environment.CurrentManagedThreadId));
    }

    public static List<(string Handler, object? Request, object Answer, int Thread)> Take()
    {
        lock (Calls)
        {
            var calls = Calls.ToList();
            Calls.Clear();
            return calls;
        }
    }

    public static int Count
    {
        get { lock (Calls) return Calls.Count; }
    }
}

/// <summary>Handles the login answer.</summary>
public sealed class HandlePB100 : HandleActionBase
{
    public static int Made;

    public HandlePB100() => Interlocked.Increment(ref Made);

    public override object? TransMessage(object datas) => SerializerUtil.DeserializeClass<LoginResponse>((byte[])datas);

    public override void HandleMessage(object? requestMessage, object responseMessage) =>
        Handled.Add($"{nameof(HandlePB100)} {msgID}", requestMessage, responseMessage);
}

/// <summary>Handles the common answer.</summary>
public sealed class HandlePB10001 : HandleActionBase
{
    public override object? TransMessage(object datas) => SerializerUtil.DeserializeClass<CommonPBResponse>((byte[])datas);

    public override void HandleMessage(object? requestMessage, object responseMessage) =>
        Handled.Add(nameof(HandlePB10001), requestMessage, responseMessage);
}

/// <summary>Turns every answer into nothing, so it never reaches its handling.</summary>
public sealed class HandlePB1200 : HandleActionBase
{
    public override void HandleMessage(object? requestMessage, object responseMessage) =>
        Handled.Add(nameof(HandlePB1200), requestMessage, responseMessage);
}

/// <summary>Has a handler's name but is none.</summary>
public sealed class HandlePB1300;
