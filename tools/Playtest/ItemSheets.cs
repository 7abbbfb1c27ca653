namespace LanternRun.Playtest;

/// <summary>
/// Every item of a package laid out side by side on pages of the screen's size, each with its name beneath and its own box
/// faintly marked, so that a person can see at a glance what overflows, overlaps or lacks a picture.
/// </summary>
internal static class ItemSheets
{
    private const float Gap = 14;

    /// <summary>Room above each shelf for what sticks out of the items' tops, such as a popup's ribbon.</summary>
    private const float Overhang = 34;
    private const float CaptionHeight = 24;
    private const float CaptionFont = 18;
    private const float NarrowestCell = 96;
    private const float SmallestItem = 24;

    private static readonly Color BoxColor = Color.Hex(0xFFFFFF, 0.19f);
    private static readonly Color PageColor = Color.Hex(0x3E6E8E);

    private static UiElement? s_shown;

    /// <summary>One stop of the tour for each page that the items of the package fill, largest last.</summary>
    public static IEnumerable<TourStop> StopsFor(string package, IReadOnlySet<string> left)
    {
        var items = UiPackage.ItemNames(package)
            .Where(name => !left.Contains(name))
            .Select(name => new Cell(name, Measure(package, name)))
            .OrderBy(cell => cell.Size.Y)
            .ThenBy(cell => cell.Size.X)
            .ThenBy(cell => cell.Name, StringComparer.Ordinal)
            .ToList();
        var pages = Paginate(items);
        for (int i = 0; i < pages.Count; i++)
        {
            var page = pages[i];
            yield return new TourStop($"{package}-{i + 1:00}", () => Show(package, page));
        }
    }

    /// <summary>Takes away whatever page or sampler was shown before.</summary>
    public static void Clear()
    {
        s_shown?.Dispose();
        s_shown = null;
    }

    /// <summary>What another stop shows, to be taken away by the next one.</summary>
    public static void Keep(UiElement shown)
    {
        Clear();
        s_shown = shown;
    }

    private static Vector2 Measure(string package, string name)
    {
        using var item = UiPackage.Create(package, name) ?? throw new InvalidOperationException($"No item \"{name}\" in \"{package}\".");
        return item.Size;
    }

    /// <summary>Fills shelves from the top, left to right, scaling down only what is larger than a page.</summary>
    private static List<List<Placed>> Paginate(List<Cell> cells)
    {
        var page = UiRoot.View.Size;
        var pages = new List<List<Placed>> { new() };
        var top = new Vector2(Gap, Gap + Overhang);
        var at = top;
        float shelf = 0;
        foreach (var cell in cells)
        {
            var room = page - new Vector2(2 * Gap, 2 * Gap + CaptionHeight);
            float scale = MathF.Min(1, MathF.Min(room.X / MathF.Max(cell.Size.X, 1), room.Y / MathF.Max(cell.Size.Y, 1)));
            var box = Vector2.Max(cell.Size * scale, new Vector2(SmallestItem));
            var footprint = new Vector2(MathF.Max(box.X, NarrowestCell), box.Y + CaptionHeight);
            if (at.X + footprint.X > page.X - Gap)
                (at, shelf) = (new Vector2(Gap, at.Y + shelf + Gap + Overhang), 0);
            if (at.Y + footprint.Y > page.Y - Gap && pages[^1].Count > 0)
            {
                pages.Add([]);
                (at, shelf) = (top, 0);
            }

            pages[^1].Add(new Placed(cell.Name, at, footprint, scale));
            at.X += footprint.X + Gap;
            shelf = MathF.Max(shelf, footprint.Y);
        }

        return pages;
    }

    private static void Show(string package, List<Placed> page)
    {
        var sheet = new UiPanel { Name = $"{package} sheet" };
        sheet.FillScreen();
        UiRoot.View.AddChild(sheet);
        Keep(sheet);
        sheet.AddChild(new UiShape { Size = sheet.Size, Color = PageColor });
        var captions = new List<UiText>();
        foreach (var placed in page)
        {
            var item = UiPackage.Create(package, placed.Name)!;
            var itemBox = new Vector2(placed.Footprint.X, placed.Footprint.Y - CaptionHeight);
            sheet.AddChild(new UiShape { Position = placed.At, Size = item.Size * placed.Scale, Color = BoxColor });
            item.Pivot = Vector2.Zero;
            item.Scale = new Vector2(placed.Scale);
            item.Position = placed.At;
            sheet.AddChild(item);
            captions.Add(new UiText
            {
                Text = placed.Name,
                FontSize = CaptionFont,
                Outline = 2,
                Position = placed.At + new Vector2(0, itemBox.Y + 2),
                Size = new Vector2(placed.Footprint.X, CaptionHeight - 2),
            });
        }

        // Over every item, so that nothing that sticks out of a neighbour hides a name.
        captions.ForEach(caption => sheet.AddChild(caption));
    }

    private sealed record Cell(string Name, Vector2 Size);

    private sealed record Placed(string Name, Vector2 At, Vector2 Footprint, float Scale);
}
