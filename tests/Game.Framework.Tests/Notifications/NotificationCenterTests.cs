/*
 * Checks whom NotificationCenter reaches after observers are added and removed, also when one of
 * them changes the list during a post. The callbacks write into _heard, so its order is the order
 * of delivery.
 */
namespace LanternRun.Game.Framework.Tests.Notifications;

public class NotificationCenterTests
{
    private readonly NotificationCenter _centre = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void An_observer_added_twice_hears_twice_until_it_is_removed_and_then_never()
    {
        var observer = new object();
        _centre.AddObserver(observer, _ => _heard.Add("a"), "ping");
        _centre.AddObserver(observer, _ => _heard.Add("b"), "ping");
        _centre.AddObserver(observer, _ => _heard.Add("c"), "pong");

        _centre.PostNotification("ping");
        // Takes out both "ping" entries of the observer but leaves its "pong" entry, which still
        // adds "c" below.
        _centre.RemoveObserver(observer, "ping");
        _centre.PostNotification("ping");
        _centre.PostNotification("pong");
        _centre.RemoveObserver(observer);
        _centre.PostNotification("pong");

        Assert.Equal(["a", "b", "c"], _heard);
    }

    [Fact]
    public void Delivery_walks_the_live_list()
    {
        var first = new object();
        var second = new object();
        var late = new object();
        _centre.AddObserver(first, _ =>
        {
            _heard.Add("first");
            // The list goes from first, second to second, late; the walk then continues at index
            // 1, where late now is.
            _centre.RemoveObserver(first);
            _centre.AddObserver(late, _ => _heard.Add("late"), "ping");
        }, "ping");
        _centre.AddObserver(second, _ => _heard.Add("second"), "ping");

        _centre.PostNotification("ping");

        // The first took itself out, so the second moved into its place and was passed over; the late one still ran.
        Assert.Equal(["first", "late"], _heard);
    }
}
