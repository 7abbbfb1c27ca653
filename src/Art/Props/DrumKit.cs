/*
 * Offers two templates to the asset store, a drum kit and a drum stick. Building the kit lays the
 * rug, then turns each row of one pad table into a stand on the floor and a holder at playing
 * height. The holder carries the drum model, its crack, hit and dust effects, the press box and an
 * animator. The clips reach those parts by child name, so the tree and the animation graph share
 * the same name constants. One head height per kind likewise places the effects, sizes the shell
 * and sets the press box.
 */
using LanternRun.Art.Effects;
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Props;

/// <summary>
/// The entertainment room's drum kit, built round the hero, who stands at its origin facing +z: snare, hi-hat, tom,
/// crash and bass drum. Each pad answers to the clips "hero_home_drum0" (rest), 1 to 5 (struck), 6 (breaking) and 7 (broken).
/// </summary>
public static class DrumKit
{
    public const string KitPath = "Hero/Hero_Jiazigu";
    public const string StickPath = "Hero/guchui";

    private const string Clips = "hero_home_drum";
    private const string Drum = "Drum";
    private const string Hit = "Hit";
    private const string Crack = "Crack";
    private const string Dust = "Dust";
    /// <summary>
    /// The numbers between Rest and Breaking, 1 to 5, name the struck clips, which GraphOf makes in
    /// a loop for every pad.
    /// </summary>
    private const int Rest = 0, Breaking = 6, Broken = 7;

    /// <summary>The stick lands this far into a strike; the hero swings in that time.</summary>
    private const float Impact = 0.33f;

    /// <summary>
    /// A drum's strike lasts this long and a cymbal's twice as long, so that it can ring down.
    /// </summary>
    private const float StrikeSeconds = 0.3f;

    private static readonly Paint Lacquer = 0xE8413A, LacquerDeep = 0xA8202A, Hoop = 0xFFD04A, Skin = 0xFFF6E2, Chrome = 0xE6EEF5, ChromeDark = 0x8E9AAD;
    private static readonly Paint Brass = 0xF5C542, BrassDeep = 0xC98A1E, Wood = 0xE9B877, Grip = 0x3A7BD5;

    /// <summary>A stick lies along this line in its hand; the room turns both sticks so that it points at the drums.</summary>
    private static readonly Vector3 StickLine = Vector3.Normalize(new Vector3(0.8751f, 0.466f, -0.1307f));

    /// <summary>
    /// At is measured from the kit's origin, and its Y is the height of the holder, not of the
    /// stand. The number names the pad's child and becomes its collider's index.
    /// </summary>
    private static readonly Pad[] Pads =
    [
        new(1, PadKind.Snare, new Vector3(-0.5f, 1.02f, 1.3f), 0.36f, Tilt: 8),
        new(2, PadKind.HiHat, new Vector3(-1.2f, 1.3f, 1.05f), 0.34f, Tilt: 0),
        new(3, PadKind.Tom, new Vector3(0.3f, 1.3f, 1.55f), 0.28f, Tilt: 16),
        new(4, PadKind.Crash, new Vector3(1.15f, 1.75f, 1.2f), 0.5f, Tilt: 14),
        new(5, PadKind.Bass, new Vector3(0.25f, 0.62f, 2.05f), 0.6f, Tilt: 0),
    ];

    /// <summary>
    /// Moved 1.1 forward, the rug reaches from z = -1.4 to 3.6, under both the hero at the origin
    /// and the bass drum at 2.05.
    /// </summary>
    private static readonly Mesh Rug = Model(() => Group(
        Cylinder(2.5f, 0.03f, 40).Segmented(16, 0xC8334A, 0xE8604A),
        Torus(2.3f, 0.05f, 48, 6).At(0, 0.04f, 0).Painted(Hoop),
        Torus(1.2f, 0.04f, 40, 6).At(0, 0.04f, 0).Painted(Hoop)).At(0, 0, 1.1f));

    /// <summary>
    /// Modelled along z and turned to the stick's line only at the end. The wood thins from 0.05 to
    /// 0.028; the grip, at 0.058, is thicker all along and so covers it.
    /// </summary>
    private static readonly Mesh Stick = Model(() => Group(
        Tube(t => new Vector3(0, 0, -0.25f + 1.2f * t), t => 0.05f - 0.022f * t, 10, 10).Painted(Wood.Darker(0.1f), Wood.Lighter(0.2f), Axis.Z),
        Tube(t => new Vector3(0, 0, -0.26f + 0.36f * t), _ => 0.058f, 4, 10).Painted(Grip),
        Ball(0.045f, 10).At(0, 0, 0.96f).Painted(Wood.Lighter(0.35f))).Facing(StickLine).Glossy(0.4f));

    private static readonly Mesh CrackMark = Model(() => Extrude(
        [new(-0.2f, -0.02f), new(-0.05f, 0.06f), new(0.02f, -0.04f), new(0.12f, 0.07f), new(0.22f, 0), new(0.1f, 0.02f), new(0.03f, -0.09f), new(-0.06f, 0.0f)],
        0.01f).Turned(90, 0, 0).Painted(0x3A2030));

    /// <summary>
    /// The kind decides head height, look, stand, spark colour and strike. HeadHeight and LookOf
    /// end in a catch-all case, so a new kind would quietly get a cymbal's height and a plain
    /// drum's look.
    /// </summary>
    private enum PadKind
    {
        Snare,
        HiHat,
        Tom,
        Crash,
        Bass,
    }

    public static void Register()
    {
        AssetStore.OfferTemplate(KitPath, Build);
        AssetStore.OfferTemplate(StickPath, root => root.Show(Stick));
    }

    private static void Build(SceneObject root)
    {
        root.AddModel("Rug", Rug);
        foreach (var pad in Pads)
            AddPad(root, pad);
    }

    private static void AddPad(SceneObject kit, Pad pad)
    {
        // The height is dropped here and given back to the holder below, so StandOf can measure
        // its legs and pole from the floor.
        var stand = kit.AddChild("Pad" + pad.Number, pad.At with { Y = 0 });
        stand.Show(Model(() => StandOf(pad)));
        var holder = stand.AddChild("Holder", new Vector3(0, pad.At.Y, 0));
        // The quarter turn lays the bass drum's axis level along z, and its Tilt is not read. The
        // others turn the opposite way by their Tilt; 0 leaves the hi-hat level.
        holder.Transform.LocalEulerAngles = pad.Kind == PadKind.Bass ? new Vector3(90, 0, 0) : new Vector3(-pad.Tilt, 0, 0);
        holder.AddModel(Drum, Model(() => LookOf(pad)));
        holder.AddChild(Crack, new Vector3(0, HeadHeight(pad) + 0.012f, 0)).Show(CrackMark);
        holder.AddChild(Hit, new Vector3(0, HeadHeight(pad) + 0.05f, 0)).Emit(
            Sprays.Burst(Inks.Star, pad.Kind is PadKind.HiHat or PadKind.Crash ? Hues.Gold : Hues.Party, 6, 0.16f, 0.35f, 0.4f),
            Sprays.Wave(Inks.Ring, Hues.Cream, pad.Radius * 2.4f, 0.3f));
        holder.AddChild(Dust).Emit(Sprays.DustRing(10, 0.5f, 0.8f), Sprays.Burst(Inks.Bolt, Hues.Gold, 5, 0.22f, 0.6f, 0.7f));

        // The pad is the press target: a box round the whole drum or cymbal, on the layer that the room's picking sees.
        holder.Layer = LayerId.Event;
        float reach = pad.Radius * 2 + 0.1f;
        // The box reaches 0.15 below the holder and 0.15 above the head. A cymbal, only 0.06 high,
        // thus gets a target 0.36 high.
        holder.Add(new BoxShape { Center = new Vector3(0, HeadHeight(pad) / 2, 0), Size = new Vector3(reach, HeadHeight(pad) + 0.3f, reach) });
        holder.Add(new JiaziguCollider { index = pad.Number });
        holder.Add(new Animator(GraphOf(pad)));
    }

    /// <summary>The top of the drum's head, or of the cymbal's bell, above the holder.</summary>
    private static float HeadHeight(Pad pad) => pad.Kind switch
    {
        PadKind.Snare => 0.26f,
        PadKind.Tom => 0.3f,
        PadKind.Bass => 0.55f,
        _ => 0.06f,
    };

    /// <summary>
    /// The hi-hat's lower cymbal is turned over, and the offsets make the rims meet: 0.07 - 0.01
    /// and 0.05 + 0.01 are both 0.06.
    /// </summary>
    private static Shape LookOf(Pad pad) => pad.Kind switch
    {
        PadKind.HiHat => Group(Cymbal(pad.Radius).At(0, 0.07f, 0), Cymbal(pad.Radius).Turned(180, 0, 0).At(0, 0.05f, 0)),
        PadKind.Crash => Cymbal(pad.Radius),
        PadKind.Bass => Group(DrumShell(pad.Radius, HeadHeight(pad)), FrontHead(pad.Radius, HeadHeight(pad))),
        _ => DrumShell(pad.Radius, HeadHeight(pad)),
    };

    /// <summary>
    /// The skin starts 0.005 below the shell's top and is 0.015 thick, so it stands 0.01 proud
    /// instead of sharing a plane with the shell.
    /// </summary>
    private static Shape DrumShell(float radius, float depth) => Group(
        Cylinder(radius, depth, 28).Painted(LacquerDeep, Lacquer).Glossy(0.8f),
        Cylinder(radius * 0.96f, 0.015f, 28).At(0, depth - 0.005f, 0).Painted(Skin),
        Torus(radius, 0.028f, 32, 6).At(0, depth, 0).Painted(Hoop).Glossy(),
        Torus(radius, 0.028f, 32, 6).Painted(Hoop).Glossy(),
        RoundedBox(0.05f, depth * 0.45f, 0.05f, 0.02f).At(radius, depth / 2, 0).Around(8).Painted(Chrome).Glossy());

    /// <summary>The bass drum's front skin, with the room's lantern on it.</summary>
    private static Shape FrontHead(float radius, float depth) => Group(
        Blob(0.2f, 0.01f, 0.26f, 14).Painted(0xFF5040),
        Torus(0.2f, 0.02f, 20, 5).Scaled(1, 1, 1.3f).Painted(Hoop),
        Box(0.08f, 0.015f, 0.1f).At(0, 0, 0.33f).Painted(Hoop),
        Box(0.08f, 0.015f, 0.1f).At(0, 0, -0.33f).Painted(Hoop),
        Torus(radius * 0.8f, 0.012f, 32, 4).Painted(Hoop)).At(0, depth + 0.012f, 0);

    /// <summary>
    /// The profile runs out along the underside, up the rim and back over the bell to the axis, the
    /// order in which Lathe faces surfaces outward.
    /// </summary>
    private static Shape Cymbal(float radius) => Lathe(
        [(0, -0.005f), (radius, -0.01f), (radius, 0), (radius * 0.3f, 0.025f), (radius * 0.16f, 0.06f), (0, 0.065f)], 32)
        .Painted(at => Paint.Lerp(BrassDeep, Brass, 0.4f + 0.6f * MathF.Abs(MathF.Sin(new Vector2(at.X, at.Z).Length() * 60))))
        .Glossy();

    /// <summary>Chrome legs and a pole up to the pad; the bass drum lies on two spurs and a pedal.</summary>
    private static Shape StandOf(Pad pad)
    {
        if (pad.Kind == PadKind.Bass)
        {
            return Group(
                Rod(new Vector3(-0.45f, 0.35f, 0), new Vector3(-0.7f, 0, 0.2f), 0.025f),
                Rod(new Vector3(0.45f, 0.35f, 0), new Vector3(0.7f, 0, 0.2f), 0.025f),
                RoundedBox(0.22f, 0.05f, 0.5f, 0.02f).At(0, 0.03f, -0.75f).Painted(ChromeDark),
                Rod(new Vector3(0, 0.05f, -0.55f), new Vector3(0, 0.55f, -0.58f), 0.02f)).Painted(Chrome).Glossy();
        }
        // The pole ends just under the holder, at 1.0 for the snare, and starts at 0.3, a little
        // below where the three legs join it.
        float top = pad.At.Y - 0.02f;
        return Group(
            Rod(new Vector3(0, 0.3f, 0), new Vector3(0, top, 0), 0.03f),
            Cylinder(0.05f, 0.08f, 10).At(0, top * 0.6f, 0).Painted(ChromeDark),
            Rod(new Vector3(0, 0.32f, 0), new Vector3(0.32f, 0, 0), 0.022f).Around(3)).Painted(Chrome).Glossy();
    }

    /// <summary>
    /// Every clip sets turn, move and scale of the drum and shows or hides all three effects, so no
    /// pose depends on the clip played before.
    /// </summary>
    private static AnimatorGraph GraphOf(Pad pad)
    {
        bool isCymbal = pad.Kind is PadKind.HiHat or PadKind.Crash;
        var rest = Still(new Clip(Clips + Rest, 1, loops: true), cracked: false);
        var breaking = new Clip(Clips + Breaking, 1)
            .Turn(Drum, (0, Vector3.Zero), (0.25f, new Vector3(-18, 0, 24)), (0.45f, new Vector3(8, 0, 10)), (0.7f, new Vector3(-4, 0, 16)), (1, new Vector3(0, 0, 14)))
            .Move(Drum, (0, Vector3.Zero), (0.25f, new Vector3(0, 0.2f, 0)), (0.45f, new Vector3(0.02f, -0.08f, 0)), (1, new Vector3(0.03f, -0.06f, 0)))
            .Scale(Drum, (0, Vector3.One), (0.45f, new Vector3(1.1f, 0.8f, 1.1f)), (0.65f, Vector3.One), (1, Vector3.One))
            .Show(Crack, phase => phase > 0.4f).Show(Dust, phase => phase > 0.42f).Show(Hit, false);
        // This holds the last keys of the breaking clip, so the drum does not jump between the
        // two; change them together.
        var broken = new Clip(Clips + Broken, 1, loops: true)
            .Turn(Drum, _ => new Vector3(0, 0, 14)).Move(Drum, _ => new Vector3(0.03f, -0.06f, 0)).Scale(Drum, _ => Vector3.One)
            .Show(Crack, true).Show(Dust, false).Show(Hit, false);
        var graph = new AnimatorGraph(rest, breaking, broken) { StartState = rest.Name }.After(breaking.Name, broken.Name);
        for (int struck = 1; struck <= 5; struck++)
        {
            var strike = isCymbal ? Swing(new Clip(Clips + struck, StrikeSeconds * 2)) : Thump(new Clip(Clips + struck, StrikeSeconds));
            // Phases are shares of a clip, so the doubled cymbal clip needs half the share: 0.165
            // of 0.6 s and 0.33 of 0.3 s are both about 0.1 s.
            graph.Add(strike.Show(Hit, phase => phase > Impact / (isCymbal ? 2 : 1)).Show(Crack, false).Show(Dust, false), strike.Name);
            graph.After(strike.Name, rest.Name);
        }
        return graph;
    }

    private static Clip Still(Clip clip, bool cracked) => clip
        .Turn(Drum, _ => Vector3.Zero).Move(Drum, _ => Vector3.Zero).Scale(Drum, _ => Vector3.One)
        .Show(Crack, cracked).Show(Dust, false).Show(Hit, false);

    /// <summary>A drum gives under the stick and springs back past its rest.</summary>
    private static Clip Thump(Clip clip) => clip
        .Turn(Drum, _ => Vector3.Zero)
        .Move(Drum, (0, Vector3.Zero), (Impact, Vector3.Zero), (Impact + 0.12f, new Vector3(0, -0.05f, 0)), (0.75f, new Vector3(0, 0.015f, 0)), (1, Vector3.Zero))
        .Scale(Drum, (0, Vector3.One), (Impact, Vector3.One), (Impact + 0.12f, new Vector3(1.06f, 0.88f, 1.06f)), (0.75f, new Vector3(0.98f, 1.04f, 0.98f)), (1, Vector3.One));

    /// <summary>A cymbal rocks on its pole and rings down.</summary>
    private static Clip Swing(Clip clip)
    {
        // The swing starts at its full 16 degrees, since the cosine of 0 is 1. By the clip's end
        // the decay leaves about 0.2 degrees, too little for the return to rest to show.
        float struck = Impact / 2;
        return clip
            .Turn(Drum, phase => phase < struck ? Vector3.Zero
                : new Vector3(-16 * MathF.Cos((phase - struck) * 22) * MathF.Exp(-(phase - struck) * 5), 0, 0))
            .Move(Drum, _ => Vector3.Zero).Scale(Drum, _ => Vector3.One);
    }

    private sealed record Pad(int Number, PadKind Kind, Vector3 At, float Radius, float Tilt);
}
