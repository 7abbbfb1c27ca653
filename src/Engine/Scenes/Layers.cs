namespace LanternRun.Engine.Scenes;

/// <summary>The names of the 32 layers. Cameras and physics queries choose layers with a bit mask.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int Everything = -1;

    private static readonly string?[] Names = new string?[Count];

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>The layer of that name, or -1.</summary>
    public static int Find(string name) => Array.IndexOf(Names, name);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask >> layer & 1) != 0;

    internal static void Reset()
    {
        Array.Clear(Names);
        Define(Default, "Default");
    }
}
