using RectangleF = System.Drawing.RectangleF;

namespace LanternRun.Art.Development.Tools;

/// <summary>The latest lines of the log, on screen, so that a probe that only logs can be watched in the window.</summary>
internal sealed class LogView : Component
{
    private const int Lines = 24;
    private const float Top = 120;
    private const float Margin = 20;

    private readonly Queue<string> _lines = [];

    public string Title { get; init; } = "";

    protected override void OnCreate() => Log.Written += Record;

    protected override void OnDestroy() => Log.Written -= Record;

    protected override void OnGui()
    {
        var style = Gui.Skin.Label;
        Gui.BeginArea(new RectangleF(Margin, Top, Screen.Width - 2 * Margin, Screen.Height - Top));
        Gui.Label(Title, style: style with { TextColor = Color.Hex(0xFFD25A) });
        lock (_lines)
        {
            foreach (string line in _lines)
                Gui.Label(line);
        }

        Gui.EndArea();
    }

    private void Record(LogEntry entry)
    {
        lock (_lines)
        {
            _lines.Enqueue($"{Time.Elapsed,5:0.00}  {entry.Message}");
            while (_lines.Count > Lines)
                _lines.Dequeue();
        }
    }
}
