using SkiaSharp;

namespace LanternRun.Art.Interface.Pictures;

/// <summary>Interface pictures painted from the game's own art when the interface first asks for them.</summary>
internal static class PaintedPictures
{
    /// <summary>Offers a picture painted on first use at each size that the interface asks for, and kept.</summary>
    public static void Offer(string package, string item, Vector2 size, Action<SKCanvas, Vector2> paint)
    {
        var cache = new Dictionary<(int, int), SKImage>();
        AssetStore.Offer(UiPackage.PicturePath(package, item), () => new UiPicture(size, (canvas, pixels) =>
        {
            // The interface rasterises a picture again whenever its atlas is cleared; the figure need not be drawn again.
            var key = ((int)pixels.X, (int)pixels.Y);
            if (!cache.TryGetValue(key, out var image))
            {
                using var surface = SKSurface.Create(new SKImageInfo(key.Item1, key.Item2, SKColorType.Rgba8888, SKAlphaType.Premul));
                paint(surface.Canvas, new Vector2(key.Item1, key.Item2));
                cache[key] = image = surface.Snapshot();
            }

            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }));
    }
}
