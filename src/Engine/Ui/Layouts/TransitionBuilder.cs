/*
 * Each child element of a transition becomes one track: value tracks change a property over time,
 * cue tracks run an action or only take up time. Targets are looked up in the panel during the
 * build, so an unknown child, tag or unsuitable property throws here and not during play.
 */
namespace LanternRun.Engine.Ui;

/// <summary>Builds a transition from its layout, for a panel whose children are all there.</summary>
internal static class TransitionBuilder
{
    private static readonly Dictionary<string, UiProperty> Properties = new()
    {
        ["move"] = UiProperty.Shift,
        ["place"] = UiProperty.Position,
        ["scale"] = UiProperty.Scale,
        ["turn"] = UiProperty.Rotation,
        ["fade"] = UiProperty.Alpha,
        ["tint"] = UiProperty.Color,
        ["fill"] = UiProperty.FillAmount,
    };

    public static UiTransition Build(LayoutNode node, UiPanel panel)
    {
        var tracks = node.Xml.Elements().Select(xml => BuildTrack(new LayoutNode(xml), panel)).ToList();
        // Among value tracks with the same subject, the one that starts first leads. The sort is
        // stable, so on equal starts the one written first is chosen.
        foreach (var leading in tracks.OfType<UiValueTrack>().OrderBy(track => track.Start).DistinctBy(track => track.Subject))
            leading.IsLeading = true;
        return new UiTransition(node.Text("name") ?? "", tracks) { Rounds = (int)(node.Number("repeat") ?? 1) };
    }

    private static UiTrack BuildTrack(LayoutNode node, UiPanel panel)
    {
        // A missing or empty target means the panel itself.
        var target = node.Text("target") is { Length: > 0 } path
            ? panel.TryFind(path) ?? throw node.Fault($"There is no child \"{path}\".")
            : panel;
        float start = node.Number("start") ?? 0;
        float length = node.Number("time") ?? 0;
        UiTrack track = node.Tag switch
        {
            "wait" => new UiCueTrack(start, length, null),
            "show" => new UiCueTrack(start, 0, Showing(target, node.Flag("to") ?? true)),
            "play" => new UiCueTrack(start, length, Playing(node, target)),
            _ => BuildValueTrack(node, target, start, length),
        };
        node.RefuseUnasked();
        return track;
    }

    /// <summary>
    /// Played backwards, the cue sets the opposite: "to" true shows the target going forwards and
    /// hides it going backwards.
    /// </summary>
    private static Action<bool> Showing(UiElement target, bool isVisible) =>
        isBackwards => target.Visible = isVisible != isBackwards;

    private static Action<bool> Playing(LayoutNode node, UiElement target)
    {
        string name = node.Required("transition");
        // The name is checked only for an explicit target. Without one, the panel's own
        // transitions may still be in the making, so the lookup waits until the cue runs, and a
        // name not found then does nothing.
        if (target is not UiPanel panel || (node.Text("target") is { Length: > 0 } && panel.GetTransition(name) is null))
            throw node.Fault($"{target} has no transition \"{name}\".");
        return isBackwards =>
        {
            if (!isBackwards)
                panel.GetTransition(name)?.Play();
        };
    }

    private static UiValueTrack BuildValueTrack(LayoutNode node, UiElement target, float start, float length)
    {
        if (!Properties.TryGetValue(node.Tag, out var property))
            throw node.Fault($"There is no track <{node.Tag}>.");
        if (!property.AppliesTo(target))
            throw node.Fault($"<{node.Tag}> does not apply to {target}.");

        Vector4? from = node.Text("from") is { } text ? Parse(text) : null;
        // Values are separated by spaces, so three of them make three waypoints; a value cannot
        // contain a space itself.
        Vector4[] waypoints = [.. node.Required("to").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];
        if (waypoints.Length == 0)
            throw node.Fault("\"to\" is empty.");
        var ease = node.Choice<Ease>("ease") ?? Ease.OutQuad;
        return new UiValueTrack(target, property, from, waypoints, start, length, ease) { Label = node.Text("label") };

        // Colours fill all four channels; other properties use the first two and leave the rest
        // zero.
        Vector4 Parse(string value) =>
            property == UiProperty.Color ? node.ParseColor(value).Channels : new Vector4(node.ParsePair(value), 0, 0);
    }
}
