using LanternRun.Art.Cast;
using LanternRun.Art.Roles;

namespace LanternRun.Art.Development;

/// <summary>
/// The states of the runner's graph, a page of twelve at a time, a figure for each seen from behind and above as in a run,
/// each clip started again every three seconds: for judging the clips side by side. Left to right, then front to back, in the
/// graph's order; "Dev/Clips1" is the first page.
/// </summary>
internal static class ClipsScene
{
    public const string Name = "Dev/Clips";

    private const int Columns = 3;
    private const int PerPage = 12;
    private const float Spacing = 3.6f;
    private const float RowSpacing = 4.5f;
    private const float RoundSeconds = 3;

    public static int Pages => (HeroGraphs.Runner.States.Count() + PerPage - 1) / PerPage;

    public static void Build(SceneObject scene, int page)
    {
        string[] states = [.. HeroGraphs.Runner.States.Select(state => state.Name).Skip(page * PerPage).Take(PerPage)];
        var camera = scene.AddChild("Camera", new Vector3(0, 13, -17));
        camera.Transform.LocalEulerAngles = new Vector3(28, 0, 0);
        camera.Add(new Camera { FieldOfView = 52 });

        var figures = new List<Animator>();
        foreach (var (index, state) in states.Index())
        {
            var at = new Vector3((index % Columns - (Columns - 1) / 2f) * Spacing, 0, index / Columns * RowSpacing);
            var hero = scene.AddChild(state, at).AddChild("Offset").AddChild("hero");
            CastLooks.Role(hero, RoleTemplates.RoleIds[0]);
            figures.Add(hero.Add(new Animator(HeroGraphs.Runner)));
        }

        scene.AddChild("Rounds").Add(new Rounds { Figures = figures, States = states });
    }

    private sealed class Rounds : Component
    {
        private float _clock = RoundSeconds;

        public required List<Animator> Figures { get; init; }

        public required string[] States { get; init; }

        protected override void OnEnable() => Atmosphere.FogEnabled = false;

        protected override void OnFrame()
        {
            _clock += Time.Delta;
            if (_clock < RoundSeconds)
                return;
            _clock = 0;
            foreach (var (figure, state) in Figures.Zip(States))
                figure.Play(state, restart: true, fade: 0);
        }
    }
}
