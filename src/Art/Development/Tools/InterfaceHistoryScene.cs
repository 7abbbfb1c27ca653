using LanternRun.Art.Boot;
using LanternRun.Game.Framework;

namespace LanternRun.Art.Development.Tools;

/// <summary>The game from its first scene, with the loader logging the interface history once a second over it.</summary>
internal static class InterfaceHistoryScene
{
    public const string Name = "Dev/InterfaceHistory";

    public static void Register() => SceneLoader.Register(Name, scene =>
    {
        var overlay = scene.AddChild("Interface history");
        overlay.Add(new LogView { Title = "The interface history, once a second", Lines = 12 });
        overlay.Add<HistoryStarter>();
    });

    /// <summary>Starts the game, and the loader's history log as soon as the loader is there.</summary>
    private sealed class HistoryStarter : Component
    {
        protected override void OnFirstFrame()
        {
            // The log outlives this scene only as a root of its own.
            Owner.Transform.SetParent(null);
            Owner.IsPersistent = true;
            SceneLoader.Load(BootContent.LogoScene);
            StartRoutine(StartHistory());
        }

        private static IEnumerator<Wait> StartHistory()
        {
            yield return Wait.Until(() => World.Find<LoaderManager>() is not null);
            var loader = World.Find<LoaderManager>()!;
            loader.StartRoutine(loader.Test());
        }
    }
}
