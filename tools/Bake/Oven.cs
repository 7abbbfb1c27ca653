using LanternRun.Bake.Levels;
using LanternRun.Bake.Service;
using LanternRun.Bake.Sounds;
using LanternRun.Bake.Tables;
using LanternRun.Bake.Ui;

namespace LanternRun.Bake;

/// <summary>The steps of a bake, in order.</summary>
public static class Oven
{
    private static readonly Action<BakeContext>[] Steps =
    [
        context => context.CopyFolder("fonts"),
        ServiceStep.Bake,
        UiStep.Bake,
        TableStep.Read,
        TableStep.CheckReferences,
        TableRules.Check,
        ArtCheck.Run,
        TemplateCheck.Run,
        TableStep.Write,
        LevelStep.Bake,
        SoundStep.Bake,
    ];

    /// <summary>Stops after the first step that finds a problem: later ones build on its results.</summary>
    public static void Bake(BakeContext context)
    {
        foreach (var step in Steps)
        {
            step(context);
            if (context.Problems.Count > 0)
                return;
        }
    }
}
