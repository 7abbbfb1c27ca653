using LanternRun.Art.Cast;
using LanternRun.Art.Kit;
using LanternRun.Art.Props;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// The pieces that a home's buildings are put together from. A building stands on y = 0 about the origin with its front
/// toward +x, where the home's camera is, and its width along z. Every building starts as its own ruin with a sign; the next
/// two levels share a story, scaffolding and then a shed; from the fourth on each looks like itself again, rebuilt.
/// </summary>
internal static class BuildingKit
{
    public static readonly Paint Red = 0xD93A30;
    public static readonly Paint Cream = 0xFFF3E0;
    public static readonly Paint Gold = 0xFFC93A;
    public static readonly Paint Wood = 0x8A4B2D;
    public static readonly Paint Bamboo = 0xD9B45C;
    public static readonly Paint Stone = 0xCFC2B0;
    public static readonly Paint Earth = 0xB98A5E;

    /// <summary>Bare, trodden ground of that paint with a kerb of loose stones: the plot before anything is built on it.</summary>
    public static Shape Lot(float width, float depth, Paint ground)
    {
        var floor = RoundedBox(depth, 0.16f, width, 0.08f).At(0, 0.08f, 0).Painted(ground, ground.Lighter(0.15f));
        var stones = Many(14, stone =>
        {
            float t = stone / 14f;
            var (sin, cos) = MathF.SinCos(t * MathF.Tau);
            float size = 0.22f + 0.08f * (stone % 3);
            return Blob(size, size * 0.6f, size * 0.9f, 8).At(cos * depth * 0.52f, 0.1f, sin * width * 0.52f);
        }).Painted(Stone.Darker(0.05f), Stone);
        return floor + stones;
    }

    /// <summary>A sign on two posts at the front of the plot, a red board with a gold hammer that says "build here".</summary>
    public static Shape Sign()
    {
        var posts = Many(2, post => Cylinder(0.08f, 1.5f, 8, 0.03f).At(0, 0, post == 0 ? -0.45f : 0.45f)).Painted(Wood);
        var board = RoundedBox(0.12f, 0.75f, 1.3f, 0.08f).At(0, 1.2f, 0).Painted(Red, Red.Lighter(0.15f));
        var frame = RoundedBox(0.1f, 0.85f, 1.4f, 0.1f).At(-0.03f, 1.2f, 0).Painted(Gold);
        var hammer = (Box(0.06f, 0.42f, 0.08f).At(0, -0.08f, 0) + Box(0.07f, 0.15f, 0.32f).At(0, 0.15f, 0))
            .Turned(-35, 0, 0).At(0.09f, 1.2f, 0).Painted(Gold.Lighter(0.3f)).Glossy(0.6f);
        return Group(posts, frame, board, hammer);
    }

    /// <summary>Poles of the home's own lashed into a frame round the building's shape, with planks to walk on and a ladder.</summary>
    public static Shape Scaffold(float width, float depth, float height, Site site, bool isSheeted = false)
    {
        float halfWidth = width / 2, halfDepth = depth / 2;
        int floors = Math.Max(2, (int)MathF.Round(height / 1.4f));
        var poles = Many(6, pole =>
        {
            float z = (pole % 3 - 1) * halfWidth, x = pole < 3 ? halfDepth : -halfDepth;
            return Cylinder(0.07f, height + 0.4f, 8).At(x, 0, z);
        });
        var rails = Many(floors, floor =>
        {
            float y = height * (floor + 1) / floors;
            return Rod(new Vector3(halfDepth, y, -halfWidth), new Vector3(halfDepth, y, halfWidth), 0.05f, 6)
                + Rod(new Vector3(-halfDepth, y, -halfWidth), new Vector3(-halfDepth, y, halfWidth), 0.05f, 6)
                + Rod(new Vector3(-halfDepth, y, -halfWidth), new Vector3(halfDepth, y, -halfWidth), 0.05f, 6)
                + Rod(new Vector3(-halfDepth, y, halfWidth), new Vector3(halfDepth, y, halfWidth), 0.05f, 6);
        });
        var braces = Rod(new Vector3(halfDepth, 0.1f, -halfWidth), new Vector3(halfDepth, height, 0), 0.045f, 6)
            + Rod(new Vector3(halfDepth, 0.1f, halfWidth), new Vector3(halfDepth, height, 0), 0.045f, 6);
        var lashings = Many(floors * 4, knot =>
        {
            int floor = knot / 4, corner = knot % 4;
            float y = height * (floor + 1) / floors;
            return Torus(0.09f, 0.03f, 10, 4).At(corner < 2 ? halfDepth : -halfDepth, y, corner % 2 == 0 ? -halfWidth : halfWidth);
        }).Painted(site.Lashings);
        var planks = Many(floors - 1, floor => RoundedBox(0.7f, 0.08f, width - 0.2f, 0.03f)
            .At(halfDepth + 0.1f, height * (floor + 1) / floors + 0.06f, 0)).Painted(Wood.Lighter(0.25f), Wood.Lighter(0.4f));
        var ladder = Group(
            Rod(new Vector3(halfDepth + 0.55f, 0, halfWidth - 0.9f), new Vector3(halfDepth + 0.2f, height * 0.6f, halfWidth - 0.9f), 0.04f, 5),
            Rod(new Vector3(halfDepth + 0.55f, 0, halfWidth - 0.4f), new Vector3(halfDepth + 0.2f, height * 0.6f, halfWidth - 0.4f), 0.04f, 5),
            Many(5, rung =>
            {
                float t = (rung + 0.5f) / 5;
                float x = float.Lerp(halfDepth + 0.55f, halfDepth + 0.2f, t), y = height * 0.6f * t;
                return Rod(new Vector3(x, y, halfWidth - 0.9f), new Vector3(x, y, halfWidth - 0.4f), 0.03f, 4);
            })).Painted(Wood);
        // A sheet hung on one side of the front against the weather, in the home's own cloth.
        var sheet = isSheeted
            ? RoundedBox(0.04f, height * 0.5f, width * 0.42f, 0.02f).At(halfDepth + 0.1f, height * 0.62f, -width * 0.24f).Painted(site.Sheet.Darker(0.12f), site.Sheet)
            : Shape.Empty;
        return Group((poles + rails + braces).Painted(site.Poles, site.Poles.Lighter(0.2f)), lashings, planks, ladder, sheet);
    }

    /// <summary>Stacked bricks and a pail of mortar, for the building site.</summary>
    public static Shape Materials(Site site)
    {
        var bricks = Many(6, brick => Box(0.5f, 0.24f, 0.28f).At(0, 0.12f + 0.24f * (brick / 3), -0.3f + 0.3f * (brick % 3)))
            .Painted(site.BlocksFrom, site.BlocksTo);
        var pail = Lathe([(0, 0), (0.22f, 0), (0.27f, 0.38f), (0.24f, 0.38f), (0, 0.3f)], 12).At(0, 0, 0.8f).Painted(0x7D8A99, 0xA3B1C0);
        var mortar = Cylinder(0.23f, 0.04f, 12).At(0, 0.3f, 0.8f).Painted(0xE8E0D0);
        return Group(bricks, pail, mortar);
    }

    /// <summary>A low stone platform with a step in front.</summary>
    public static Shape Platform(float width, float depth, float height, Paint? paint = null)
    {
        var stone = paint ?? Stone;
        return RoundedBox(depth, height, width, 0.08f).At(0, height / 2, 0).Painted(stone.Darker(0.12f), stone)
            + RoundedBox(0.5f, height * 0.5f, width * 0.4f, 0.05f).At(depth / 2 + 0.2f, height * 0.25f, 0).Painted(stone.Darker(0.05f));
    }

    /// <summary>
    /// Walls with red corner pillars on y = 0. Walls that are to be broken off keep every face, since a ragged break moves
    /// the beam and the tops apart and bares what the whole walls hide.
    /// </summary>
    public static Shape Walls(float width, float depth, float height, Paint wall, Paint pillar, bool isToBreak = false)
    {
        const float PillarSide = 0.32f, PillarRound = 0.08f, BeamHeight = 0.22f;
        var walls = new Solid(new Vector3(0, height / 2, 0), new Vector3(depth, height, width) / 2, 0.12f);
        var corners = Enumerable.Range(0, 4).Select(corner => new Solid(
            new Vector3(corner < 2 ? depth / 2 : -depth / 2, height / 2, corner % 2 == 0 ? -width / 2 : width / 2),
            new Vector3(PillarSide, height, PillarSide) / 2, PillarRound)).ToArray();
        var beam = new Solid(new Vector3(0, height - 0.05f, 0), new Vector3(depth + 0.2f, BeamHeight, width + 0.2f) / 2, 0.08f);
        Solid[] all = [walls, .. corners, beam];

        // The pillars stand half in the walls and the beam caps both: what of each lies inside another is left out.
        Shape Part(Solid solid) => isToBreak ? solid.Shape() : WithoutInside(solid.Shape(), all.Where(other => other != solid));
        return Group(
            Part(walls).Painted(wall.Darker(0.08f), wall),
            Group(corners.Select(Part)).Painted(pillar),
            Part(beam).Painted(pillar.Darker(0.1f)));
    }

    /// <summary>
    /// The shape without its triangles that lie wholly inside one of the solids: a solid is convex, so such a triangle is
    /// covered from everywhere, in the picture and in the shadows alike.
    /// </summary>
    private static Shape WithoutInside(Shape shape, IEnumerable<Solid> solids)
    {
        var within = solids.ToArray();
        var vertices = shape.Vertices;
        var indices = shape.Indices;
        var kept = new List<uint>(indices.Length);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            if (within.Any(solid => solid.Holds(a) && solid.Holds(b) && solid.Holds(c)))
                continue;
            kept.Add(indices[i]);
            kept.Add(indices[i + 1]);
            kept.Add(indices[i + 2]);
        }

        return new Shape(vertices, [.. kept], shape.Pieces);
    }

    /// <summary>A rounded box about its middle, as the walls are built of.</summary>
    private sealed record Solid(Vector3 Middle, Vector3 Half, float Radius)
    {
        /// <summary>How far inside a point must lie to count as hidden, so that faces that only touch the solid are kept.</summary>
        private const float Margin = 0.005f;

        public Shape Shape() => RoundedBox(Half.X * 2, Half.Y * 2, Half.Z * 2, Radius).At(Middle);

        public bool Holds(Vector3 point)
        {
            var away = point - Middle;
            var core = Half - new Vector3(Radius);
            return Vector3.Distance(away, Vector3.Clamp(away, -core, core)) < Radius - Margin;
        }
    }

    /// <summary>A door in the front wall, its foot at y = 0 and its middle at z = 0.</summary>
    public static Shape Door(float width, float height, Paint paint)
    {
        var frame = RoundedBox(0.14f, height + 0.15f, width + 0.25f, 0.06f).At(0, (height + 0.15f) / 2, 0).Painted(Wood.Darker(0.15f));
        var leaves = RoundedBox(0.1f, height, width, 0.05f).At(0.05f, height / 2, 0).Painted(paint.Darker(0.1f), paint);
        var studs = Many(6, stud => Ball(0.045f, 6).At(0.11f, height * (0.3f + 0.2f * (stud / 2)), (stud % 2 == 0 ? -1 : 1) * width * 0.25f)).Painted(Gold);
        return Group(frame, leaves, studs);
    }

    /// <summary>A lit lattice window in the front wall, its middle at the origin.</summary>
    public static Shape Window(float width, float height, bool isRound = false)
    {
        var frame = isRound
            ? Torus(width / 2, 0.07f, 20, 6).Turned(0, 0, 90)
            : RoundedBox(0.12f, height, width, 0.05f);
        var glass = isRound
            ? Cylinder(width / 2 - 0.04f, 0.06f, 18).Turned(0, 0, 90).At(0.04f, 0, 0)
            : Box(0.06f, height - 0.14f, width - 0.14f).At(0.04f, 0, 0);
        var bars = Many(2, bar => Box(0.05f, height - 0.14f, 0.05f).At(0.08f, 0, (bar - 0.5f) * width * 0.33f))
            + Box(0.05f, 0.05f, width - 0.14f).At(0.08f, 0, 0);
        return Group(frame.Painted(Wood), glass.Painted(0xFFD98A).Glowing(0.75f), bars.Painted(Wood));
    }

    /// <summary>A curved roof whose ridge runs along z, with a gold ridge and balls at its ends when it is <paramref name="isGilded"/>.</summary>
    public static Shape TiledRoof(float width, float depth, float height, Paint from, Paint to, bool isGilded = false, float upturn = 0.55f)
    {
        var roof = Roof(depth, width, height, upturn, 0.16f).Painted(from, to);
        var ridgePaint = isGilded ? Gold : to.Darker(0.2f);
        var ridge = Rod(new Vector3(0, height + 0.05f, -width / 2 + 0.2f), new Vector3(0, height + 0.05f, width / 2 - 0.2f), 0.11f, 8).Painted(ridgePaint);
        if (!isGilded)
            return roof + ridge;
        var ends = Many(2, end => Ball(0.22f, 10).At(0, height + 0.15f, (end == 0 ? -1 : 1) * (width / 2 - 0.2f))).Painted(Gold).Glossy(0.7f);
        return Group(roof, ridge.Glossy(0.6f), ends);
    }

    /// <summary>A swallowtail flag on a pole, that tall.</summary>
    public static Shape Flag(float height, Paint cloth)
    {
        var pole = Cylinder(0.05f, height, 8).Painted(Wood) + Ball(0.1f, 8).At(0, height, 0).Painted(Gold).Glossy(0.6f);
        var outline = new Vector2[] { new(0, 0), new(0.9f, 0.05f), new(0.65f, 0.3f), new(0.9f, 0.55f), new(0, 0.6f) };
        var banner = Extrude(outline, 0.04f).Turned(0, -90, 0).At(0, height - 0.75f, 0.05f).Painted(cloth, cloth.Lighter(0.2f), Axis.Z);
        return pole + banner;
    }

    /// <summary>Lanterns hanging from a sagging cord between two points of equal height.</summary>
    public static Shape LanternCord(Vector3 from, Vector3 to, int lanterns, float size = 0.42f, float sag = 0.35f)
    {
        Vector3 At(float t) => Vector3.Lerp(from, to, t) - new Vector3(0, sag * 4 * t * (1 - t), 0);
        var cord = Tube(At, _ => 0.025f, 16, 4).Painted(Wood);
        var hung = Many(lanterns, lantern =>
        {
            var at = At((lantern + 0.5f) / lanterns);
            return HungLantern(size).At(at - new Vector3(0, size * 0.6f, 0));
        });
        return cord + hung;
    }

    /// <summary>
    /// The festival's paper lantern the size of a hand or a head, hung on a building. At the home camera it is a dozen
    /// pixels across, where ten sides and three-sided ribs round it as well as sixteen, and its gold caps need no bevel,
    /// which would be a fraction of a pixel: a third of the triangles. Lanterns hang by the dozen on a finished street,
    /// so they are most of what a building costs. Its paints and proportions are those of <see cref="PaperLantern"/>.
    /// </summary>
    public static Shape HungLantern(float size)
    {
        const int Sides = HungLanternSides;
        float radius = size / 2;
        var paper = Blob(radius, radius * 0.85f, radius * 0.93f, Sides).Painted(0xFF5A3C, 0xFF8A4A).Glowing(0.5f);
        var ribs = Many(4, rib => Torus(radius, radius * 0.045f, Sides, 3).Turned(0, 0, 90).Turned(0, rib * 45, 0))
            .Scaled(1, 0.85f, 0.93f).Painted(0xC9301F).Glowing(0.3f);
        var caps = Cylinder(radius * 0.48f, radius * 0.22f, Sides * 3 / 4).At(0, radius * 0.74f, 0)
            + Cylinder(radius * 0.48f, radius * 0.22f, Sides * 3 / 4).At(0, -radius * 0.96f, 0);
        var tassel = CastShapes.Cone(radius * 0.18f, radius * 0.8f, radius * 0.07f, Sides / 2).Turned(180, 0, 0).At(0, -radius * 0.9f, 0);
        return Group(paper, ribs, (caps + tassel).Painted(Gold).Glossy(0.6f));
    }

    private const int HungLanternSides = 10;

    /// <summary>Little flags in turn in the paints, on a cord that sags between two points, facing +x.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to, int flags, IReadOnlyList<Paint> paints, float sag = 0.35f)
    {
        Vector3 At(float t) => Vector3.Lerp(from, to, t) - new Vector3(0, sag * 4 * t * (1 - t), 0);
        var cord = Tube(At, _ => 0.022f, 16, 4).Painted(Cream);
        var pennant = Extrude([new(-0.16f, 0), new(0.16f, 0), new(0, -0.34f)], 0.03f).Turned(0, 90, 0);
        var hung = Many(flags, flag => pennant.At(At((flag + 0.5f) / flags)).Painted(paints[flag % paints.Count]));
        return cord + hung;
    }

    /// <summary>A sloping awning along z that overhangs toward +x, with a scalloped edge.</summary>
    public static Shape Awning(float width, float reach, Paint first, Paint second)
    {
        var sheet = RoundedBox(reach, 0.07f, width, 0.03f).Turned(0, 0, -22).At(reach * 0.45f, -reach * 0.2f, 0);
        int scallops = (int)(width / 0.4f);
        var edge = Many(scallops, scallop => Blob(0.05f, 0.14f, 0.21f, 8).At(reach * 0.92f, -reach * 0.42f, (scallop + 0.5f) / scallops * width - width / 2));
        return (sheet + edge).PaintedByFace((at, _) => (int)MathF.Floor((at.Z + 10) / 0.4f) % 2 == 0 ? first : second);
    }

    /// <summary>White rails round a flat roof of that size, the floor at y = 0.</summary>
    public static Shape Railing(float width, float depth, float height)
    {
        var corners = new[] { new Vector3(depth / 2, 0, -width / 2), new Vector3(depth / 2, 0, width / 2), new Vector3(-depth / 2, 0, width / 2), new Vector3(-depth / 2, 0, -width / 2) };
        var posts = Many(4, corner => Cylinder(0.05f, height, 6).At(corners[corner]));
        var rails = Many(4, side => Rod(corners[side] + new Vector3(0, height, 0), corners[(side + 1) % 4] + new Vector3(0, height, 0), 0.04f, 5));
        return (posts + rails).Painted(Cream);
    }

    /// <summary>A pot of round blossom by a door.</summary>
    public static Shape FlowerPot(Paint blossom)
    {
        var pot = Lathe([(0, 0), (0.22f, 0), (0.3f, 0.42f), (0.26f, 0.45f), (0, 0.4f)], 12).Painted(0xC8694A, 0xE08A5E);
        var bush = Many(4, puff => Ball(0.2f, 10).At(0.1f * MathF.Cos(puff * 1.6f), 0.62f + 0.06f * (puff % 2), 0.1f * MathF.Sin(puff * 1.6f)))
            .Painted(0x5DB347, 0x8CD85A);
        var flowers = Many(5, flower => Ball(0.08f, 6).At(0.16f * MathF.Cos(flower * 1.3f), 0.72f + 0.05f * (flower % 2), 0.16f * MathF.Sin(flower * 1.3f)))
            .Painted(blossom);
        return Group(pot, bush, flowers);
    }

    /// <summary>A gold board over a door, with a red middle.</summary>
    public static Shape Plaque(float width, float height)
    {
        var board = RoundedBox(0.12f, height, width, 0.06f).Painted(Gold).Glossy(0.6f);
        var middle = RoundedBox(0.06f, height * 0.7f, width * 0.82f, 0.04f).At(0.06f, 0, 0).Painted(Red.Darker(0.1f));
        var dots = Many(3, dot => Ball(height * 0.12f, 8).At(0.09f, 0, (dot - 1) * width * 0.26f)).Painted(Gold.Lighter(0.4f)).Glossy(0.8f);
        return Group(board, middle, dots);
    }
}
