using LanternRun.Art.Cast;
using LanternRun.Art.Homes;
using LanternRun.Art.Roles;
using LanternRun.Art.Stage;
using LanternRun.Art.Track;

namespace LanternRun.Art.Development;

/// <summary>
/// A home as the home's camera sees it, without the game: "Dev/Home0" to "Dev/Home5" show every building of the first home
/// at one level, "Dev/HomeBuild" raises them all a level every few seconds, and "Dev/HomeStart" plays the opening of a run
/// over and over, with the rival following the point where the car lets him out. The other homes have the same scenes
/// with their template's name after "Home": "Dev/HomeSeaside0", "Dev/HomeCandyLandBuild".
/// </summary>
internal static class HomeScene
{
    public const string Name = "Dev/Home";

    private const float BuildEverySeconds = 4;
    private const float StartEverySeconds = 4;

    // The game's home camera and the hero's place, which the game's own constants pin.
    private static readonly Vector3 HomeOrigin = new(0, 0, -43);
    private static readonly Vector3 CameraAt = new(12, 7.5f, -11);
    private static readonly Vector3 CameraAngles = new(11, -90, 0);
    private static readonly Vector3 HeroAt = new(-4.92f, 0, -11);

    public static void Register()
    {
        foreach (string home in HomeTemplates.TemplateNames)
        {
            string name = home == HomeTemplates.TemplateNames[0] ? Name : Name + home;
            for (int level = 0; level < Building.Levels; level++)
            {
                int shown = level;
                SceneLoader.Register(name + level, scene => Build(scene, home).Add(new AtLevel { Level = shown }));
            }

            SceneLoader.Register(name + "Build", scene => Build(scene, home).Add<Raising>());
            SceneLoader.Register(name + "Start", scene => BuildStart(scene, home));
        }
    }

    private static SceneObject Build(SceneObject scene, string homeName)
    {
        var camera = scene.AddChild("Camera", CameraAt);
        camera.Transform.LocalEulerAngles = CameraAngles;
        camera.Add(new Camera { FieldOfView = 45, Far = 300 });
        Sky.Add(camera);

        var home = scene.AddChild("Home", HomeOrigin);
        var offset = home.AddChild("Offset");
        HomeTemplates.AddScenery(offset, homeName);
        var entries = HomeTemplates.AddPlots(offset, homeName);
        StartAnimation.AddCar(offset);

        var hero = scene.AddChild("Hero", HeroAt);
        hero.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        var figure = hero.AddChild("hero");
        CastLooks.Role(figure, RoleTemplates.RoleIds[0]);
        figure.Add(new Animator(HeroGraphs.Runner)).Play("hero_free");
        return entries;
    }

    private static void BuildStart(SceneObject scene, string home)
    {
        var entries = Build(scene, home);
        var offset = entries.Transform.Parent!.Owner;
        var turnover = offset.AddChild("Turnover");
        var rival = scene.AddChild("Rival");
        CastLooks.Rival(rival);
        var rivalAnimator = rival.Add(new Animator(RivalTemplate.Graph));
        turnover.Add(new Opening
        {
            Turnover = turnover.Add(new Animator(StartAnimation.Turnover())),
            Car = offset.Transform.Find(StartAnimation.CarName)!.Owner.Get<Animator>()!,
            Point = offset.Transform.FindDescendant(StartAnimation.RivalPointName)!,
            Rival = rival.Transform,
            RivalAnimator = rivalAnimator,
        });
    }

    /// <summary>Shows every plot at one level.</summary>
    private sealed class AtLevel : Component
    {
        public required int Level { get; init; }

        protected override void OnFirstFrame()
        {
            foreach (var plot in Transform.Children)
                plot.Owner.GetInTree<Animator>()!.Play(BuildAnimation.LevelName(Level));
        }
    }

    /// <summary>Raises every plot a level every few seconds, and starts again from the empty plots after the last.</summary>
    private sealed class Raising : Component
    {
        private float _clock = BuildEverySeconds - 1;
        private int _level;

        protected override void OnFrame()
        {
            _clock += Time.Delta;
            if (_clock < BuildEverySeconds)
                return;
            _clock = 0;
            _level = _level % (Building.Levels - 1) + 1;
            foreach (var plot in Transform.Children)
            {
                var animator = plot.Owner.GetInTree<Animator>()!;
                if (_level == 1)
                    animator.Play(BuildAnimation.LevelName(0), restart: true);
                animator.Play(BuildAnimation.StepName(_level), restart: true);
            }
        }
    }

    /// <summary>Plays the opening again and again, doing what the game does on its events.</summary>
    private sealed class Opening : Component, IMessageReceiver
    {
        private float _clock = StartEverySeconds - 0.5f;
        private bool _isOut;

        public required Animator Turnover { get; init; }

        public required Animator Car { get; init; }

        public required Transform Point { get; init; }

        public required Transform Rival { get; init; }

        public required Animator RivalAnimator { get; init; }

        public void Receive(string message, string argument)
        {
            switch (argument)
            {
                case NotifName.ANI_PlayCarDestroy:
                    Car.Play("fall", restart: true);
                    break;
                case EnemyManager.NOTIF_ANI_ENEMY_RUSH_OUT:
                    _isOut = true;
                    RivalAnimator.Play(EnemyController.ACTION_NAME_APPEAR, restart: true);
                    break;
                case EnemyManager.NOTIF_ANI_ENEMY_RUN:
                    _isOut = false;
                    RivalAnimator.Play(EnemyController.ACTION_NAME_RUN, restart: true);
                    break;
            }
        }

        protected override void OnFrame()
        {
            _clock += Time.Delta;
            if (_isOut)
                Rival.Position = Point.Position;
            else if (RivalAnimator.IsIn(EnemyController.ACTION_NAME_RUN))
                Rival.Position += new Vector3(0, 0, 9 * Time.Delta);
            if (_clock < StartEverySeconds)
                return;
            _clock = 0;
            Rival.Position = new Vector3(0, -50, 0);
            RivalAnimator.Play(EnemyController.ACTION_NAME_FREE, restart: true);
            Car.Play("run", restart: true);
            Turnover.Play("StartGameAnimation", restart: true);
        }
    }
}
