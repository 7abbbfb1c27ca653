using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Stage;

/// <summary>
/// The dark that closes round the runner while a tunnel swaps the track: a front with a roof and a floor, and two walls,
/// which travel with the runner and fade in from clear. The three parts share one material, whose colour the backdrop
/// fades. Covering lifts every part by 2.5, so each is built that much lower than where it covers: the floor then rises
/// from under the road to just over it, and hides the old track as it is taken away beneath the runner.
/// </summary>
public static class TunnelBackdrop
{
    /// <summary>Far enough ahead of the runner to fill the view, near enough to stand in front of the track's end.</summary>
    private const float FrontAhead = 40;

    /// <summary>Inside the tunnel's vault, whose stones go away with the old track, and clear of the outer lanes.</summary>
    private const float SideX = 7;

    /// <summary>How far covering lifts the parts.</summary>
    private const float Lift = 2.5f;

    /// <summary>Under the vault's crown and over the camera.</summary>
    private const float RoofY = 11;

    /// <summary>Over the road, under the runner's feet.</summary>
    private const float FloorY = 0.05f;

    /// <summary>From below the road to above the top of the view, seen from the camera 13 behind and 7.6 up.</summary>
    private const float Bottom = -6;
    private const float Top = 44;

    /// <summary>From behind the camera to the front.</summary>
    private const float Behind = -20;

    private static readonly Mesh Slab = Model(() => Box(1, 1, 1).Painted(0x000000));

    public static void AddTo(SceneObject scene)
    {
        var backdrop = scene.AddChild("TunnelBackground");
        var material = new Material { Color = Color.Black with { A = 0 }, Blend = Blend.Alpha, IsLit = false, FogShare = 0, Bends = false };
        float height = Top - Bottom, length = FrontAhead - Behind;

        var front = backdrop.AddChild("Front", new Vector3(0, -Lift, FrontAhead));
        Part(front, "Face", material, new Vector3(0, Bottom + height / 2, 0), new Vector3(2 * SideX + 40, height, 1));
        Part(front, "Roof", material, new Vector3(0, RoofY + 0.5f, -length / 2), new Vector3(2 * SideX + 2, 1, length));
        Part(front, "Floor", material, new Vector3(0, FloorY - 0.5f, -length / 2), new Vector3(2 * SideX + 2, 1, length));
        var left = backdrop.AddChild("Left", new Vector3(-SideX, -Lift, 0));
        Part(left, "Face", material, new Vector3(0, Bottom + height / 2, Behind + length / 2), new Vector3(1, height, length));
        var right = backdrop.AddChild("Right", new Vector3(SideX, -Lift, 0));
        Part(right, "Face", material, new Vector3(0, Bottom + height / 2, Behind + length / 2), new Vector3(1, height, length));

        backdrop.Add(new DynamicScriptContainer(front, left, right));
        backdrop.Add<TunnelBackground>();
    }

    private static void Part(SceneObject part, string name, Material material, Vector3 center, Vector3 size)
    {
        var slab = part.AddChild(name, center);
        slab.Transform.LocalScale = size;
        slab.Show(Slab, material);
    }
}
