namespace LanternRun.Engine.Ui;

/// <summary>A part of a texture.</summary>
/// <param name="Uv">In texture coordinates.</param>
/// <param name="Size">The size, in the interface's units, at which one texel is one pixel.</param>
internal readonly record struct UiSprite(Texture Texture, UiBox Uv, Vector2 Size)
{
    /// <summary>The left, top, right and bottom margins that do not stretch.</summary>
    public Vector4 Border { get; init; }

    /// <summary>For a glyph: from the left end of its baseline to the sprite's top-left corner.</summary>
    public Vector2 Offset { get; init; }

    public static UiSprite Whole(Texture texture) =>
        new(texture, new UiBox(default, Vector2.One), new Vector2(texture.Width, texture.Height));
}
