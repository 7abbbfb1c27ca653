/*
 * Checks how telegrams compare with each other and what PriorityQueue makes of it: which ones it
 * refuses as duplicates and in which order it gives them out.
 */
namespace LanternRun.Game.Framework.Tests.Entities;

public class TelegramQueueTests
{
    /// <summary>
    /// The first telegram is due at 10.0, so 10.2 is 0.2 away and refused, while 10.3 is 0.3 away
    /// and taken.
    /// </summary>
    [Theory]
    [InlineData(10.2, true)]
    [InlineData(10.3, false)]
    public void A_delayed_telegram_due_within_a_quarter_second_of_a_like_one_is_refused(double secondDue, bool refused)
    {
        var queue = new PriorityQueue<Telegram>();
        Assert.True(queue.Enqueue(Swipe(10.0)));

        Assert.Equal(!refused, queue.Enqueue(Swipe(secondDue)));
        Assert.True(queue.Enqueue(Swipe(10.1, msg: SwipeDirection.Left)), "another message is never a duplicate");
    }

    [Fact]
    public void A_telegram_for_at_once_equals_nothing_not_even_itself()
    {
        var now = Swipe(0);

        Assert.False(now.Equals(now));
        Assert.Equal(0, Swipe(10.2).CompareTo(Swipe(10.9)));
    }

    [Fact]
    public void Telegrams_come_out_in_the_order_they_fall_due()
    {
        var queue = new PriorityQueue<Telegram>();
        // These times lie more than 1 apart; closer ones, such as 10.2 and 10.9, compare as equal.
        foreach (double due in new[] { 13.5, 10.2, 11.3 })
            queue.Enqueue(Swipe(due));

        List<double> order = [];
        while (!queue.Empty())
            order.Add(queue.Dequeue().mDispatchTime);

        Assert.Equal([10.2, 11.3, 13.5], order);
    }

    private static Telegram Swipe(double due, SwipeDirection msg = SwipeDirection.Up) => new(due, 0, 0, (int)msg);
}
