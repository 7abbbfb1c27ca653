/*
 * Feeds layouts held in memory to the generator through GeneratorRun and looks at what comes out:
 * the members of a good class, or the single fault of a bad layout. Both tests add one layout of
 * their own to the shared Kit packages, and nothing is read from disk or loaded.
 */
namespace LanternRun.UiGen.Tests;

public class ComponentGeneratorTests
{
    /// <summary>
    /// Twin stands in both packages, so that a bare name and one with a package in front can be
    /// told apart. Chip and Plain are in the shared kit alone and are found from the game package
    /// by bare name.
    /// </summary>
    private static readonly (string, string)[] Kit =
    [
        ("/ui/kit/package.xml", """<package id="kit00000" shared="true"/>"""),
        ("/ui/kit/Chip.xml", """<button id="ch1" size="90,40"><text name="title" slot="0"/></button>"""),
        ("/ui/kit/Twin.xml", """<component id="tw1"/>"""),
        ("/ui/kit/Plain.xml", """<label/>"""),
        ("/ui/game/package.xml", """<package id="game0000"/>"""),
        ("/ui/game/Twin.xml", """<component id="tw2"/>"""),
    ];

    [Fact]
    public void Members_come_controllers_first_then_children_then_transitions_each_by_index_and_typed_by_kind_or_class()
    {
        // The elements are deliberately out of order, with a transition first and slots mixed, so
        // the expected order can't come from the order of the text.
        var run = new GeneratorRun([.. Kit, ("/ui/game/Shop.xml", """
            <component id="sh1">
              <transition name="OUT" slot="1"/>
              <controller name="tab"/>
              <text name="30times" slot="3"/>
              <group name="row" slot="2"><item name="buy" slot="0" is="Chip"/><item name="" slot="5" is="Twin"/></group>
              <item name="kit" slot="4" is="kit/Twin"/>
              <item name="plain" slot="6" is="Plain"/>
              <shape name="backdrop"/>
              <transition name="IN" slot="0"/>
            </component>
            """)]);
        Assert.Empty(run.Faults);
        Assert.Empty(run.CompileErrors);
        // Children follow their slots: 0, 2, 3, 4, 5, 6. The item inside the group counts as the
        // shop's own member, an empty name leaves just the prefix, and the backdrop without a slot
        // gets no member. The bare Twin is the game's own class, while kit/Twin is the kit's.
        Assert.Equal(
            ["UiController c_tab", "UI_Chip m_buy", "UiGroup m_row", "UiText m_30times", "UI_Twin m_kit",
                "GamePackage.UI_Twin m_", "UiLabel m_plain", "UiTransition t_IN", "UiTransition t_OUT"],
            run.MembersOf("UI_Shop"));
    }

    [Theory]
    [InlineData("""<text name="a" slot="0"></txt>""", 2, "UI001")]
    [InlineData("""<shape slot="0"/>""", 2, "needs a name")]
    [InlineData("""<item name="a" slot="0" is="Chipp"/>""", 2, "no item \"Chipp\"")]
    [InlineData("""<circle name="a" slot="0"/>""", 2, "no element <circle>")]
    [InlineData("""<shape name="btn-ok" slot="0"/>""", 2, "btn-ok")]
    [InlineData("""<shape name="a" slot="0"/>\n<text name="a" slot="1"/>""", 3, "twice")]
    public void A_layout_that_cannot_become_a_class_is_refused_at_its_file_and_line(string content, int line, string reason)
    {
        var run = new GeneratorRun([.. Kit, ("/ui/game/Bad.xml", $"<component id=\"ba1\">\n{content.Replace("\\n", "\n")}\n</component>")]);
        var fault = Assert.Single(run.Faults);
        var place = fault.Location.GetLineSpan();
        // Roslyn counts lines from zero, hence the added one.
        Assert.Equal(("/ui/game/Bad.xml", line), (place.Path, place.StartLinePosition.Line + 1));
        // The id is joined to the message so that a case can expect either, as UI001 does.
        Assert.Contains(reason, $"{fault.Id} {fault.GetMessage()}");
    }
}
