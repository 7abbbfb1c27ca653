using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Development;

/// <summary>Clouds and a far skyline of hills and pagodas, carried along by the camera so that they stay on the horizon.</summary>
internal static class Sky
{
    private const float Distance = 230;

    private static readonly Material Far = new() { FogShare = 0, Bends = false, IsLit = false };

    private static readonly Mesh Clouds = Model(() => Many(9, cloud =>
    {
        var (sin, cos) = MathF.SinCos(-0.62f + 0.155f * cloud + 0.05f * (cloud % 2));
        float size = 7 + 3 * (cloud % 3);
        var puffs = Many(5, puff => Blob(size * (0.5f + 0.12f * (puff % 2)), size * 0.42f, size * 0.3f, 12)
            .At(size * (puff - 2) * 0.45f, size * 0.16f * (puff % 3 == 1 ? 1 : 0), 0));
        return puffs.Painted(0xE2F1FF, 0xFFFFFF).At(Distance * sin, 24 + 9 * ((cloud * 2) % 3), Distance * cos);
    }));

    private static readonly Mesh Skyline = Model(() =>
    {
        var ridge = Many(14, hill =>
        {
            var (sin, cos) = MathF.SinCos(-1.2f + 0.185f * hill);
            float height = 18 + 10 * MathF.Abs(MathF.Sin(hill * 2.3f));
            return Blob(24, height, 10, 12).At(Distance * sin, -4, Distance * cos);
        }).Painted(0x9CC9D8, 0xB9DDE8);
        var pagodas = Many(3, pagoda =>
        {
            var (sin, cos) = MathF.SinCos(-0.5f + 0.5f * pagoda);
            var tower = Many(4, floor => Cone(6 - floor, 1.4f, 3.2f - floor * 0.6f, 8).At(0, 6 + 4.2f * floor, 0)
                + Cylinder(3 - floor * 0.5f, 4.2f, 8).At(0, 2 + 4.2f * floor, 0));
            return tower.At((Distance - 8) * sin, 0, (Distance - 8) * cos);
        }).Painted(0x8DB8CC);
        return ridge + pagodas;
    });

    /// <summary>Hangs the sky on the camera; it keeps the camera's place but not its pitch.</summary>
    public static void Add(SceneObject camera)
    {
        var sky = camera.AddChild("Sky");
        sky.Add(new Upright());
        sky.Show(Clouds, Far);
        sky.AddModel("Skyline", Skyline, new Vector3(0, -8, 0), Far);
    }

    /// <summary>Keeps the sky level however the camera tilts.</summary>
    private sealed class Upright : Component
    {
        protected override void OnLateFrame() => Transform.Rotation = Quaternion.Identity;
    }
}
