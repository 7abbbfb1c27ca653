using RectangleF = System.Drawing.RectangleF;

namespace LanternRun.Game.DevTools.Overlays;

/// <summary>An on-screen frame-rate counter in a small window that can be dragged anywhere.</summary>
public sealed class ShowFPS : Component
{
    public const float GoodRate = 30;
    public const float PoorRate = 10;
    private const int MaxDecimals = 10;

    public static readonly Color Good = new(0, 1, 0);
    public static readonly Color Poor = new(1, 0, 0);
    public static readonly Color Bad = new(1, 0.92f, 0.016f);

    public RectangleF startRect = new(0, 100, 75, 50);
    public bool updateColor = true;
    public bool allowDrag = true;
    public float frequency = 0.5f;
    public int nbDecimal = 1;
    public float accum;
    public int frames;
    public Color color = Color.White;
    public string sFPS = "";
    public GuiStyle? style;

    /// <summary>The colour of a measured rate: at or above 30 good, above 10 poor, else bad.</summary>
    public static Color ColorOf(float rate) => rate >= GoodRate ? Good : rate > PoorRate ? Poor : Bad;

    protected override void OnFirstFrame()
    {
        Owner.IsPersistent = true;
        StartRoutine(FPS());
    }

    protected override void OnFrame()
    {
        // A frame that took no time (the clock stood still) has no rate; counting it would divide by zero.
        if (Time.Delta <= 0)
            return;
        accum += Time.Scale / Time.Delta;
        ++frames;
    }

    protected override void OnGui()
    {
        style ??= Gui.Skin.Label with { TextColor = Color.White, Alignment = GuiStyle.MiddleCenter };
        Gui.Color = updateColor ? color : Color.White;
        startRect = Gui.Window(0, startRect, DoMyWindow);
    }

    private IEnumerator<Wait> FPS()
    {
        while (true)
        {
            // With no frame counted since the last sample there is no rate, and the last one stays on screen.
            if (frames > 0)
            {
                float fps = accum / frames;
                sFPS = fps.ToString("f" + Math.Clamp(nbDecimal, 0, MaxDecimals));
                color = ColorOf(fps);
            }

            accum = 0;
            frames = 0;
            yield return Wait.Seconds(frequency);
        }
    }

    private void DoMyWindow(int windowId)
    {
        Gui.Label(new RectangleF(0, 0, startRect.Width, startRect.Height), sFPS + " FPS", style);
        if (allowDrag)
            Gui.DragWindow(Gui.ScreenArea);
    }
}
