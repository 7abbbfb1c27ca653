namespace LanternRun.Art.Cast;

/// <summary>The names of the shared skeleton's parts that things are hung on.</summary>
public static class Bones
{
    public const string Root = "Bip001";
    public const string Pelvis = "Bip001 Pelvis";
    public const string Head = "Bip001 Head";
    public const string Hat = "Hat";
    public const string LeftHand = "Bip001 L Hand";
    public const string RightHand = "Bip001 R Hand";
}
