/*
 * Pins the text forms of a time in seconds: fields are padded to two digits, and a fraction is cut
 * off, not rounded, so 65.7 reads 01:05.
 */
namespace LanternRun.Game.Framework.Tests.Helpers;

public class TimeTextTests
{
    [Theory]
    [InlineData(65.7f, "01:05")]
    [InlineData(6000f, "100:00")]
    [InlineData(0f, "00:00")]
    public void Minutes_and_seconds_are_padded_and_the_minutes_are_not_capped(float seconds, string expected) =>
        Assert.Equal(expected, OrmoStringUtil.FormatTimeByMMSS(seconds, "{0}:{1}"));

    [Fact]
    public void The_hundredths_take_the_third_place() =>
        Assert.Equal("00:03.25", OrmoStringUtil.FormatTimeByMMSSMS(3.25f, "{0}:{1}.{2}"));

    /// <summary>
    /// 3725.5 is 3600 + 2 * 60 + 5.5, and the half second is dropped.
    /// </summary>
    [Theory]
    [InlineData(3725.5f, "01:02:05")]
    [InlineData(185f, "00:03:05")]
    [InlineData(0.9f, "00:00:00")]
    public void A_countdown_reads_hours_minutes_and_whole_seconds(float seconds, string expected) =>
        Assert.Equal(expected, Countdown.TimeFormat(seconds));
}
