using LanternRun.Art.Track;

namespace LanternRun.Art.Stage;

/// <summary>The one scene in which the home and the run both take place.</summary>
public static class GameScene
{
    public const string Name = "Game";

    /// <summary>A brisk rise to 3.2 m, a moment's hang and a brisk fall: 0.7 s in all.</summary>
    public static readonly Curve Jump = Curve.Linear((0, 1.3f), (0.24f, 0.3f), (0.46f, -0.3f), (0.7f, -1.3f));

    /// <summary>The hop is down again well before the lane is reached, and then presses on the ground.</summary>
    private static readonly Curve Hop = Curve.Linear((0, 0.45f), (0.2f, -0.45f), (0.3f, -1.2f));

    public static void Register()
    {
        // A plane that is taking off is on the event layer, and passes through whatever is in its way.
        PhysicsWorld.SetLayersCollide(LayerId.Event, LayerId.Barrier, false);
        SceneLoader.Register(Name, Build);
    }

    private static void Build(SceneObject scene)
    {
        // Seen through the air: the fog's range and colour come from the home and the quality, and it has the sky's
        // colour at the horizon, so that what comes into view ahead rises out of it instead of appearing.
        Atmosphere.FogEnabled = true;

        var input = scene.AddChild("Input");
        input.Add<DragRecognizer>();
        input.Add<PressDetector>();
        input.Add<FingerMoveEvent>();

        var curves = scene.AddChild("Curves");
        curves.Add(new JumpCurve(Jump));
        curves.Add(new TranslationCurve(Hop));

        TrackStage.Add(scene, CameraRig.AddTo(scene).Transform);
        TunnelBackdrop.AddTo(scene);
    }
}
