/*
 * Checks that Tell passes a message to the receivers on an object and turns a receiver's exception
 * into one logged problem, which names the receiver, instead of letting it stop the delivery.
 */
namespace LanternRun.Engine.Tests.Scenes;

public class MessageTests : EngineTest
{
    [Fact]
    public void A_message_reaches_every_receiver_on_the_object_even_after_one_fails()
    {
        var thing = new SceneObject("thing");
        var heard = new List<string>();
        thing.Add(new Receiver(heard, fails: true));
        thing.Add<Plain>();
        thing.Add(new Receiver(heard, fails: false));

        thing.Tell("23001", "ok");

        Assert.Equal(["23001 ok", "23001 ok"], heard);
        Assert.Contains("Receiver", Assert.Single(TakeProblems()).Message);
    }

    private sealed class Plain : Component;

    private sealed class Receiver(List<string> heard, bool fails) : Component, IMessageReceiver
    {
        public void Receive(string message, string argument)
        {
            // The entry is made before the throw, so the failing receiver is counted as well.
            heard.Add($"{message} {argument}");
            if (fails)
                throw new InvalidOperationException("broken");
        }
    }
}
