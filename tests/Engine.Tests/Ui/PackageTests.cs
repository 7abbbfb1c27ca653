/*
 * Checks how packages of interface items are added, looked up and built, and where their pictures
 * come from. Packages are parsed from XML in the test or offered to the AssetStore as data, and
 * items are then made by UiPackage.Create or through a layout given to Show. Show also provides
 * the test package, so some tests call it with an empty layout first. Counted stands in for a
 * registered class and reports its binding and its disposal.
 */
using System.Xml.Linq;

namespace LanternRun.Engine.Tests.Ui;

public class PackageTests : UiTest
{
    /// <summary>
    /// Static because the factories make Counted instances that have no link to the test. It
    /// outlives a test, so it has to be cleared before its content is judged.
    /// </summary>
    private static readonly List<string> Disposals = [];

    [Fact]
    public void Items_are_found_by_name_and_by_id_and_adding_a_package_again_keeps_its_classes()
    {
        Show("");
        Assert.IsType<UiButton>(UiPackage.Create("test", "Cell"));
        // An address by id is the package's id and the item's id run together. Names are
        // case-sensitive, as the failed lookup of "cell" shows.
        Assert.IsType<UiButton>(UiPackage.Create("ui://pk000000ce"));
        Assert.True(UiPackage.Exists("ui://test/dot"));
        Assert.Null(UiPackage.Create("test", "cell"));

        UiPackage.Register("ui://pk000000ce", () => new Counted());
        // Shows again after the class was registered, so the lookup by name must still lead to the
        // class that was registered by id.
        Show("");
        Assert.IsType<Counted>(UiPackage.Create("test", "Cell"));
    }

    [Fact]
    public void A_package_lists_its_own_items_once_each_and_not_its_pictures()
    {
        UiPackage.Add(XElement.Parse("""<package name="one" id="p1"><label name="A" id="a"/><picture name="dot" size="1,1"/><component name="B"/></package>"""));
        UiPackage.Add(XElement.Parse("""<package name="two"><label name="C"/></package>"""));

        // A has an id as well as a name and could be found under both, yet it is listed once. An
        // unknown package gives an empty result, not an error.
        Assert.Equal(["A", "B"], UiPackage.ItemNames("one"));
        Assert.Empty(UiPackage.ItemNames("three"));
    }

    [Fact]
    public void A_picture_that_code_offers_is_found_by_its_address_and_one_that_a_package_draws_comes_first()
    {
        var painted = new List<Vector2>();
        AssetStore.Offer(UiPackage.PicturePath("made", "badge"), () => new UiPicture(new Vector2(30, 20), (_, size) => painted.Add(size)));
        // The factory throws, so the test fails if the lookup ever asks for the offered picture
        // instead of the package's own.
        AssetStore.Offer(UiPackage.PicturePath("one", "dot"), () => throw new InvalidOperationException("The package's own picture was passed over."));
        UiPackage.Add(XElement.Parse("""<package name="one"><picture name="dot" size="1,1"/></package>"""));

        Assert.True(UiPackage.Exists("ui://made/badge"));
        Assert.True(UiPackage.Exists("ui://one/dot"));
        Assert.False(UiPackage.Exists("ui://made/other"));
        Assert.False(UiPackage.Exists("ui://made/"));

        var picture = UiPackage.FindPicture("ui://made/badge")!;
        Assert.Equal(new Vector2(30, 20), picture.Size);
        // The callback gets the size asked for, not the picture's own 30 by 20. It ignores its
        // first argument, so null will do here.
        picture.Paint(null!, new Vector2(90, 60));
        Assert.Equal([new Vector2(90, 60)], painted);
    }

    [Fact]
    public void A_baked_package_may_be_added_again_and_a_missing_one_is_an_error()
    {
        AssetStore.Offer("UI/home", () => new DataAsset("UI/home", """<package name="home"><label name="Badge"/></package>"""u8.ToArray()));
        UiPackage.Add("UI/home");
        UiPackage.Add("UI/home");
        Assert.IsType<UiLabel>(UiPackage.Create("home", "Badge"));

        UiPackage.Add("UI/nowhere");
        // A missing package is recorded as a problem and does not throw. Single also proves that
        // adding the other one twice left no problem behind.
        Assert.Contains("UI/nowhere", Assert.Single(TakeProblems()).Message);
    }

    [Fact]
    public void A_registered_class_is_built_wherever_its_item_occurs_with_its_children_complete_before_it_binds()
    {
        UiPackage.Register("ui://pk000000ce", () => new Counted());
        var screen = Show("""
            <item name="one" is="ui://test/Cell"/>
            <list name="list" item="ui://test/Cell" count="2"/>
            """);
        // An empty title, and not null, shows that OnBuilt ran and that the title child was
        // already there to be found.
        Assert.Equal(("one", ""), (screen.Find<Counted>("one").Name, screen.Find<Counted>("one").TitleAtBinding));
        Assert.All(screen.Find<UiList>("list").Children, entry => Assert.IsType<Counted>(entry));

        Disposals.Clear();
        screen.Dispose();
        // Children go from last to first: the list's two entries, named after their item, come
        // before the element that the layout names first.
        Assert.Equal(["Cell", "Cell", "one"], Disposals);
    }

    [Fact]
    public void Items_of_two_packages_may_nest_each_other()
    {
        UiPackage.Add(XElement.Parse("""
            <package name="home" id="ho000000">
              <component name="Badge" size="50"><item name="cell" is="ui://test/Cell"/></component>
            </package>
            """));
        var screen = Show("""<item name="badge" is="ui://home/Badge"/>""");
        Assert.IsType<UiButton>(screen.Find<UiElement>("badge/cell"));
    }

    /// <summary>
    /// Badge holds Screen again, so the walk must notice items it has already visited or it would
    /// never end. The factories log each read, so the final list also proves that each picture is
    /// read once, that a picture named by a set or an icon counts, and that Other, which nothing
    /// holds, is left alone.
    /// </summary>
    [Fact]
    public void Preparing_an_items_pictures_reads_those_its_layout_and_the_items_it_holds_name_and_builds_nothing()
    {
        var made = new List<string>();
        foreach (string name in new[] { "own", "icon", "held", "entry", "set", "unused" })
        {
            AssetStore.Offer(UiPackage.PicturePath("art", name), () =>
            {
                made.Add(name);
                return new UiPicture(new Vector2(4, 4), (_, _) => { });
            });
        }

        // The factory throws if the item is ever built, which shows that the pictures are found
        // from the layout alone.
        UiPackage.Register("ui://pwsc", () => throw new InvalidOperationException("The screen was built."));
        UiPackage.Add(XElement.Parse("""
            <package name="walk" id="pw">
              <component name="Screen" id="sc">
                <image name="own" src="ui://art/own"/>
                <item name="badge" is="ui://walk/Badge" icon="ui://art/icon"><set target="face" src="ui://art/set"/></item>
                <list name="rows" item="ui://walk/Row"/>
              </component>
              <component name="Badge"><image name="face" src="ui://art/held"/><item name="back" is="ui://walk/Screen"/></component>
              <component name="Row"><image name="face" src="ui://art/entry"/></component>
              <component name="Other"><image name="face" src="ui://art/unused"/></component>
            </package>
            """));

        UiPackage.PreparePictures("ui://walk/Screen");
        // An item that does not exist must neither throw nor read a picture.
        UiPackage.PreparePictures("ui://walk/Nothing");

        // Sorted first, because the order of reading is not part of what is checked.
        Assert.Equal(["entry", "held", "icon", "own", "set"], made.Order());
    }

    private sealed class Counted : UiButton
    {
        public string? TitleAtBinding { get; private set; }

        public override void Dispose()
        {
            // Checked before the base call marks the element as destroyed, so a repeated Dispose
            // adds no second entry.
            if (!IsDestroyed)
                Disposals.Add(Name);
            base.Dispose();
        }

        protected override void OnBuilt()
        {
            base.OnBuilt();
            TitleAtBinding = Find<UiText>("title").Text;
        }
    }
}
