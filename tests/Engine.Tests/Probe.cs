namespace LanternRun.Engine.Tests;

/// <summary>
/// A component that writes each hook it gets into a shared journal as "label.Hook", and then does whatever the test asks of
/// it in that hook.
/// </summary>
public class Probe(List<string> journal, string label) : Component
{
    public string Label => label;

    /// <summary>Called after the journal entry, with the hook's name.</summary>
    public Action<string>? Then { get; set; }

    /// <summary>Leaves the per-frame hooks out of the journal, for tests about the other ones.</summary>
    public bool SkipsFrames { get; set; }

    protected override void OnCreate() => Note("Create");

    protected override void OnEnable() => Note("Enable");

    protected override void OnFirstFrame() => Note("FirstFrame");

    protected override void OnFrame() => Note("Frame", SkipsFrames);

    protected override void OnLateFrame() => Note("LateFrame", SkipsFrames);

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");

    private void Note(string hook, bool quietly = false)
    {
        if (!quietly)
            journal.Add($"{label}.{hook}");
        Then?.Invoke(hook);
    }
}
