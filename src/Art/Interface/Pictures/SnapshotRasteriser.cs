using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternRun.Art.Interface.Pictures;

/// <summary>
/// Draws a <see cref="FigureSnapshot"/> into a bitmap with a depth buffer, so that the figure's overlapping pieces cut into
/// each other as they do on screen, and with several samples per pixel, so that its edges are smooth.
/// </summary>
internal static class SnapshotRasteriser
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int Samples = 3;

    /// <summary>
    /// The premultiplied picture of the snapshot, with the part of the picture plane from <paramref name="min"/> to
    /// <paramref name="max"/> fitted into the bitmap less its <paramref name="margin"/> in pixels, and centred. With
    /// <paramref name="fromTop"/> it hangs from the top instead, and whatever is below the bitmap is cut off.
    /// </summary>
    public static SKBitmap Render(FigureSnapshot shot, int width, int height, Vector2 min, Vector2 max, float margin, bool fromTop = false)
    {
        var span = Vector2.Max(max - min, new Vector2(1e-3f));
        float scale = MathF.Min((width - 2 * margin) / span.X, (height - 2 * margin) / span.Y) * Samples;
        var (wide, high) = (width * Samples, height * Samples);
        var offset = new Vector2(wide / 2f - (min.X + max.X) / 2 * scale,
            fromTop ? margin * Samples + max.Y * scale : high / 2f + (min.Y + max.Y) / 2 * scale);

        var depth = new float[wide * high];
        Array.Fill(depth, float.NegativeInfinity);
        var color = new Vector3[wide * high];
        var points = Array.ConvertAll(shot.Positions, p => new Vector3(offset.X + p.X * scale, offset.Y - p.Y * scale, p.Z));
        var indices = shot.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
            Fill(points, shot.Colors, indices[i], indices[i + 1], indices[i + 2], wide, high, depth, color);
        return Resolve(width, height, depth, color);
    }

    private static void Fill(Vector3[] points, Vector3[] colors, uint ia, uint ib, uint ic, int wide, int high, float[] depth, Vector3[] color)
    {
        var (a, b, c) = (points[ia], points[ib], points[ic]);
        float area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (MathF.Abs(area) < 1e-6f)
            return;
        int left = Math.Max((int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))), 0);
        int right = Math.Min((int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))), wide - 1);
        int top = Math.Max((int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))), 0);
        int bottom = Math.Min((int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))), high - 1);
        float inverse = 1 / area;
        for (int y = top; y <= bottom; y++)
        {
            float py = y + 0.5f;
            for (int x = left; x <= right; x++)
            {
                float px = x + 0.5f;
                float wa = ((b.X - px) * (c.Y - py) - (b.Y - py) * (c.X - px)) * inverse;
                float wb = ((c.X - px) * (a.Y - py) - (c.Y - py) * (a.X - px)) * inverse;
                float wc = 1 - wa - wb;
                if (wa < 0 || wb < 0 || wc < 0)
                    continue;
                float z = wa * a.Z + wb * b.Z + wc * c.Z;
                int at = y * wide + x;
                if (z <= depth[at])
                    continue;
                depth[at] = z;
                color[at] = wa * colors[ia] + wb * colors[ib] + wc * colors[ic];
            }
        }
    }

    /// <summary>Averages each pixel's samples; the share of them that the figure covers is the pixel's opacity.</summary>
    private static SKBitmap Resolve(int width, int height, float[] depth, Vector3[] color)
    {
        const float Count = Samples * Samples;
        int wide = width * Samples;
        var bytes = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var sum = Vector3.Zero;
                int covered = 0;
                for (int sy = 0; sy < Samples; sy++)
                {
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        int at = (y * Samples + sy) * wide + x * Samples + sx;
                        if (float.IsNegativeInfinity(depth[at]))
                            continue;
                        sum += color[at];
                        covered++;
                    }
                }

                int pixel = (y * width + x) * 4;
                var premultiplied = sum / Count * 255;
                (bytes[pixel], bytes[pixel + 1], bytes[pixel + 2], bytes[pixel + 3]) =
                    (ToByte(premultiplied.X), ToByte(premultiplied.Y), ToByte(premultiplied.Z), ToByte(covered / Count * 255));
            }
        }

        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Marshal.Copy(bytes, 0, bitmap.GetPixels(), bytes.Length);
        return bitmap;
    }

    private static byte ToByte(float value) => (byte)Math.Clamp((int)MathF.Round(value), 0, 255);
}
