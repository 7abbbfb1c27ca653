using System.Xml.Linq;

namespace LanternRun.Engine.Tests.Ui;

/// <summary>Starts the engine, shows layouts written in the test, and plays the pointer.</summary>
public abstract class UiTest : IDisposable
{
    protected const float Frame = 0.02f;

    private readonly string _dataFolder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<LogEntry> _errors = [];

    protected UiTest()
    {
        Runtime.Start(new Host { DataFolder = _dataFolder, Input = Input, ReadClipboard = () => "GIFT\n2024" });
        Log.Written += Record;
    }

    protected InputQueue Input { get; } = new();

    public void Dispose()
    {
        Log.Written -= Record;
        Directory.Delete(_dataFolder, recursive: true);
        Assert.Empty(_errors);
        GC.SuppressFinalize(this);
    }

    /// <summary>Shows a full-screen item with that content. It may use the 200 x 100 item "ui://test/Cell".</summary>
    protected static UiPanel Show(string content)
    {
        UiPackage.Add(XElement.Parse($"""
            <package name="test">
              <component name="Screen">{content}</component>
              <button name="Cell" size="200,100"><text name="title"/></button>
            </package>
            """));
        return UiRoot.View.AddChild(UiPackage.Create("test", "Screen")!);
    }

    protected static void Run(float seconds)
    {
        for (int i = 0; i < MathF.Round(seconds / Frame); i++)
            Runtime.Step(Frame);
    }

    protected void Click(float x, float y) => Drag(new(x, y), new(x, y));

    protected void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 10;
        for (int i = 0; i <= Steps; i++)
        {
            Input.MovePointer(UiRoot.ToScreen(Vector2.Lerp(from, to, (float)i / Steps)));
            Input.SetPointer(i < Steps);
            Run(Frame);
        }
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            _errors.Add(entry);
    }
}
