using LanternRun.Art.Kit;

namespace LanternRun.Art.Track;

/// <summary>
/// The boxes of every kind of obstacle, the same in every world, so that each world's look of a kind is met exactly as
/// the lantern town's is: a world draws its own model and lays it in one of these frames. The frames add no script; the
/// template that offers them does.
/// </summary>
public static class ObstacleFrames
{
    public const float LaneObjectWidth = 3.6f;
    public const float BarrierHeight = 1.2f;
    public const float BarrierDepth = 0.6f;
    public const float BannerBottom = 1.7f;
    public const float BannerTop = 4.3f;
    public const float StallHeight = 4.4f;
    public const float TruckHeight = 3;
    public const float RampLength = 8;
    public const float TruckBodyLength = 16;
    public const float CrateDepth = 1.6f;

    /// <summary>Where the truck's ramp begins, nearest the runner; its cab ends as far beyond the origin.</summary>
    public const float TruckStart = -(RampLength + TruckBodyLength) / 2;

    public static readonly Vector3 StallSize = new(LaneObjectWidth, StallHeight, 4);
    public static readonly Vector3 CartSize = new(3.2f, 4, 3.6f);
    public static readonly Vector3 CarSize = new(3.4f, 3.7f, 6);

    /// <summary>The car's lamps, where the headlight effect is hung.</summary>
    public static readonly Vector3 CarLamp = new(1.15f, 1.1f, -3.05f);

    /// <summary>A burrow's trigger is low, so that a jump clears it.</summary>
    private const float BurrowTriggerHeight = 0.9f;

    public static float RampSlopeDegrees => MathF.Atan2(TruckHeight, RampLength) * Scalar.RadiansToDegrees;

    public static float RampSlopeLength => MathF.Sqrt(RampLength * RampLength + TruckHeight * TruckHeight);

    /// <summary>Something low across the lane: jump it.</summary>
    public static void Barrier(SceneObject root, Mesh look, float depth = BarrierDepth)
    {
        RunObjects.LookOf(root).AddModel("Barrier", look);
        RunObjects.Solid(root, "Box", new Vector3(0, BarrierHeight / 2, 0), new Vector3(LaneObjectWidth, BarrierHeight, depth));
    }

    /// <summary>A bar with room to slide beneath; it is too tall to jump over.</summary>
    public static void Banner(SceneObject root, Mesh look)
    {
        RunObjects.LookOf(root).AddModel("Banner", look);
        const float Height = BannerTop - BannerBottom;
        var bar = RunObjects.Solid(root, "Bar", new Vector3(0, BannerBottom + Height / 2, 0), new Vector3(LaneObjectWidth, Height, 0.5f));
        bar.Add<PlayerShovelToObjectCol>();
    }

    /// <summary>Something taller than any jump, standing on the road: change lane.</summary>
    public static void Block(SceneObject root, Mesh look, Vector3 size)
    {
        RunObjects.LookOf(root).AddModel("Model", look);
        RunObjects.Solid(root, "Box", new Vector3(0, size.Y / 2, 0), size);
    }

    /// <summary>A ramp up its tail (nearest the runner) and a level roof: its front is not a crash; its sides are.</summary>
    public static void Truck(SceneObject root, Mesh look)
    {
        RunObjects.LookOf(root).AddModel("Truck", look);
        const float Deck = 0.4f;
        var ramp = RunObjects.Solid(root, "Ramp", new Vector3(0, -Deck / 2, RampSlopeLength / 2), new Vector3(LaneObjectWidth, Deck, RampSlopeLength),
            tag: TagId.TAG_IGNORE_FRONT_COL);
        ramp.Transform.LocalPosition = new Vector3(0, 0, TruckStart);
        ramp.Transform.LocalEulerAngles = new Vector3(-RampSlopeDegrees, 0, 0);
        RunObjects.Solid(root, "Body", new Vector3(0, TruckHeight / 2, TruckStart + RampLength + TruckBodyLength / 2),
            new Vector3(LaneObjectWidth, TruckHeight, TruckBodyLength));
    }

    /// <summary>A car facing the runner (toward -z), with the places of its lamps.</summary>
    public static void Car(SceneObject root, Mesh look)
    {
        var model = RunObjects.LookOf(root);
        model.AddModel("Van", look);
        model.AddChild("Light_Left", CarLamp with { X = -CarLamp.X });
        model.AddChild("Light_Right", CarLamp);
        RunObjects.Solid(root, "Box", new Vector3(0, CarSize.Y / 2, 0), CarSize);
    }

    /// <summary>A hole in the road. Solid road stays under it; falling in is the runner's act.</summary>
    public static void Burrow(SceneObject root, Mesh look)
    {
        RunObjects.LookOf(root).AddModel("Pool", look);
        RunObjects.Touch(root, new Vector3(0, BurrowTriggerHeight / 2, 0), new Vector3(2.4f, BurrowTriggerHeight, 2.6f));
    }
}
