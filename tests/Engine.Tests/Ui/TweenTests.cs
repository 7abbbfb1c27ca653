/*
 * Checks that tweens write exact whole numbers, may share a target, and end with the element they
 * are bound to. The tests read the element's text or position after running frames.
 */
namespace LanternRun.Engine.Tests.Ui;

public class TweenTests : UiTest
{
    [Fact]
    public void A_count_up_of_a_large_balance_shows_every_digit_and_lands_on_the_target()
    {
        var gold = Show("""<text name="gold" size="400,60"/>""").Find<UiText>("gold");
        // A float cannot hold this number and would round it to 16,777,216, so counting in single
        // precision would lose digits.
        long start = 16_777_217;
        List<long> shown = [];
        Tweens.Between(start, start + 1000, 0.5f, value => (gold.Text, _) = ($"{value:N0}", value)).BoundTo(gold)
            .OnUpdate(() => shown.Add(long.Parse(gold.Text.Replace(",", ""))));
        Run(0.1f);
        Assert.InRange(shown[0], 16_777_217, 16_777_217 + 1000);
        Assert.Equal(shown, shown.Order());
        Run(1);
        Assert.Equal("16,778,217", gold.Text);
    }

    [Fact]
    public void Two_tweens_may_write_one_text_and_none_writes_into_a_disposed_element()
    {
        var screen = Show("""<text name="score" size="400,60"/><shape name="coin" size="10"/>""");
        var (score, coin) = (screen.Find<UiText>("score"), screen.Find<UiShape>("coin"));
        Tweens.Between(0L, 100L, 1, value => score.Text = $"{value}").Eased(Ease.Linear).BoundTo(score);
        // Both write the text in each frame, and the one started later has the last word: "7" at
        // 0.2 seconds, where the first alone would give "20". Once it ends, the first shows
        // through again.
        Tweens.Between(0L, 7L, 0.2f, value => score.Text = $"{value}").BoundTo(score);
        var flight = Tweens.Between(coin.Position, new Vector2(300, 40), 0.4f, value => coin.Position = value)
            .Eased(Ease.Linear).BoundTo(coin);
        // The flight keeps the start value it was given, so this move is overwritten.
        coin.Position = new Vector2(1000, 1000);
        Run(0.2f);
        Assert.Equal((new Vector2(150, 20), "7"), (Vector2.Round(coin.Position), score.Text));

        coin.Dispose();
        Run(0.3f);
        Assert.Equal(new Vector2(150, 20), Vector2.Round(coin.Position));
        Assert.False(flight.IsPlaying);
        Assert.Equal("50", score.Text);

        score.Dispose();
        Run(1);
        Assert.Equal("50", score.Text);
        Assert.Equal(0, Tweens.Count);
    }
}
