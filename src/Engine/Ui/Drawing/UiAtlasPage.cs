using SkiaSharp;
using Rectangle = System.Drawing.Rectangle;

namespace LanternRun.Engine.Ui;

/// <summary>One texture of the atlas, filled in shelves of similar height.</summary>
internal sealed class UiAtlasPage(int width, int height)
{
    /// <summary>Clear texels between sprites, so that filtering does not bleed one into the next.</summary>
    public const int Padding = 2;

    /// <summary>A sprite goes on a shelf up to this much higher than itself.</summary>
    private const float ShelfTolerance = 1.4f;

    private readonly List<Rectangle> _shelves = [];
    private int _usedHeight = Padding;

    public Texture Texture { get; } = new(width, height);

    /// <summary>Finds room for a sprite; null when there is none.</summary>
    public Rectangle? Reserve(int spriteWidth, int spriteHeight)
    {
        if (spriteWidth + 2 * Padding > width)
            return null;
        int index = _shelves.FindIndex(shelf =>
            shelf.Height >= spriteHeight && shelf.Height <= spriteHeight * ShelfTolerance
                && shelf.Right + spriteWidth + Padding <= width);
        if (index < 0 && _usedHeight + spriteHeight + Padding > height)
        {
            // No room for a shelf of its own: a taller shelf wastes texels beneath the sprite, which is still far better
            // than opening a whole new page for it.
            for (int i = 0; i < _shelves.Count; i++)
            {
                var shelf = _shelves[i];
                if (shelf.Height >= spriteHeight && shelf.Right + spriteWidth + Padding <= width
                    && (index < 0 || shelf.Height < _shelves[index].Height))
                    index = i;
            }

            if (index < 0)
                return null;
        }
        else if (index < 0)
        {
            index = _shelves.Count;
            _shelves.Add(new Rectangle(Padding, _usedHeight, 0, spriteHeight));
            _usedHeight += spriteHeight + Padding;
        }

        var chosen = _shelves[index];
        _shelves[index] = chosen with { Width = chosen.Width + spriteWidth + Padding };
        return new Rectangle(chosen.Right, chosen.Y, spriteWidth, spriteHeight);
    }

    /// <summary>Paints a sprite into its area and returns its texture coordinates.</summary>
    public UiBox Paint(Rectangle area, Action<SKCanvas> paint)
    {
        Texture.PaintArea(area, paint);
        var size = new Vector2(width, height);
        return new UiBox(new Vector2(area.Left, area.Top) / size, new Vector2(area.Right, area.Bottom) / size);
    }

    public void Clear()
    {
        _shelves.Clear();
        _usedHeight = Padding;
        Texture.Clear();
    }
}
