using System.Xml.Linq;

namespace LanternRun.Engine.Tests.Ui;

/// <summary>Shows layouts written in the test on the engine of <see cref="EngineTest"/>, and plays the pointer.</summary>
public abstract class UiTest : EngineTest
{
    protected const float Frame = 0.02f;

    protected const string Clipboard = "GIFT\n2024";

    protected UiTest() => Restart(host => host with { ReadClipboard = () => Clipboard });

    /// <summary>
    /// Shows a full-screen item with that content. It may use the 200 x 100 button "ui://test/Cell" and the 8 x 8 nine-slice
    /// picture "ui://test/dot".
    /// </summary>
    protected static UiPanel Show(string content)
    {
        UiPackage.Add(XElement.Parse($"""
            <package name="test" id="pk000000">
              <component name="Screen" id="sc">{content}</component>
              <button name="Cell" id="ce" size="200,100"><text name="title"/></button>
              <picture name="dot" size="8,8" slice="2,2,2,2"><![CDATA[<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="#FFFFFF"/></svg>]]></picture>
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
}
