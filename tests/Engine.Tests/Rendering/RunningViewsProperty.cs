using CsCheck;

namespace LanternRun.Engine.Tests.Rendering;

/// <summary>
/// The painter passes over whole subtrees in which no view runs, by a count that every switch, move and destruction keeps.
/// Whatever is done to the tree, it must still draw each running view and no other, and the count stay exact.
/// </summary>
public sealed class RunningViewsProperty : EngineTest
{
    private const int Objects = 6;

    private static readonly Mesh Triangle = new(() => new Geometry(
        [new(Vector3.Zero, default, uint.MaxValue), new(Vector3.UnitX, default, uint.MaxValue), new(Vector3.UnitY, default, uint.MaxValue)], [0, 1, 2]));

    private static readonly Gen<Change[]> Changes =
        Gen.Select(Gen.Enum<ChangeKind>(), Gen.Int[0, Objects - 1], Gen.Int[-1, Objects - 1], (kind, target, other) => new Change(kind, target, other))
            .Array[1, 30];

    private enum ChangeKind
    {
        SwitchOff,
        SwitchOn,
        MoveUnder,
        ToggleView,
        AddView,
        Destroy,
    }

    // One engine to a process: the samples take turns.
    [Fact]
    public void The_painter_draws_each_running_view_whatever_is_switched_moved_or_destroyed() =>
        Changes.Sample(Play, iter: 300, threads: 1, print: changes => string.Join(", ", changes));

    private void Play(Change[] changes)
    {
        Restart(host => host);
        var painter = new Painter();
        new SceneObject("Camera").Add(new Camera { Background = Color.Black }).Transform.Position = new Vector3(0, 0, -30);
        var objects = new SceneObject[Objects];
        List<MeshView> views = [];
        for (int i = 0; i < Objects; i++)
        {
            objects[i] = new SceneObject($"Object {i}");
            objects[i].Transform.Position = new Vector3(i, 0, 0);
            // Some objects start with no view, so that there are subtrees that draw nothing.
            if (i % 3 != 2)
                views.Add(AddView(objects[i]));
        }

        foreach (var change in changes)
        {
            var target = objects[change.Target];
            switch (change.Kind)
            {
                case ChangeKind.SwitchOff or ChangeKind.SwitchOn:
                    target.SetActive(change.Kind == ChangeKind.SwitchOn);
                    break;
                case ChangeKind.MoveUnder:
                    var parent = change.Other < 0 ? null : objects[change.Other].Transform;
                    if (parent is null || !parent.IsUnder(target.Transform))
                        target.Transform.SetParent(parent);
                    break;
                case ChangeKind.ToggleView when views.FirstOrDefault(view => view.Owner == target) is { } view:
                    view.Enabled = !view.Enabled;
                    break;
                case ChangeKind.AddView when !target.IsDestroyed:
                    views.Add(AddView(target));
                    break;
                case ChangeKind.Destroy:
                    target.Destroy();
                    Step();
                    break;
            }

            var drawn = painter.Paint().Calls.ToArray().Where(call => call.Mesh == Triangle).Select(call => call.Material).ToHashSet();
            var running = views.Where(view => view.IsRunning).Select(view => view.SharedMaterial).ToHashSet();
            Assert.True(running.SetEquals(drawn), $"after {change}, {running.Count} views run and {drawn.Count} are drawn");
            // A count too high would not lose a view, only the time that the count is there to save.
            foreach (var owner in objects.Where(owner => !owner.IsDestroyed))
                Assert.True(RunningViewsUnder(owner) == owner.RunningViewsInTree, $"after {change}, \"{owner.Name}\" counts wrong");
        }
    }

    private static int RunningViewsUnder(SceneObject owner) =>
        owner.Components.Count(component => component is View { IsRunning: true })
        + owner.Transform.Children.Sum(child => RunningViewsUnder(child.Owner));

    /// <summary>Each view has a material of its own, so that its draw call tells which view it is.</summary>
    private static MeshView AddView(SceneObject owner) => owner.Add(new MeshView { Mesh = Triangle, SharedMaterial = new Material() });

    private readonly record struct Change(ChangeKind Kind, int Target, int Other);
}
