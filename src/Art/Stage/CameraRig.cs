namespace LanternRun.Art.Stage;

/// <summary>The game's camera, with its poses and its swing from the home round behind the runner.</summary>
public static class CameraRig
{
    private static readonly Vector3 HomePoint = new(12, 7.5f, -11);
    private static readonly Vector3 HomeAngles = new(11, -90, 0);
    private static readonly Vector3 RunOffset = new(0, 7.6f, -13);
    private static readonly Vector3 RunAngles = new(14, 0, 0);

    /// <summary>The way the hero takes from its place in the home onto the track.</summary>
    private static readonly Func<float, Vector3> HeroPath =
        Clip.Through((0, new Vector3(-4.92f, 0, -11)), (0.42f, new Vector3(-2.98f, 0, -6.75f)), (1, new Vector3(0, 0, -1)));

    private static readonly Curve ShakeShape = Curve.Linear(
        (0, 1), (0.03f, -1), (0.06f, 5), (0.14f, -5), (0.22f, 3.5f), (0.3f, -2.5f), (0.4f, 1), (0.5f, 0));

    public static SceneObject AddTo(SceneObject scene)
    {
        var rig = scene.AddChild("Main Camera", HomePoint);
        rig.Transform.LocalEulerAngles = HomeAngles;
        rig.Add(new Camera { FieldOfView = 45 });
        rig.Add(new Animator(Graph()));
        rig.Add(new CameraShakeController(ShakeShape));
        rig.Add(new CameraController
        {
            originHomePoint = HomePoint,
            originHomeAnglePoint = HomeAngles,
            originPoint = RunOffset,
            originAngle = RunAngles,
            originFieldView = 64,
        });
        return rig;
    }

    private static AnimatorGraph Graph()
    {
        // The home clip holds still but keeps writing the pose, which brings the camera back from the toy room.
        var home = new Clip(CameraController.ANI_HOME, 1, loops: true).Move("", _ => Vector3.Zero).Turn("", _ => Vector3.Zero);
        var swing = new Clip(CameraController.ANI_HOME_TO_GAME, CameraController.HandOverSeconds)
            .Move("", phase => SwingPoint(phase) - HomePoint)
            .Turn("", SwingTurn);
        return new AnimatorGraph(home, swing) { StartState = home.Name, Fade = 0 }
            .When(home.Name, swing.Name, Condition.Bool(CameraController.ANI_PARAM_TO_GAME));
    }

    private static float Swung(float phase) => Scalar.SmoothStep(0, 1, phase);

    /// <summary>A clip turns a part from its rest, about the part's own axes.</summary>
    private static Vector3 SwingTurn(float phase) =>
        (Quaternion.Inverse(Rotations.Euler(HomeAngles)) * Rotations.Euler(Vector3.Lerp(HomeAngles, RunAngles, Swung(phase)))).ToEuler();

    /// <summary>A quarter circle about the hero, who therefore stays in the middle of the picture.</summary>
    private static Vector3 SwingPoint(float phase)
    {
        float swung = Swung(phase);
        float distance = float.Lerp(HomePoint.X - HeroPath(0).X, -RunOffset.Z, swung);
        var (sin, cos) = MathF.SinCos(swung * MathF.PI / 2);
        return HeroPath(phase) + new Vector3(cos * distance, float.Lerp(HomePoint.Y, RunOffset.Y, swung), -sin * distance);
    }
}
