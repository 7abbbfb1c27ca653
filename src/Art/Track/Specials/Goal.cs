using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Track.Specials;

/// <summary>
/// The goal at the end of the football run: a frame over the whole road that flies apart when the ball strikes, and, inside
/// it, one of three target boards that say what a shot from each lane pays. A board is drawn by the track, so its kind is
/// also the goal's reward. Neither is solid: the runner runs on through the broken goal.
/// </summary>
internal static class Goal
{
    public const string FrameName = "GoalFrame";

    /// <summary>The animator bool that breaks the frame.</summary>
    public const string Destroy = "Destroy";

    /// <summary>The board stands this high, so that the shot, aimed 3 below it, strikes the middle of the net.</summary>
    public const float BoardHeight = 4.5f;

    private const float PostX = 7.4f;
    private const float BarY = 9;
    private const float NetDepth = 3.2f;
    private const float BreakSeconds = 0.9f;

    private static readonly Paint White = 0xFFFFFF;
    private static readonly Paint Net = 0xE8F4FF;
    private static readonly Paint Gold = 0xFFC93A;
    private static readonly Paint Diamond = 0x7FE3FF;

    // The frame stands and falls whole, across the road at one distance, so nothing along a post or the bar bends: each
    // is cut only where its rounding turns.
    private static readonly Mesh Post = Model(() => Group(
        Coarse(() => Cylinder(0.42f, BarY, 14, 0.1f), BarY).Painted(White),
        Many(4, band => Torus(0.44f, 0.1f, 14, 5).At(0, 1.6f + 2 * band, 0)).Painted(0xF0453A),
        Ball(0.7f, 12).At(0, BarY, 0).Painted(White)).Glossy(0.5f));

    private static readonly Mesh Bar = Model(() => Group(
        Coarse(() => Cylinder(0.42f, 2 * PostX, 14), 2 * PostX).Turned(0, 0, -90).At(-PostX, 0, 0).Painted(White),
        Many(5, band => Torus(0.44f, 0.1f, 14, 5).Turned(0, 0, 90).At(-PostX + 2.5f * (band + 1), 0, 0)).Painted(0xF0453A)).Glossy(0.5f));

    private static readonly Mesh NetMesh = Model(() => Group(
        Card(2 * PostX, BarY, 14).At(0, BarY / 2, NetDepth),
        Card(BarY, NetDepth, 4).Turned(90, 0, 0).At(0, BarY, NetDepth / 2).Scaled(2 * PostX / BarY, 1, 1),
        Card(NetDepth, BarY, 4).Turned(0, 90, 0).At(PostX, BarY / 2, NetDepth / 2).Mirrored())
        .PaintedByFace((at, _) => ((int)MathF.Floor((at.X + at.Z) / 0.9f) + (int)MathF.Floor(at.Y / 0.9f)) % 2 == 0 ? Net : Net.Darker(0.12f))
        .TwoSided());

    /// <summary>The three boards: what each lane pays, left, middle and right, as the goal awards say.</summary>
    public static readonly (string Name, Paint Board, int[] Coins, bool IsDiamond)[] Kinds =
    [
        ("GoalGold", 0x3C8CE8, [2, 3, 2], false),
        ("GoalBigGold", 0xF0453A, [3, 3, 3], false),
        ("GoalDiamond", 0x8A5AD6, [1, 2, 1], true),
    ];

    public static void Register()
    {
        RunObjects.Offer(FrameName, root =>
        {
            var frame = root.AddChild("Offset");
            frame.AddModel("Left", Post, new Vector3(-PostX, 0, 0));
            frame.AddModel("Right", Post, new Vector3(PostX, 0, 0));
            frame.AddModel("Bar", Bar, new Vector3(0, BarY, 0));
            frame.AddModel("Net", NetMesh);
            var animator = frame.Add(new Animator(FrameGraph()));
            frame.Add(new StandsAgainWhenReused { Animator = animator, Bool = Destroy });
        });
        foreach (var (name, board, coins, isDiamond) in Kinds)
        {
            var mesh = RunObjects.Detailed(() => Board(board, coins, isDiamond));
            RunObjects.Offer(name, root => root.AddModel("Board", mesh));
        }
    }

    /// <summary>Standing, then struck: the posts topple outward, the bar drops spinning and the net sags away.</summary>
    private static AnimatorGraph FrameGraph()
    {
        var stand = new Clip("Stand", 1, loops: true)
            .Move("Left", _ => Vector3.Zero).Turn("Left", _ => Vector3.Zero)
            .Move("Right", _ => Vector3.Zero).Turn("Right", _ => Vector3.Zero)
            .Move("Bar", _ => Vector3.Zero).Turn("Bar", _ => Vector3.Zero)
            .Scale("Net", _ => Vector3.One).Show("Net", true);
        var broken = new Clip("Broken", BreakSeconds)
            .Move("Left", (0, Vector3.Zero), (0.3f, new Vector3(-1.5f, 0.8f, 0.6f)), (1, new Vector3(-3.5f, -0.4f, 1.5f)))
            .Turn("Left", (0, Vector3.Zero), (1, new Vector3(12, 0, 84)))
            .Move("Right", (0, Vector3.Zero), (0.3f, new Vector3(1.5f, 0.8f, 0.6f)), (1, new Vector3(3.5f, -0.4f, 1.5f)))
            .Turn("Right", (0, Vector3.Zero), (1, new Vector3(12, 0, -84)))
            .Move("Bar", (0, Vector3.Zero), (0.25f, new Vector3(0, 1.6f, 1)), (1, new Vector3(0, -8.6f, 4)))
            .Turn("Bar", (0, Vector3.Zero), (1, new Vector3(70, 0, 10)))
            .Scale("Net", (0, Vector3.One), (0.5f, new Vector3(1.1f, 0.5f, 1.3f)), (1, new Vector3(1, 0.02f, 1)))
            .Show("Net", phase => phase < 0.95f);
        var gone = new Clip("Gone", 1, loops: true)
            .Move("Left", _ => new Vector3(-3.5f, -0.4f, 1.5f)).Turn("Left", _ => new Vector3(12, 0, 84))
            .Move("Right", _ => new Vector3(3.5f, -0.4f, 1.5f)).Turn("Right", _ => new Vector3(12, 0, -84))
            .Move("Bar", _ => new Vector3(0, -8.6f, 4)).Turn("Bar", _ => new Vector3(70, 0, 10))
            .Show("Net", false);
        return new AnimatorGraph(stand, broken, gone) { StartState = stand.Name, Fade = 0 }
            .When(stand.Name, broken.Name, Condition.Bool(Destroy))
            .After(broken.Name, gone.Name)
            .When(gone.Name, stand.Name, Condition.Bool(Destroy, false))
            .When(broken.Name, stand.Name, Condition.Bool(Destroy, false));
    }

    /// <summary>A padded board across the goal's mouth with a ringed pocket for each lane and its prize in it.</summary>
    private static Shape Board(Paint colour, int[] coins, bool isDiamond)
    {
        const float Width = 2 * PostX - 1.4f, Height = BarY - 1.2f;
        var board = RoundedBox(Width, Height, 0.4f, 0.5f).At(0, BarY / 2 + 0.2f - BoardHeight, 1.2f).Painted(colour.Darker(0.15f), colour);
        var stars = Many(10, star =>
        {
            var (sin, cos) = MathF.SinCos(star * 2.1f);
            return Ball(0.16f, 6).At(cos * (Width / 2 - 0.6f), BarY / 2 - BoardHeight + sin * (Height / 2 - 0.6f), 0.95f);
        }).Painted(0xFFF6C8).Glowing(0.8f);
        var pockets = Many(3, lane =>
        {
            float x = (lane - 1) * 4.4f, y = BarY / 2 - BoardHeight - 0.2f;
            float radius = lane == 1 ? 1.9f : 1.6f;
            var ring = Torus(radius, 0.26f, 32, 8).Turned(90, 0, 0).At(x, y, 0.9f).Painted(0xFFFFFF).Glossy();
            var hollow = Cylinder(radius - 0.1f, 0.1f, 28).Turned(90, 0, 0).At(x, y, 1.0f).Painted(colour.Darker(0.45f));
            return ring + hollow + Prize(coins[lane], isDiamond).At(x, y, 0.75f);
        });
        return Group(board, stars, pockets);
    }

    /// <summary>A little pile of coins or gems that faces the runner.</summary>
    private static Shape Prize(int count, bool isDiamond) => Many(count, item =>
    {
        float x = (item - (count - 1) / 2f) * 0.8f, y = item % 2 == 0 ? -0.2f : 0.35f;
        if (isDiamond)
        {
            var gem = Cone(0.6f, 0.9f, 0, 6).Turned(180, 0, 0).At(0, 0, 0) + Cone(0.6f, 0.35f, 0.35f, 6);
            return gem.Faceted().At(x, y - 0.2f, 0).Painted(Diamond, Diamond.Lighter(0.5f)).Glossy().Glowing(0.4f);
        }

        var coin = Cylinder(0.62f, 0.16f, 20, 0.05f).Turned(90, 0, 0).Painted(Gold).Glossy()
            + Cylinder(0.4f, 0.02f, 16).Turned(90, 0, 0).At(0, 0, -0.17f).Painted(Gold.Lighter(0.35f)).Glowing(0.6f);
        return coin.At(x, y, 0);
    });
}
