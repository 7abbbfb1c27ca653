/*
 * Samples curves built from (time, value) keys, and the easing functions, against numbers that can
 * be worked out by hand. Curves come from Linear or Smooth, optionally pass through Looping, and
 * are read with Evaluate; eases are read with At. No engine runs here, so the tests share no
 * state.
 */
namespace LanternRun.Engine.Tests.Animation;

public sealed class CurveTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(1, 2)]
    [InlineData(1.5f, 0)]
    [InlineData(2, -2)]
    [InlineData(9, -2)]
    public void A_linear_curve_runs_straight_between_keys_and_holds_its_ends(float time, float expected) =>
        Assert.Equal(expected, Curve.Linear((0, 0), (1, 2), (2, -2)).Evaluate(time), 1e-5f);

    /// <summary>
    /// The keys span 1 to 2, a period of 1, so 3.75 and -0.25 both land on 1.75, where the value is
    /// 0.75 * 2 = 1.5. Time 4 falls on the seam and takes the first key's 0, not the last key's 2.
    /// </summary>
    [Theory]
    [InlineData(1.75f, 1.5f)]
    [InlineData(3.75f, 1.5f)]
    [InlineData(4, 0)]
    [InlineData(0.75f, 1.5f)]
    [InlineData(-0.25f, 1.5f)]
    public void A_looping_curve_repeats_its_span_both_ways(float time, float expected) =>
        Assert.Equal(expected, Curve.Linear((1, 0), (2, 2)).Looping().Evaluate(time), 1e-4f);

    [Fact]
    public void A_smooth_curve_meets_every_key_and_never_overshoots_its_neighbours()
    {
        (float, float)[] keys = [(0, 0), (0.3f, 1), (0.5f, 1.2f), (1, -1), (1.2f, 0)];
        var curve = Curve.Smooth(keys);

        foreach (var (time, value) in keys)
            Assert.Equal(value, curve.Evaluate(time), 1e-5f);
        for (int i = 1; i < keys.Length; i++)
        {
            // Between two keys the value must stay within their own range, give or take rounding;
            // around the peak of 1.2 at 0.5 a plain spline could swing above it.
            var (from, to) = (keys[i - 1], keys[i]);
            for (float t = 0; t <= 1; t += 0.05f)
            {
                float value = curve.Evaluate(float.Lerp(from.Item1, to.Item1, t));
                Assert.InRange(value, MathF.Min(from.Item2, to.Item2) - 1e-5f, MathF.Max(from.Item2, to.Item2) + 1e-5f);
            }
        }
    }

    /// <summary>
    /// The last two keys share time 1, so equal times are refused as well as falling ones.
    /// </summary>
    [Fact]
    public void Keys_out_of_order_are_refused() =>
        Assert.Throws<ArgumentException>(() => Curve.Linear((0, 0), (1, 1), (1, 2)));

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_nothing_and_ends_at_the_whole_way(Ease ease)
    {
        Assert.Equal((0f, 1f), (ease.At(0), ease.At(1)));
        // Shares outside 0 to 1 are held at the ends.
        Assert.Equal((0f, 1f), (ease.At(-0.5f), ease.At(1.5f)));
    }

    [Fact]
    public void Eases_have_their_shapes()
    {
        Assert.Equal(0.5f, Ease.Linear.At(0.5f));
        Assert.Equal(0.25f, Ease.InQuad.At(0.5f));
        Assert.Equal(0.75f, Ease.OutQuad.At(0.5f));
        Assert.Equal(0.5f, Ease.InOutQuad.At(0.5f), 1e-6f);
        Assert.True(Ease.InBack.At(0.2f) < 0);
        Assert.True(Ease.OutBack.At(0.8f) > 1);
        Assert.Equal(1, Ease.OutBounce.At(0.3636364f), 1e-4f);
    }

    public static TheoryData<Ease> AllEases => [.. Enum.GetValues<Ease>()];
}
