namespace LanternRun.Game.Tests.UiComponents;

/// <summary>Every item of the baked packages, built as the screens build it, against what the code relies on.</summary>
public class ItemMembersTests
{
    /// <summary>The package that the game never adds.</summary>
    private const string Teach = "teach";

    private static readonly List<string> Heard = [];
    private static readonly List<SceneObject> Left = [];

    [Fact]
    public void Every_item_builds_as_its_class_with_each_member_at_its_index_and_of_its_kind()
    {
        using var game = StartWithPackages();
        string[] faults = game.Inside(static () =>
        {
            var check = new ItemCheck();
            check.CheckClasses();
            foreach (var row in check.Rows.Where(row => row.Package != Teach))
            {
                check.Build(row)?.Dispose();
                check.CheckLookups(row);
            }

            return check.Faults.ToArray();
        });

        Assert.True(faults.Length == 0, string.Join('\n', faults));
        // The package is never added, yet its class is registered.
        Assert.Null(game.Inside(static () => UI_TeachUI.CreateInstance()?.GetType().Name));
    }

    [Fact]
    public void Disposing_any_item_leaves_no_observer_and_destroys_every_scene_object_of_its_tree()
    {
        using var game = StartWithPackages();
        string[] faults = game.Inside(static () =>
        {
            var check = new ItemCheck();
            foreach (var row in check.Rows.Where(row => row.Package != Teach))
            {
                if (check.Build(row) is not { } root)
                    continue;
                var elements = ItemCheck.Tree(root).ToList();
                foreach (var component in elements.Where(element => element.GetType().GetField("URL") is not null))
                    NotificationCenter.DefaultCenter().AddObserver(component, _ => Heard.Add($"{row.Name}: {component}"), ItemCheck.Probe);
                // Scene objects are made on demand; ask for each, so that the tree has all it can have.
                elements.ForEach(element => _ = element.SceneObject);
                Left.AddRange(SceneTree(root.SceneObject));

                root.Dispose();
                Heard.AddRange(elements.Where(element => !element.IsDestroyed).Select(element => $"{row.Name}: {element} lives on"));
            }

            NotificationCenter.DefaultCenter().PostNotification(ItemCheck.Probe);
            return Heard.ToArray();
        });
        Assert.True(faults.Length == 0, string.Join('\n', faults));

        // Scene objects go at the end of the frame.
        game.RunFrames(1);
        Assert.Empty(game.Inside(static () => Left.Where(left => !left.IsDestroyed).Select(left => left.Name).ToArray()));
        Assert.NotEmpty(game.Inside(static () => Left.Select(left => left.Name).ToArray()));
    }

    /// <summary>The game as it is once the loader has added "UI/global", with "UI/game" added as a screen adds it.</summary>
    private static TestGame StartWithPackages()
    {
        var game = TestGame.Start(Saves.FirstStart);
        game.RunUntil(static () => UiPackage.IsRegistered(UI_TeachUI.URL) && UiPackage.Exists(UI_Btn_kaishi.URL), timeoutSeconds: 30);
        game.Inside(static () => UiPackage.Add("UI/game"));
        return game;
    }

    private static IEnumerable<SceneObject> SceneTree(SceneObject root) =>
        root.Transform.Children.SelectMany(child => SceneTree(child.Owner)).Prepend(root);
}
