/*
 * Checks that generated classes and baked layouts agree on which index each member has. The
 * constructor fills a temporary folder with a font and two packages, and Write keeps each layout's
 * text as well, so that the generator and the compiler work from the same content. The test then
 * generates and loads the classes, bakes the folder, runs the binders and builds a shop to compare
 * with its members. xUnit makes a new instance for each test and disposes it afterwards, which
 * removes the folder.
 */
using LanternRun.Engine.Ui;
using LanternRun.UiPack;

namespace LanternRun.UiGen.Tests;

/// <summary>Generates classes from layouts on disk, bakes the same layouts, and builds the items as those classes.</summary>
public sealed class BindingTests : IDisposable
{
    private readonly string _content = Directory.CreateTempSubdirectory().FullName;
    private readonly List<(string, string)> _files = [];

    public BindingTests()
    {
        string font = Path.Combine("fonts", UiRoot.DefaultFont + ".ttf");
        Directory.CreateDirectory(Path.Combine(_content, "fonts"));
        File.Copy(Path.Combine(AppContext.BaseDirectory, "content", font), Path.Combine(_content, font));
        Write("kit/package.xml", """<package id="kit00000" shared="true"/>""");
        Write("kit/Chip.xml", """<button id="ch1" size="90,40"><shape name="face"/><text name="title" slot="1" text="买"/></button>""");
        Write("game/package.xml", """<package id="game0000"/>""");
        // The slots are the indexes the test looks under: child 1 for buy, child 3 for goods,
        // transition 1 for IN. The list is the third element yet sits at 3, so counting elements
        // in order would fail.
        Write("game/Shop.xml", """
            <component id="sh1">
              <shape name="backdrop"/>
              <item name="buy" slot="1" is="Chip"/>
              <list name="goods" slot="3" item="Chip" count="2"/>
              <transition name="IN" slot="1"><fade target="buy" to="1"/></transition>
            </component>
            """);
    }

    public void Dispose() => Directory.Delete(_content, recursive: true);

    [Fact]
    public void Each_item_builds_as_its_class_with_every_member_bound_by_index_and_nested_items_as_theirs()
    {
        var run = new GeneratorRun([.. _files]);
        Assert.Empty(run.Faults);
        var classes = run.Load();
        // The compiler starts the engine afresh, which forgets registrations, so the binders run after it.
        Assert.Empty(new UiCompiler(_content).Faults);
        // The classes exist just in the assembly loaded above, so they are reached by reflection.
        // A binder that wasn't generated fails here with a null reference.
        foreach (string binder in new[] { "kitBinder", "gameBinder" })
            classes.GetType($"LanternRun.Game.UiComponents.{binder}")!.GetMethod("BindAll")!.Invoke(null, null);

        var shop = (UiPanel)Member(classes.GetType("LanternRun.Game.UiComponents.UI_Shop")!, null, "CreateInstance");
        var chip = classes.GetType("LanternRun.Game.UiComponents.UI_Chip")!;
        Assert.Equal("ui://game0000sh1", shop.GetType().GetField("URL")!.GetValue(null));
        // Compares references: the property has to hold the very child in the tree, not an equal
        // one.
        Assert.Same(shop.GetChildAt(1), Member(shop.GetType(), shop, "m_buy"));
        Assert.IsType(chip, shop.GetChildAt(1));
        Assert.Same(shop.GetChildAt(3), Member(shop.GetType(), shop, "m_goods"));
        Assert.All(((UiList)shop.GetChildAt(3)).Children, entry => Assert.IsType(chip, entry));
        Assert.Same(shop.GetTransitionAt(1), Member(shop.GetType(), shop, "t_IN"));

        var buy = (UiButton)shop.GetChildAt(1);
        // Chip.xml declares no controller, so this one comes with the button kind itself.
        Assert.Same(buy.GetControllerAt(0), Member(chip, buy, "c_button"));
        Assert.Equal("买", ((UiText)Member(chip, buy, "m_title")).Text);
        // The chip is not disposed by hand; its end shows that the shop takes its children with
        // it.
        shop.Dispose();
        Assert.True(buy.IsDestroyed);
    }

    /// <summary>
    /// Tries a property first, then a method without arguments, so it serves both bound members and
    /// CreateInstance. Static members take a null owner.
    /// </summary>
    private static object Member(Type type, object? owner, string name) =>
        (type.GetProperty(name)?.GetValue(owner) ?? type.GetMethod(name)?.Invoke(owner, null))!;

    private void Write(string path, string text)
    {
        string file = Path.Combine(_content, "ui", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        _files.Add((file, text));
    }
}
