/*
 * Bakes small layout folders with UiCompiler and checks either the built item or the one fault
 * reported. The constructor writes a font, a shared kit with styles, fragments and a transition,
 * and a game package; each test adds its own Screen.xml before it makes the compiler, which reads
 * the folder at that point. Each test has a temporary folder of its own, deleted in Dispose.
 */
namespace LanternRun.UiPack.Tests;

public sealed class UiCompilerTests : IDisposable
{
    private readonly string _content = Directory.CreateTempSubdirectory().FullName;

    public UiCompilerTests()
    {
        // The texts in these layouts are checked against the font's characters, so the default
        // font has to be in the temporary folder too.
        string font = Path.Combine("fonts", UiRoot.DefaultFont + ".ttf");
        Directory.CreateDirectory(Path.Combine(_content, "fonts"));
        File.Copy(Path.Combine(AppContext.BaseDirectory, "content", font), Path.Combine(_content, font));
        Write("kit/package.xml", """<package id="kit00000" shared="true"/>""");
        Write("kit/dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="6"><circle r="3"/></svg>""");
        Write("kit/Chip.xml", """<button size="90,40"><text name="title" style="loud" text="-"/></button>""");
        Write("kit/library.xml", """
            <library>
              <style name="plain" font-size="20" outline="2"/>
              <style name="loud" style="plain" font-size="50"/>
              <fragment name="mark" src="dot"><image name="mark" src="{src}"/></fragment>
              <fragment name="broken"><shape name="inner"/><image src="nothing"/></fragment>
              <transition name="vanish" to="0"><fade to="{to}"/></transition>
            </library>
            """);
        Write("game/package.xml", """<package id="game0000"/>""");
    }

    public void Dispose() => Directory.Delete(_content, recursive: true);

    [Fact]
    public void Styles_fragments_shared_transitions_and_overrides_reach_the_built_item()
    {
        // Two chips from one layout, of which just the first is changed, show whether an override
        // stays with its own item.
        Write("game/Screen.xml", """
            <component id="s1">
              <use fragment="mark"/>
              <item name="ok" is="Chip" title="好"><set target="title" outline="7"/></item>
              <item name="other" is="Chip"/>
              <transition name="OUT" use="vanish" target="ok" to="0.5"/>
            </component>
            """);
        Assert.Empty(new UiCompiler(_content).Faults);

        var screen = UiPackage.Create("ui://game0000s1")!;
        // The fade has no duration, so the alpha can be checked without running any frames.
        screen.GetTransition("OUT")!.Play();
        var (changed, untouched) = (screen.Find<UiText>("ok/title"), screen.Find<UiText>("other/title"));
        // The text comes from the item's title, the size 50 from loud, and the outline 7 from the
        // set element.
        Assert.Equal(("好", 50, 7), (changed.Text, changed.FontSize, changed.Outline));
        // The second chip keeps the text of Chip.xml and the outline 2 that loud takes over from
        // plain.
        Assert.Equal(("-", 2), (untouched.Text, untouched.Outline));
        // The use gives no src, so the default dot applies, and the image takes the 8 by 6 size of
        // that picture.
        Assert.Equal(new Vector2(8, 6), screen.Find<UiImage>("mark").Size);
        Assert.Equal(0.5f, screen.Find<UiButton>("ok").Alpha);
    }

    /// <summary>
    /// Each case holds one mistake, mostly a name one letter off. The item case closes a loop,
    /// because the text is written into Screen.xml itself.
    /// </summary>
    [Theory]
    [InlineData("""<image src="dot"></imag>""", "does not match")]
    [InlineData("""<image src="dott"/>""", "no picture")]
    [InlineData("""<use fragment="mark" src="dott"/>""", "no picture")]
    [InlineData("""<use fragment="mark" scr="dot"/>""", "no parameter \"scr\"")]
    [InlineData("""<text text="好ᚠ"/>""", "lacks \"ᚠ\"")]
    [InlineData("""<text style="lound"/>""", "no style")]
    [InlineData("""<text colour="#FFFFFF"/>""", "no attribute \"colour\"")]
    [InlineData("""<shape at="1;2"/>""", "not a number")]
    [InlineData("""<shape name="a" slot="1"/><shape name="b" slot="1"/>""", "not free")]
    [InlineData("""<item is="Screen"/>""", "contains itself")]
    [InlineData("""<item is="Chip"><set target="tittle" text="x"/></item>""", "no child \"tittle\"")]
    [InlineData("""<transition use="vanish" target="nobody"/>""", "no child \"nobody\"")]
    public void A_fault_is_reported_at_its_file_and_line(string line, string reason)
    {
        Write("game/Screen.xml", $"<component>\n<shape/>\n{line}\n</component>");
        // Exactly one fault may come out, so a mistake must not set off further reports.
        var fault = Assert.Single(new UiCompiler(_content).Faults);
        Assert.Equal(("Screen.xml", 3), (Path.GetFileName(fault.File), fault.Line));
        Assert.Contains(reason, fault.Reason);
    }

    [Fact]
    public void A_fault_that_a_fragment_brings_is_reported_at_its_use_and_names_the_line_of_the_library()
    {
        Write("game/Screen.xml", "<component>\n<use fragment=\"broken\"/>\n</component>");
        var fault = Assert.Single(new UiCompiler(_content).Faults);
        Assert.Equal(("Screen.xml", 2), (Path.GetFileName(fault.File), fault.Line));
        Assert.Contains("no picture", fault.Reason);
        // The reason ends with the library's path and the line of the fragment broken.
        Assert.EndsWith($"{Path.Combine("kit", "library.xml")}(5).)", fault.Reason);
    }

    private void Write(string path, string text)
    {
        string file = Path.Combine(_content, "ui", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
