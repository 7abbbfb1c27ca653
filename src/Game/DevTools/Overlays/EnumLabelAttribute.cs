namespace LanternRun.Game.DevTools.Overlays;

/// <summary>The label and value order under which an editor shows a field; the running game ignores it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumLabelAttribute : Attribute
{
    public readonly string label;
    public readonly int[] order = [];

    public EnumLabelAttribute(string label) => this.label = label;

    public EnumLabelAttribute(string label, params int[] order)
    {
        this.label = label;
        this.order = order;
    }
}
