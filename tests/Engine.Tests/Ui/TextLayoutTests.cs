/*
 * Checks text layout against random paragraphs of mixed Chinese, Latin, digits and punctuation.
 * One test flows text at a fixed size and examines the glyphs; the other lets the layout choose a
 * smaller size for a box. Each reuses one TextLayout for its samples, so results left from an
 * earlier paragraph would show up as failures.
 */
using CsCheck;

namespace LanternRun.Engine.Tests.Ui;

public class TextLayoutTests : UiTest
{
    private const string Alphabet = "金币灯笼跑酷小屋，。！？abcXYZ 0123456789,.:";

    // The font and the layout are the interface's, which has one thread.
    private static readonly Gen<(string Text, float Width, float FontSize)> Paragraphs =
        Gen.Select(Gen.String[Gen.Char[Alphabet], 0, 60], Gen.Float[30, 400], Gen.Float[16, 48]);

    [Fact]
    public void Wrapped_lines_keep_every_character_in_order_and_inside_the_width()
    {
        var layout = new TextLayout();
        Paragraphs.Sample(sample =>
        {
            var (text, width, size) = sample;
            layout.Flow(text, size, 1.35f, width);
            var glyphs = layout.Glyphs.ToArray();
            Assert.Equal(text, string.Concat(glyphs.Select(glyph => glyph.Character)));
            foreach (var glyph in glyphs)
            {
                float right = glyph.Origin.X + UiRoot.Font.Advance(glyph.Character) * size;
                // A glyph at the start of a line may stick out, since one character can be wider
                // than the narrowest line, and so may a space. Anything else has to end within the
                // width.
                Assert.True(glyph.Origin.X == 0 || glyph.Character == ' ' || right <= width + 0.5f,
                    $"\"{glyph.Character}\" of \"{text}\" ends at {right} in {width}");
            }

            // Empty text still counts as one line. Three lines at size 20 are 20 * (1 + 2 * 1.35)
            // = 74 high: the last line adds no spacing below it.
            int lines = glyphs.Length == 0 ? 1 : glyphs[^1].Line + 1;
            Assert.Equal(size * (1 + (lines - 1) * 1.35f), layout.Size.Y, size * 0.01f);
        }, threads: 1);
    }

    [Fact]
    public void A_text_shrinks_until_it_fits_its_box()
    {
        var layout = new TextLayout();
        Gen.Select(Paragraphs, Gen.Float[40, 200], Gen.Bool).Sample(sample =>
        {
            var ((text, width, size), height, wraps) = sample;
            layout.Fit(text, size, 1.35f, new Vector2(width, height), wraps, new Vector2(0.5f));
            Assert.True(layout.FontSize <= size);
            // Shrinking stops at size 6, so a long text in a small box may overflow there; above
            // that size it has to fit both ways.
            Assert.True(layout.FontSize <= 6.001f || (layout.Size.X <= width + 0.5f && layout.Size.Y <= height + 0.5f),
                $"\"{text}\" at {layout.FontSize} needs {layout.Size} in {width} x {height}");
        }, threads: 1);
    }
}
