namespace LanternRun.Game.Framework;

/// <summary>
/// A material's colours, grey and texture offset by the names that the game's data and scripts give them, so that a
/// script can say "_EmissionColor" where the engine has <see cref="Material.Emission"/>.
/// </summary>
public static class MaterialProperties
{
    public const string Grey = "_Gray";
    public const string MainTexture = "_MainTex";
    public const string Emission = "_EmissionColor";
    public const string Tint = "_Color";
    public const string ParticleTint = "_TintColor";

    public static void SetFloat(this Material material, string name, float value) =>
        material.Grey = name == Grey ? value : throw Unknown(name);

    public static Color GetColor(this Material material, string name) => IsEmission(name) ? material.Emission : material.Color;

    public static void SetColor(this Material material, string name, Color value)
    {
        if (IsEmission(name))
            material.Emission = value;
        else
            material.Color = value;
    }

    public static void SetTextureOffset(this Material material, string name, Vector2 offset) =>
        material.TextureOffset = name == MainTexture ? offset : throw Unknown(name);

    private static bool IsEmission(string name) => name switch
    {
        Emission => true,
        Tint or ParticleTint => false,
        _ => throw Unknown(name),
    };

    private static ArgumentException Unknown(string name) => new($"A material has no such property \"{name}\".", nameof(name));
}
