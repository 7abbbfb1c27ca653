namespace LanternRun.Engine.Ui;

/// <summary>The interface as a whole: its root view, its font, and what drives it from frame to frame.</summary>
public static class UiRoot
{
    public const string DefaultFont = "ZCOOLKuaiLe-Regular";

    private static readonly List<IUiMotion> Motions = [];
    private static UiPointer s_pointer = new();
    private static UiCanvas? s_canvas;
    private static UiFont? s_font;

    /// <summary>The parent of all windows. It is as large as the screen and survives scene loads.</summary>
    public static UiPanel View { get; private set; } = MakeView();

    /// <summary>The input that the keyboard writes into.</summary>
    public static UiTextInput? Focus { get; private set; }

    public static UiFont Font => s_font ??= UiFont.Load(DefaultFont);

    /// <summary>The name that the game has registered <see cref="Font"/> under.</summary>
    public static string? FontFamily { get; private set; }

    public static void RegisterFont(string family, UiFont font) => (FontFamily, s_font) = (family, font);

    /// <summary>The screen counts y upward, the interface downward.</summary>
    public static Vector2 FromScreen(Vector2 point) => point with { Y = Screen.Height - point.Y };

    public static Vector2 ToScreen(Vector2 point) => FromScreen(point);

    /// <summary>The topmost element that takes the pointer at a point of the root view.</summary>
    public static UiElement? HitTest(Vector2 point) => View.HitTest(point);

    /// <summary>Adds the whole interface to a draw list. Nothing is rasterised before the first call.</summary>
    internal static void Draw(Overlay overlay)
    {
        s_canvas ??= new UiCanvas();
        s_canvas.Begin(overlay);
        View.Draw(s_canvas, new UiPen(Matrix3x2.Identity, Alpha: 1, IsGrey: false));
        s_canvas.Clip = UiBox.WholeScreen;
        GuiPainter.Draw(s_canvas, overlay);
    }

    /// <summary>
    /// Rasterises now the pictures and glyphs that the element shows as it stands, without drawing it: for a screen that
    /// first comes up in the middle of play, whose first frame would otherwise rasterise them all. Before the first frame
    /// there is no scale to rasterise at, and nothing is done.
    /// </summary>
    public static void PaintAhead(UiElement element)
    {
        if (s_canvas is null)
            return;
        s_canvas.BeginAside();
        element.Draw(s_canvas, new UiPen(Matrix3x2.Identity, Alpha: 1, IsGrey: false));
    }

    internal static void SetFocus(UiTextInput? input)
    {
        if (Focus == input)
            return;
        Focus = input;
        input?.Focused.Raise();
    }

    /// <summary>Advances a motion from the next frame on, and after those that were started before it.</summary>
    internal static void Start(IUiMotion motion)
    {
        int index = Motions.IndexOf(motion);
        if (index >= 0)
            Motions[index] = IUiMotion.None;
        Motions.Add(motion);
    }

    internal static void ReadInput()
    {
        s_pointer.Advance();
        if (Focus is { IsShown: false })
            Focus = null;
        Focus?.ReadKeys();
    }

    internal static void Advance()
    {
        for (int i = 0, count = Motions.Count; i < count; i++)
        {
            if (Motions[i].IsMoving)
                Motions[i].Advance(Time.RealDelta);
        }

        Motions.RemoveAll(static motion => !motion.IsMoving);
    }

    internal static void Reset()
    {
        Motions.Clear();
        s_pointer = new UiPointer();
        s_canvas = null;
        GuiPainter.Reset();
        s_font = null;
        FontFamily = null;
        Focus = null;
        View = MakeView();
        UiPackage.Reset();
    }

    private static UiPanel MakeView() => new() { Name = "UiRoot", Size = new Vector2(Screen.Width, Screen.Height) };
}
