namespace LanternRun.Art.Cast;

/// <summary>The names of the shared skeleton's joints. The game finds some of them by path, so the names and nesting are fixed.</summary>
public static class Bones
{
    public const string Root = "Bip001";
    public const string Pelvis = "Bip001 Pelvis";
    public const string Spine = "Bip001 Spine";
    public const string Chest = "Bip001 Spine1";
    public const string Neck = "Bip001 Neck";
    public const string Head = "Bip001 Head";
    public const string Hat = "Hat";
    public const string LeftHand = "Bip001 L Hand";
    public const string RightHand = "Bip001 R Hand";
    public const string Tail = "Bip001 Tail";
    public const string Tail1 = "Bip001 Tail1";
    public const string Tail2 = "Bip001 Tail2";
    public const string Scarf = "Bip001 Scarf";
    public const string Scarf1 = "Bip001 Scarf1";

    /// <summary>Left is -x: the figure faces +z, away from a camera behind it, so its left is on the left of the screen.</summary>
    public static IReadOnlyList<(string Prefix, float X)> Sides { get; } = [("Bip001 L ", -1), ("Bip001 R ", 1)];

    public static string Clavicle(string side) => side + "Clavicle";

    public static string UpperArm(string side) => side + "UpperArm";

    public static string Forearm(string side) => side + "Forearm";

    public static string Hand(string side) => side + "Hand";

    public static string Thigh(string side) => side + "Thigh";

    public static string Calf(string side) => side + "Calf";

    public static string Foot(string side) => side + "Foot";

    public static string Ear(string side) => side + "Ear";
}
