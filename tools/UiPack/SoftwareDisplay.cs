/*
 * Renders a DrawList with Skia, call by call, so that later calls cover earlier ones. Draw skips
 * calls that have a mesh or no texture, makes one shader for each texture, and passes every three
 * indices to DrawTriangle. The caller has already set the canvas's offset, scale and outer clip,
 * and each call's own clip narrows that further.
 */
using SkiaSharp;

namespace LanternRun.UiPack;

/// <summary>Draws the flat polygons of a draw list without a graphics card. Models are left out.</summary>
internal static class SoftwareDisplay
{
    /// <summary>
    /// Each row of five makes one channel. The first three are alike, so red, green and blue all
    /// become the same brightness: pure red of 200 turns into a grey of 60. The last row keeps
    /// alpha.
    /// </summary>
    private static readonly SKColorFilter Drain = SKColorFilter.CreateColorMatrix(
        [0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0, 0, 0, 1, 0]);

    public static void Draw(DrawList list, SKCanvas canvas)
    {
        Dictionary<Texture, SKShader> shaders = [];
        foreach (var call in list.Calls)
        {
            if (call is not { Mesh: null, Texture: { } texture })
                continue;
            if (!shaders.TryGetValue(texture, out var shader))
                shaders[texture] = shader = ShaderOf(texture);

            // Undoes the clip at the end of each round, since clips only ever narrow and would add
            // up from call to call.
            using var restore = new SKAutoCanvasRestore(canvas);
            if (call.Clip is { } clip)
                canvas.ClipRect(new SKRect(clip.Left, clip.Top, clip.Right, clip.Bottom));
            using var paint = new SKPaint { Shader = shader };
            paint.BlendMode = call.Material.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            // Count is taken to be a multiple of three: First 12 and Count 6 give the triangles 12
            // to 14 and 15 to 17.
            for (int i = call.First; i < call.First + call.Count; i += 3)
                DrawTriangle(canvas, paint, texture, [Corner(i), Corner(i + 1), Corner(i + 2)]);
        }

        // Many calls share a shader, so none can go before the last call is drawn.
        foreach (var shader in shaders.Values)
            shader.Dispose();

        Vertex Corner(int index) => list.LooseVertices[(int)list.LooseIndices[index]];
    }

    private static SKShader ShaderOf(Texture texture)
    {
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, texture.Pixels);
        // The shader holds its own reference to the image, which may therefore be disposed on
        // return.
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static void DrawTriangle(SKCanvas canvas, SKPaint paint, Texture texture, Vertex[] corners)
    {
        // The first corner decides for the whole triangle. The paint is shared by the call's
        // triangles, so the filter must also be cleared.
        paint.ColorFilter = corners[0].Grey > 0 ? Drain : null;
        // Skia wants texture positions in pixels: a Uv.X of 0.5 on a texture 256 wide becomes 128.
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(corners, corner => new SKPoint(corner.Position.X, corner.Position.Y)),
            Array.ConvertAll(corners, corner => new SKPoint(corner.Uv.X * texture.Width, corner.Uv.Y * texture.Height)),
            Array.ConvertAll(corners, corner => Unpack(corner.Color)));
        // Modulate multiplies the texture by the corner colours, so white leaves it unchanged.
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    /// <summary>
    /// Red is in the lowest byte and alpha in the highest: 0x80FF0000 is blue 255 with alpha 128.
    /// </summary>
    private static SKColor Unpack(uint color) => new((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24));
}
