/*
 * Keeps the newest log messages in a queue filled by the Log.Written event and draws them under a
 * title, with a lock on the queue because recording and drawing both use it.
 */
using RectangleF = System.Drawing.RectangleF;

namespace LanternRun.Art.Development.Tools;

/// <summary>The latest lines of the log, on screen, so that a probe that only logs can be watched in the window.</summary>
internal sealed class LogView : Component
{
    private const float Top = 120;
    private const float Margin = 20;
    private const float Padding = 10;

    private readonly Queue<string> _lines = [];

    public string Title { get; init; } = "";

    /// <summary>How many of the latest lines show.</summary>
    public int Lines { get; init; } = 24;

    protected override void OnCreate() => Log.Written += Record;

    protected override void OnDestroy() => Log.Written -= Record;

    protected override void OnGui()
    {
        var style = Gui.Skin.Label;
        // One row more than Lines, for the title: 12 lines need 13 rows plus 20 of padding.
        float height = (Lines + 1) * style.LineSize + 2 * Padding;
        Gui.Window(0, new RectangleF(Margin, Top, Screen.Width - 2 * Margin, height), _ =>
        {
            Gui.BeginArea(new RectangleF(Padding, Padding, Screen.Width - 2 * (Margin + Padding), height - 2 * Padding));
            Gui.Label(Title, style: style with { TextColor = Color.Hex(0xFFD25A) });
            lock (_lines)
            {
                foreach (string line in _lines)
                    Gui.Label(line);
            }

            Gui.EndArea();
        });
    }

    private void Record(LogEntry entry)
    {
        lock (_lines)
        {
            // The time is padded to five characters, so 3.5 shows as " 3.50" and the messages line
            // up. The oldest entries are then dropped until at most Lines remain.
            _lines.Enqueue($"{Time.Elapsed,5:0.00}  {entry.Message}");
            while (_lines.Count > Lines)
                _lines.Dequeue();
        }
    }
}
