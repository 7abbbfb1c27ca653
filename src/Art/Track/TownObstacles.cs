/*
 * Builds the obstacles that stand in the lantern town's road, from drawn shape to finished scene
 * object. Private recipes put each shape together from simple solids, and static fields turn every
 * recipe into a full, a distant and a far mesh that all copies of the obstacle share. A public
 * method receives an empty root, has ObstacleFrames fit it out with the full mesh, then calls
 * WithDistantCopy, which finds that mesh in the tree and attaches the lighter two. It ends by
 * adding the component that sets how the obstacle behaves. The frame must come before the copies,
 * since there is no view to find until then.
 */
using LanternRun.Art.Kit;
using LanternRun.Art.Props;
using LanternRun.Art.Worlds.LanternTown;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Track;

/// <summary>
/// The lantern town's obstacles. Each says by its shape what to do: low and striped, jump; a banner with a clear gap
/// beneath, slide; tall and solid, change lane; a ramp up a parked truck, climb. The boxes are what is drawn.
/// </summary>
internal static class TownObstacles
{
    /// <summary>
    /// These sizes come from ObstacleFrames, which also fits out the roots, so a change there moves
    /// the drawing and the frame together. Being constants, they can be used in other constants,
    /// such as PoleX and Start.
    /// </summary>
    private const float LaneObjectWidth = ObstacleFrames.LaneObjectWidth;
    private const float BarrierHeight = ObstacleFrames.BarrierHeight;
    private const float BannerBottom = ObstacleFrames.BannerBottom;
    private const float BannerTop = ObstacleFrames.BannerTop;
    private const float StallHeight = ObstacleFrames.StallHeight;
    private const float TruckHeight = ObstacleFrames.TruckHeight;
    private const float RampLength = ObstacleFrames.RampLength;
    private const float TruckBodyLength = ObstacleFrames.TruckBodyLength;

    /// <summary>Beyond this an obstacle is drawn as its lighter copy, whose left-out steps would be under a pixel there.</summary>
    private const float DistantFrom = 40;

    /// <summary>Beyond this, where the fog has paled it by a third, an obstacle is drawn as its far copy: its masses and colours.</summary>
    private const float FarFrom = 100;

    /// <summary>
    /// Static fields are set in the order they are written, so the paints must stay above the
    /// meshes: a recipe run while the meshes are being set would otherwise read a paint not yet
    /// assigned.
    /// </summary>
    private static readonly Paint Red = 0xE2392F;
    private static readonly Paint Cream = 0xFFF3E0;
    private static readonly Paint Gold = 0xFFC93A;
    private static readonly Paint Wood = 0x9A5A34;
    private static readonly Paint Teal = 0x2E9C95;
    private static readonly Paint Ink = 0x3A2A35;

    /// <summary>
    /// All three meshes of an obstacle come from one recipe, so a change of shape or colour is made
    /// once, in the recipe, and reaches every distance.
    /// </summary>
    private static readonly Mesh BarrierMesh = Model(() => Barrier(Red, Cream));
    private static readonly Mesh DistantBarrierMesh = DistantModel(() => Barrier(Red, Cream));
    private static readonly Mesh FarBarrierMesh = FarModel(() => Barrier(Red, Cream));
    /// <summary>
    /// The same recipe in other colours. The paint is part of the shape, so the pop-up needs three
    /// meshes of its own.
    /// </summary>
    private static readonly Mesh PopUpMesh = Model(() => Barrier(0xFFC21E, Ink));
    private static readonly Mesh DistantPopUpMesh = DistantModel(() => Barrier(0xFFC21E, Ink));
    private static readonly Mesh FarPopUpMesh = FarModel(() => Barrier(0xFFC21E, Ink));
    private static readonly Mesh BannerMesh = Model(Banner);
    private static readonly Mesh DistantBannerMesh = DistantModel(Banner);
    private static readonly Mesh FarBannerMesh = FarModel(Banner);
    private static readonly Mesh StallMesh = Model(Stall);
    private static readonly Mesh DistantStallMesh = DistantModel(Stall);
    private static readonly Mesh FarStallMesh = FarModel(Stall);
    private static readonly Mesh CartMesh = Model(Cart);
    private static readonly Mesh DistantCartMesh = DistantModel(Cart);
    private static readonly Mesh FarCartMesh = FarModel(Cart);
    private static readonly Mesh TruckMesh = Model(Truck);
    private static readonly Mesh DistantTruckMesh = DistantModel(Truck);
    private static readonly Mesh FarTruckMesh = FarModel(Truck);
    /// <summary>
    /// Van is the name of both this recipe and the public method that takes a root; the compiler
    /// picks the one without parameters, because a recipe takes nothing and returns a Shape.
    /// </summary>
    private static readonly Mesh VanMesh = Model(Van);
    private static readonly Mesh DistantVanMesh = DistantModel(Van);
    private static readonly Mesh FarVanMesh = FarModel(Van);
    private static readonly Mesh CrateMesh = Model(Crate);
    private static readonly Mesh DistantCrateMesh = DistantModel(Crate);
    private static readonly Mesh FarCrateMesh = FarModel(Crate);

    /// <summary>A striped festival barrier on two feet: jump it.</summary>
    public static void LowBarrier(SceneObject root)
    {
        // The mesh given to the frame must be the one given to WithDistantCopy, which recognises
        // the view by it.
        ObstacleFrames.Barrier(root, BarrierMesh);
        WithDistantCopy(root, BarrierMesh, DistantBarrierMesh, FarBarrierMesh);
        root.Add<TerrainObject>();
    }

    /// <summary>A banner between two poles with room to slide beneath; it is too tall to jump over.</summary>
    public static void HighBar(SceneObject root)
    {
        ObstacleFrames.Banner(root, BannerMesh);
        WithDistantCopy(root, BannerMesh, DistantBannerMesh, FarBannerMesh);
        root.Add<SeeThroughOncePassed>();
        root.Add<TerrainObject>();
    }

    /// <summary>A market stall, taller than any jump: change lane.</summary>
    public static void MarketStall(SceneObject root)
    {
        ObstacleFrames.Block(root, StallMesh, ObstacleFrames.StallSize);
        WithDistantCopy(root, StallMesh, DistantStallMesh, FarStallMesh);
        root.Add<TerrainObject>();
    }

    /// <summary>A handcart piled high with boxes of lanterns.</summary>
    public static void LanternCart(SceneObject root)
    {
        // Stall and cart share the Block frame and differ in the size handed to it.
        ObstacleFrames.Block(root, CartMesh, ObstacleFrames.CartSize);
        WithDistantCopy(root, CartMesh, DistantCartMesh, FarCartMesh);
        root.Add<TerrainObject>();
    }

    /// <summary>A parked truck with a ramp up its tail: run up and along its roof. Its front is not a crash; its sides are.</summary>
    public static void ParkedTruck(SceneObject root)
    {
        ObstacleFrames.Truck(root, TruckMesh);
        WithDistantCopy(root, TruckMesh, DistantTruckMesh, FarTruckMesh);
        root.Add<TerrainObject>();
    }

    /// <summary>A festival van that drives at the runner, flashing its lights and sounding its horn.</summary>
    public static void Van(SceneObject root)
    {
        // The van has its own frame, and TerrainCarObject takes the place of the TerrainObject
        // that the standing obstacles get.
        ObstacleFrames.Car(root, VanMesh);
        WithDistantCopy(root, VanMesh, DistantVanMesh, FarVanMesh);
        root.Add<TerrainCarObject>();
    }

    /// <summary>A crate of lanterns that drops from above onto the road a moment before the runner comes: then jump it.</summary>
    public static void DroppingCrate(SceneObject root)
    {
        // The crate uses the barrier's frame with a depth of its own; what sets it apart in play
        // is the drop component added below.
        ObstacleFrames.Barrier(root, CrateMesh, ObstacleFrames.CrateDepth);
        WithDistantCopy(root, CrateMesh, DistantCrateMesh, FarCrateMesh);
        root.Add<TerrainTrapDropObject>();
    }

    /// <summary>A barrier that springs up out of the road: jump it.</summary>
    public static void PopUpBarrier(SceneObject root)
    {
        // Framed just like LowBarrier; the mesh and the last component make the difference.
        ObstacleFrames.Barrier(root, PopUpMesh);
        WithDistantCopy(root, PopUpMesh, DistantPopUpMesh, FarPopUpMesh);
        root.Add<TerrainTrapUpObject>();
    }

    /// <summary>
    /// Takes its two colours as parameters so that the low barrier and the pop-up can share it.
    /// </summary>
    private static Shape Barrier(Paint stripe, Paint between)
    {
        // Stripes are 0.6 wide, and the share of Y makes them lean. At x 0, y 0.85 the sum is
        // 4.68, which gives band 7, odd, so the second colour; at x 0.6 it is 5.28, band 8, so the
        // stripe colour.
        var board = RoundedBox(LaneObjectWidth, 0.55f, 0.22f, 0.08f).At(0, 0.85f, 0)
            .PaintedByFace((at, _) => (int)MathF.Floor((at.X + at.Y * 0.8f + 4) / 0.6f) % 2 == 0 ? stripe : between);
        // One foot is placed and Mirrored adds its twin across the middle of the lane, so At has
        // to come first. Half the height as y stands the foot on the road.
        var feet = RoundedBox(0.34f, 0.9f, 0.5f, 0.08f).At(LaneObjectWidth / 2 - 0.35f, 0.45f, 0).Mirrored().Painted(Cream.Darker(0.1f));
        var soles = RoundedBox(0.5f, 0.14f, 0.7f, 0.05f).At(LaneObjectWidth / 2 - 0.35f, 0.07f, 0).Mirrored().Painted(Ink);
        var lamps = TownScenery.Lantern(0.32f).At(LaneObjectWidth / 2 - 0.35f, 1.35f, 0).Mirrored();
        return Group(board, feet, soles, lamps).Glossy(0.3f);
    }

    private static Shape Banner()
    {
        // The poles stand just outside the cloth's edge, near enough for their thickness to
        // overlap it and leave no slit.
        const float PoleX = LaneObjectWidth / 2 + 0.05f;
        var poles = (Cylinder(0.14f, BannerTop + 0.5f, 10, 0.04f).Painted(Red) + Ball(0.22f, 10).At(0, BannerTop + 0.6f, 0).Painted(Gold).Glossy())
            .At(PoleX, 0, 0).Mirrored();
        float height = BannerTop - BannerBottom;
        // The cloth stops 0.15 short of the top and bottom of the banner. The gold trims reach
        // 0.21 inward from those edges, so they cover the gap and overlap the cloth by 0.06.
        var cloth = RoundedBox(LaneObjectWidth, height - 0.3f, 0.18f, 0.08f).At(0, BannerBottom + height / 2, 0).Painted(Red.Darker(0.05f), Red.Lighter(0.1f));
        var trim = (RoundedBox(LaneObjectWidth + 0.2f, 0.22f, 0.26f, 0.08f).At(0, BannerBottom + 0.1f, 0)
            + RoundedBox(LaneObjectWidth + 0.2f, 0.22f, 0.26f, 0.08f).At(0, BannerTop - 0.1f, 0)).Painted(Gold).Glossy(0.5f);
        // Both discs are turned to face the runner, who is toward -z. The smaller red one lies
        // 0.02 nearer, or the gold one would hide it.
        var emblem = Cylinder(0.62f, 0.06f, 24, 0.02f).Turned(90, 0, 0).At(0, BannerBottom + height / 2, -0.12f).Painted(Gold)
            + Cylinder(0.45f, 0.08f, 24, 0.02f).Turned(90, 0, 0).At(0, BannerBottom + height / 2, -0.14f).Painted(Red.Darker(0.2f));
        // Five tassels at x -1.4, -0.7, 0, 0.7 and 1.4, turned upside down to hang from the lower
        // edge. With another count, the starting x must change to keep them centred.
        var tassels = Many(5, tassel => Cone(0.09f, 0.4f, 0, 6).Turned(180, 0, 0).At(-1.4f + 0.7f * tassel, BannerBottom, 0)).Painted(Gold);
        return Group(poles, cloth, trim, emblem, tassels);
    }

    private static Shape Stall()
    {
        // Depth belongs to this drawing, while MarketStall gives the frame
        // ObstacleFrames.StallSize; change both together so that they agree.
        const float Width = LaneObjectWidth, Depth = 4;
        var counter = RoundedBox(Width, 1.3f, Depth, 0.15f).At(0, 0.65f, 0).Painted(Wood, Wood.Lighter(0.15f));
        var front = RoundedBox(Width - 0.3f, 0.7f, 0.08f, 0.04f).At(0, 0.75f, -Depth / 2 - 0.02f).Painted(Red);
        // Post 0 stands at z 1.85 and post 1 at -1.85; mirrored, they make the four corners.
        var posts = Many(2, post => RoundedBox(0.2f, StallHeight - 0.5f, 0.2f, 0.05f).At(Width / 2 - 0.15f, (StallHeight - 0.5f) / 2, Depth / 2 - 0.15f - post * (Depth - 0.3f)))
            .Mirrored().Painted(Wood.Darker(0.1f));
        // These stripes depend on X alone, so they run straight from front to back: x 0 falls in
        // band 6, red, and x 0.6 in band 7, cream.
        var awning = Roof(Width + 0.5f, Depth + 0.6f, 0.7f, 0.35f, 0.14f).Turned(0, 90, 0).At(0, StallHeight - 0.7f, 0)
            .PaintedByFace((at, _) => (int)MathF.Floor((at.X + 4) / 0.6f) % 2 == 0 ? Red : Cream);
        // The balls sink 0.05 into the counter, whose top is at 1.3, so that they seem to rest on
        // it. The odd ones are set 0.25 further back, to make two staggered rows.
        var goods = Many(6, good => Ball(0.3f, 10).At(-1.2f + 0.48f * good, 1.55f, -1.2f + 0.25f * (good % 2))
            .Painted(good % 3 == 0 ? 0xFF8A3C : good % 3 == 1 ? 0xFFD23F : 0x8CD85A));
        // The crates differ in height, so their centres do too: both undersides come to 1.3, the
        // top of the counter.
        var crates = RoundedBox(1.1f, 0.7f, 0.9f, 0.08f).At(-0.9f, 1.65f, 0.9f).Painted(0xC98B4E) + RoundedBox(0.9f, 0.9f, 0.9f, 0.08f).At(0.9f, 1.75f, 0.8f).Painted(0xB8793E);
        var sign = RoundedBox(1.8f, 0.6f, 0.12f, 0.08f).At(0, StallHeight - 1.05f, -Depth / 2 - 0.25f).Painted(Gold).Glossy(0.5f);
        var lamps = TownScenery.Lantern(0.38f).At(Width / 2 + 0.1f, StallHeight - 1.3f, -Depth / 2 - 0.1f).Mirrored();
        return Group(counter, front, posts, awning, goods, crates, sign, lamps);
    }

    private static Shape Cart()
    {
        // Each bar runs right across the wheel, so six bars 30 degrees apart give twelve spokes.
        // The finished wheel is then turned to roll along the road, and stays at the origin until
        // it is placed in the group.
        var wheel = (Torus(0.55f, 0.12f, 20, 6) + Many(6, spoke => Box(0.06f, 1, 0.06f).Turned(0, 0, 30 * spoke))).Turned(0, 90, 0).Painted(Wood.Darker(0.2f));
        var bed = RoundedBox(3.2f, 0.3f, 3.4f, 0.08f).At(0, 0.95f, 0).Painted(Wood);
        var sides = RoundedBox(0.15f, 0.6f, 3.4f, 0.05f).At(1.55f, 1.35f, 0).Mirrored().Painted(Wood.Lighter(0.1f));
        // The remainder by 2 picks the column and the whole division by 2 the layer, while the
        // remainder by 3 sets the colour and a small shift in z. Box 3 goes right, on the middle
        // layer at y 2.58, unshifted and red. Layers are 0.98 apart for boxes 0.95 high, so they
        // do not touch.
        var boxes = Many(6, box => RoundedBox(1.35f, 0.95f, 1.5f, 0.12f).At(box % 2 == 0 ? -0.72f : 0.72f, 1.6f + 0.98f * (box / 2), 0.05f * (box % 3))
            .Painted(box % 3 == 0 ? Red : box % 3 == 1 ? Gold : Teal));
        var topper = TownScenery.Lantern(0.5f).At(0, 4.1f, 0);
        var handles = Rod(new Vector3(-1.2f, 1.1f, -1.7f), new Vector3(-1.2f, 0.7f, -3f), 0.07f).Mirrored().Painted(Wood.Darker(0.1f));
        return Group(wheel.At(1.75f, 0.55f, 0.4f).Mirrored(), bed, sides, boxes, topper, handles);
    }

    /// <summary>Ramp at the tail (nearest the runner), box body, cab at the front; its roof is level at <see cref="TruckHeight"/>.</summary>
    private static Shape Truck()
    {
        // Ramp and body together are centred on the root, so the foot of the ramp lies half their
        // joint length toward the runner.
        const float Start = -(RampLength + TruckBodyLength) / 2;
        float slopeDegrees = MathF.Atan2(TruckHeight, RampLength) * Scalar.RadiansToDegrees;
        float slope = MathF.Sqrt(RampLength * RampLength + TruckHeight * TruckHeight);
        // The order matters: the board is first moved so that the near edge of its top lies at the
        // origin, then tilted about that edge, then carried to Start. Its top thus climbs from the
        // road to exactly TruckHeight over RampLength. The colour bands are 1.2 long, measured
        // along the road and not up the slope.
        var deck = RoundedBox(LaneObjectWidth, 0.3f, slope, 0.08f).At(0, -0.15f, slope / 2).Turned(-slopeDegrees, 0, 0).At(0, 0, Start)
            .PaintedByFace((at, _) => (int)MathF.Floor((at.Z - Start) / 1.2f) % 2 == 0 ? 0xFFD23F : 0xF0A020);
        // The arrows are laid flat 0.02 above the deck, then given the same tilt and start as the
        // deck; any change to those must be made in both.
        var chevrons = Many(3, arrow => Extrude([new(-1.1f, -0.3f), new(0, 0.4f), new(1.1f, -0.3f), new(1.1f, 0.12f), new(0, 0.82f), new(-1.1f, 0.12f)], 0.05f)
            .Turned(90, 0, 0).At(0, 0.02f, 1.6f + 2.2f * arrow)).Turned(-slopeDegrees, 0, 0).At(0, 0, Start).Painted(Red);
        // The solid wedge beneath the deck: a side profile, pulled out across the lane and turned
        // so that its length runs along z. It is 0.3 narrower, so the deck overhangs it by 0.15 on
        // either side.
        var ramp = Extrude([new Vector2(0, 0), new Vector2(RampLength, 0), new Vector2(RampLength, TruckHeight)], LaneObjectWidth - 0.3f, 0.06f)
            .Turned(0, -90, 0).At(0, 0, Start).Painted(0x7A7F8C);
        // Here the deck reaches roof height; everything on the body is measured from this point.
        float bodyStart = Start + RampLength;
        // The cargo box leaves the last 3.6 of the body free. The cab fills 3.4 of that, which
        // shows as a gap of 0.2 between them.
        var cargo = RoundedBox(LaneObjectWidth, TruckHeight - 0.7f, TruckBodyLength - 3.6f, 0.18f).At(0, 0.7f + (TruckHeight - 0.7f) / 2, bodyStart + (TruckBodyLength - 3.6f) / 2)
            .Painted(0x3FA9F5, 0x7CC8FF);
        var stripe = RoundedBox(LaneObjectWidth + 0.04f, 0.4f, TruckBodyLength - 4, 0.08f).At(0, 1.8f, bodyStart + (TruckBodyLength - 3.6f) / 2).Painted(Cream);
        var cab = RoundedBox(LaneObjectWidth, TruckHeight - 0.7f, 3.4f, 0.45f).At(0, 0.7f + (TruckHeight - 0.7f) / 2, bodyStart + TruckBodyLength - 1.7f).Painted(Red, Red.Lighter(0.2f));
        var windows = RoundedBox(LaneObjectWidth - 0.5f, 0.8f, 0.1f, 0.06f).At(0, 2.2f, bodyStart + TruckBodyLength + 0.02f).Painted(0xBFE6FF).Glossy();
        var chassis = RoundedBox(LaneObjectWidth - 0.4f, 0.4f, TruckBodyLength, 0.1f).At(0, 0.55f, bodyStart + TruckBodyLength / 2).Painted(Ink);
        // The axles lie 2, 7.5 and 13 beyond bodyStart and do not follow TruckBodyLength, so check
        // them when that changes.
        var wheels = Many(3, axle => Cylinder(0.55f, 0.4f, 16, 0.08f).Turned(0, 0, 90).At(LaneObjectWidth / 2 - 0.2f, 0.55f, bodyStart + 2 + 5.5f * axle)).Mirrored()
            .Painted(0x2A2A33);
        // The centre is lowered by half the thickness so that the top is level with the end of the
        // deck; the slab also bridges the gap between cargo and cab.
        var roof = RoundedBox(LaneObjectWidth, 0.12f, TruckBodyLength, 0.05f).At(0, TruckHeight - 0.06f, bodyStart + TruckBodyLength / 2).Painted(0xE8F0FA);
        return Group(deck, chevrons, ramp, cargo, stripe, cab, windows, chassis, wheels, roof).Glossy(0.25f);
    }

    /// <summary>Facing the runner (toward -z), rounded and bright, lamps on its front.</summary>
    private static Shape Van()
    {
        // The front of the body is at z -3, and the windscreen, lamps and grille are placed to
        // stand out from it. A change of length must move them too.
        var body = RoundedBox(3.4f, 2.7f, 6, 0.6f).At(0, 2.0f, 0).Painted(0xFF8A3C, 0xFFB36B);
        var skirt = RoundedBox(3.5f, 0.6f, 6.1f, 0.2f).At(0, 0.75f, 0).Painted(Cream);
        var windscreen = RoundedBox(3.0f, 1.1f, 0.1f, 0.2f).At(0, 2.55f, -3.0f).Painted(0xBFE6FF).Glossy();
        var sideWindows = Many(2, window => RoundedBox(0.1f, 0.9f, 1.6f, 0.15f).At(1.71f, 2.55f, -1 + 2 * window)).Mirrored().Painted(0xBFE6FF);
        var lamps = (Cylinder(0.28f, 0.12f, 14).Turned(90, 0, 0).At(1.15f, 1.1f, -3.0f)).Mirrored().Painted(0xFFF6C8).Glowing(0.9f);
        var grille = RoundedBox(1.4f, 0.4f, 0.1f, 0.1f).At(0, 1.1f, -3.02f).Painted(Ink);
        var wheels = Cylinder(0.6f, 0.45f, 16, 0.08f).Turned(0, 0, 90).At(1.55f, 0.6f, 1.9f).Mirrored() + Cylinder(0.6f, 0.45f, 16, 0.08f).Turned(0, 0, 90).At(1.55f, 0.6f, -1.9f).Mirrored();
        var lantern = TownScenery.Lantern(0.4f).At(0, 3.75f, -1.5f) + RoundedBox(2.6f, 0.12f, 3.4f, 0.05f).At(0, 3.4f, 0.3f).Painted(Gold);
        return Group(body, skirt, windscreen, sideWindows, lamps, grille, wheels.Painted(0x2A2A33), lantern).Glossy(0.35f);
    }

    private static Shape Crate()
    {
        var box = RoundedBox(LaneObjectWidth, BarrierHeight, 1.6f, 0.12f).At(0, BarrierHeight / 2, 0).Painted(0xC98B4E, 0xE0A868);
        // Slightly wider and deeper than the box, so the slats stand 0.02 proud of its faces
        // instead of lying in them.
        var slats = Many(3, slat => RoundedBox(LaneObjectWidth + 0.04f, 0.14f, 1.64f, 0.04f).At(0, 0.2f + 0.4f * slat, 0)).Painted(Wood.Darker(0.1f));
        var lanterns = Many(3, lamp => TownScenery.Lantern(0.42f).At(-1.2f + 1.2f * lamp, BarrierHeight + 0.35f, 0));
        return Group(box, slats, lanterns);
    }

    /// <summary>
    /// Gives the lighter meshes to the views under the root that show the given mesh. If none shows
    /// it, nothing changes and the obstacle keeps its full mesh at every distance.
    /// </summary>
    private static void WithDistantCopy(SceneObject root, Mesh mesh, Mesh distant, Mesh far)
    {
        // Inactive objects are searched too, so a view that is switched off now has its copies
        // when it is switched on.
        foreach (var view in root.GetAllInTree<MeshView>(includeInactive: true))
        {
            if (view.Mesh == mesh)
                (view.Distant, view.DistantFrom, view.Far, view.FarFrom) = (distant, DistantFrom, far, FarFrom);
        }
    }
}
