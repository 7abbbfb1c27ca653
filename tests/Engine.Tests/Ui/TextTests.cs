/*
 * Checks the font's character set, number formatting under a foreign culture, and line breaking
 * and growth of text elements. The expected heights follow from font size 40 and a line spacing of
 * 1.35.
 */
using System.Globalization;

namespace LanternRun.Engine.Tests.Ui;

public class TextTests : UiTest
{
    [Fact]
    public void The_font_has_the_chinese_the_currency_signs_and_the_digits_that_the_screens_show()
    {
        Assert.All("灯笼跑酷金币钻石确定免费领取¥￥0123456789,.:/+×！？", c => Assert.True(UiRoot.Font.Has(c), $"{c}"));
        Assert.False(UiRoot.Font.Has('ᚠ'));
    }

    [Fact]
    public void Whole_numbers_group_by_thousands_with_commas_whatever_the_machines_culture()
    {
        // InvariantCulture is read-only, so a clone is changed. The restart after it has to put
        // comma grouping back; otherwise the dots set here would appear in the results.
        var local = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        local.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = local;
        Restart(host => host);
        Assert.Equal("123,456,789,012", string.Format("{0:N0}", 123_456_789_012L));
        Assert.Equal("16,777,217", $"{16_777_217L:N0}");
    }

    [Fact]
    public void Running_text_wraps_keeps_punctuation_off_the_start_of_a_line_and_a_growing_one_takes_its_height()
    {
        var screen = Show("""
            <richtext name="note" size="85,300" font-size="40" align="left" text="金币，收"/>
            <list name="list" size="400,300"><text name="long" size="*,10" font-size="40" grow="true" text="一二三四五六七八九十一二"/></list>
            """);
        var note = screen.Find<UiRichText>("note");
        // Two characters fit a line, but the comma takes the one before it along.
        Assert.Equal(40 * (1 + 2 * 1.35f), note.TextSize.Y, 0.5f);
        Assert.Equal(40 * (UiRoot.Font.Advance('币') + UiRoot.Font.Advance('，')), note.TextSize.X, 0.01f);

        var grown = screen.Find<UiText>("list/long");
        // Twelve characters at size 40 need two lines in a width of 400. A growing text counts
        // full spacing for its last line too, so two lines take 108 and one takes 54, whatever
        // height the layout gave.
        Assert.Equal(40 * (1 + 1.35f) + 40 * 0.35f, grown.Height, 0.5f);
        Assert.Equal(grown.Height, screen.Find<UiList>("list").ContentLength);
        grown.Text = "一";
        Assert.Equal(40 * 1.35f, grown.Height, 0.5f);
    }
}
