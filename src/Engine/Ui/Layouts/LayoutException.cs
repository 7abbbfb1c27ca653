namespace LanternRun.Engine.Ui;

/// <summary>A layout says something that cannot be built.</summary>
public sealed class LayoutException(string file, int line, string reason) : Exception($"{file}({line}): {reason}")
{
    public string File => file;

    public int Line => line;

    public string Reason => reason;
}
