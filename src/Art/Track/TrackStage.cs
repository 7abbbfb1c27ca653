using LanternRun.Art.Kit;
using LanternRun.Art.Stage;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Track;

/// <summary>What the run needs around the track in the game scene: the bend of the world and the skies.</summary>
public static class TrackStage
{
    /// <summary>One profile for each world; a home names its profile by <see cref="HomeInfoPO.curveIndex"/>.</summary>
    private static readonly (string Name, LevelCurve Curve)[] Profiles =
    [
        ("LanternTown", Bend(sideways: 0.12f, dip: -0.10f, loopMetres: 600)),
        ("Seaside", Bend(sideways: 0.18f, dip: -0.06f, loopMetres: 800)),
        ("SportsPark", Bend(sideways: 0.08f, dip: -0.12f, loopMetres: 500)),
        ("CandyLand", Bend(sideways: 0.20f, dip: -0.14f, loopMetres: 700)),
    ];

    public static void Add(SceneObject scene, Transform camera)
    {
        AddBend(scene);
        Sky.AddBackdrop(scene, camera);
    }

    private static void AddBend(SceneObject scene)
    {
        var bend = scene.AddChild("Curved");
        var controller = bend.Add<CurvedController>();
        foreach (var (name, curve) in Profiles)
            controller._list.Add(bend.AddChild(name).Add(curve));
    }

    /// <summary>
    /// The bend opens from straight over its first hundred metres, then sways from side to side and dips and rises, over
    /// <paramref name="loopMetres"/> a round. The curves are read at a hundredth of their distance.
    /// </summary>
    private static LevelCurve Bend(float sideways, float dip, float loopMetres)
    {
        const float Opening = 100;
        const float Scale = 0.01f;
        float loop = loopMetres * Scale;
        return new LevelCurve
        {
            _startXDistance = Opening,
            _startXCurve = Curve.Smooth((0, 0), (Opening * Scale, sideways)),
            _loopXcurve = Curve.Smooth((0, sideways), (loop / 2, -sideways), (loop, sideways)).Looping(),
            _startYDistance = Opening,
            _startYCurve = Curve.Smooth((0, 0), (Opening * Scale, dip)),
            _loopYCurve = Curve.Smooth((0, dip), (loop / 2, dip / 3), (loop, dip)).Looping(),
        };
    }
}
