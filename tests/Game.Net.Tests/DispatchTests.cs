/*
 * Feeds serialized envelopes to the shared ActionDispatcher and checks which handler ran, with
 * which request and answer. The handlers record their calls in the static Handled list, so the
 * constructor empties it first and each test takes the calls out to inspect them. Error lines
 * logged meanwhile are collected through Keep until Dispose unsubscribes it. The dispatcher is
 * shared too, so what it has looked up for an id outlasts one test.
 */
namespace LanternRun.Game.Net.Tests;

public sealed class DispatchTests : IDisposable
{
    private readonly List<string> _errors = [];

    public DispatchTests()
    {
        Handled.Take();
        Log.Written += Keep;
    }

    [Fact]
    public void One_handler_serves_every_answer_of_its_id_with_the_request_stored_under_it()
    {
        var first = new LoginRequest { uid = 1 };
        var requests = new Dictionary<int, object> { [LoginRequest.Id] = first };

        ActionDispatcher.Instance.Dispatch(Envelope(new LoginResponse { dailyGiftInfoId = 1 }), requests);
        var second = new LoginRequest { uid = 2 };
        // The dictionary holds one request per id, so this replaces the first; the call already
        // recorded keeps the object it was handed.
        requests[LoginRequest.Id] = second;
        ActionDispatcher.Instance.Dispatch(Envelope(new LoginResponse { dailyGiftInfoId = 2 }), requests);

        var calls = Handled.Take();
        Assert.Equal(["HandlePB100 -100", "HandlePB100 -100"], calls.Select(call => call.Handler));
        Assert.Same(first, calls[0].Request);
        Assert.Same(second, calls[1].Request);
        Assert.Equal(2, ((LoginResponse)calls[1].Answer).dailyGiftInfoId);
        // Made counts constructor runs over the whole process, so it is compared before and after
        // the two lookups instead of with 1.
        int made = HandlePB100.Made;
        Assert.Same(ActionDispatcher.Instance.GetActionHandle(-100), ActionDispatcher.Instance.GetActionHandle(-100));
        Assert.Equal(made, HandlePB100.Made);
        Assert.Single(requests);
    }

    [Fact]
    public void A_common_answer_finds_the_request_that_it_names()
    {
        var read = new EmailGetAwardRequest { uid = 1, mailId = 3 };
        var requests = new Dictionary<int, object> { [EmailGetAwardRequest.Id] = read };

        // The answer's pbID, not its own msgId, picks the request: 1201 is stored, 1202 is not and
        // gives null.
        ActionDispatcher.Instance.Dispatch(Envelope(new CommonPBResponse { pbID = 1201 }), requests);
        ActionDispatcher.Instance.Dispatch(Envelope(new CommonPBResponse { pbID = 1202 }), requests);

        var calls = Handled.Take();
        Assert.Equal(2, calls.Count);
        Assert.Same(read, calls[0].Request);
        Assert.Null(calls[1].Request);
    }

    [Fact]
    public void An_answer_without_a_request_is_handled_with_none_and_one_that_turns_into_nothing_is_not_handled()
    {
        ActionDispatcher.Instance.Dispatch(Envelope(new LoginResponse()), new Dictionary<int, object>());
        ActionDispatcher.Instance.Dispatch(Envelope(new EmailPageResponse()), new Dictionary<int, object>());

        var calls = Handled.Take();
        Assert.Null(Assert.Single(calls).Request);
    }

    [Theory]
    [InlineData(-1600)]
    [InlineData(-1300)]
    public void An_id_without_a_handler_is_looked_up_once_and_its_answers_are_dropped(int id)
    {
        // The id -1300 matches the name HandlePB1300, but that class does not derive from
        // HandleActionBase, so it counts as no handler.
        ActionDispatcher.Instance.Dispatch(new BaseMsg { msgId = id, data = [] }, new Dictionary<int, object>());
        ActionDispatcher.Instance.Dispatch(new BaseMsg { msgId = id, data = [] }, new Dictionary<int, object>());

        Assert.Empty(Handled.Take());
        Assert.Null(ActionDispatcher.Instance.GetActionHandle(id));
        string notFound = "没有找到 Handler" + Math.Abs(id);
        // An earlier lookup in the same process may already have logged this line, so none is
        // accepted too. The other error comes once per dispatch, hence two.
        Assert.True(_errors.Count(line => line == notFound) <= 1);
        Assert.Equal(2, _errors.Count(line => line == "Can't get action instance! cmdId === " + id));
    }

    public void Dispose() => Log.Written -= Keep;

    /// <summary>
    /// Reads the id from the msgId property of T, which must have one. The socket and HTTP tests
    /// build their server answers with it as well.
    /// </summary>
    internal static BaseMsg Envelope<T>(T answer) => new()
    {
        msgId = (int)SerializerUtil.GetObjectProperty<T>(answer!, "msgId")!,
        data = SerializerUtil.SerializeClass(answer),
    };

    private void Keep(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            _errors.Add(entry.Message ?? "");
    }
}
