/*
 * Picks a mode by the number and first word of the arguments: drawing spectrograms, finding sounds
 * in a recording, or a full bake.
 */
using LanternRun.Bake;
using LanternRun.Bake.Sounds;

if (args is ["--spectrograms", string sounds, string pictures])
{
    Spectrograms.Draw(sounds, pictures);
    return 0;
}

if (args is ["--find-sounds", string recording, string soundFolder, .. var names])
{
    var hearings = Recording.Listen(recording, soundFolder, names);
    hearings.ForEach(Console.WriteLine);
    // A single unheard sound makes the exit code 1, though every hearing is printed first.
    return hearings.All(hearing => hearing.IsHeard) ? 0 : 1;
}

if (args is not [string source, string output])
{
    Console.Error.WriteLine("Usage: Bake <content folder> <output folder>\n       Bake --spectrograms <baked sounds folder> <picture folder>\n"
        + "       Bake --find-sounds <recording.wav> <baked sounds folder> <sound name>...");
    return 2;
}

var context = new BakeContext(Path.GetFullPath(source), Path.GetFullPath(output));
Oven.Bake(context);
// The oven stops after the first step that reports problems, so mending these may bring up those
// of later steps.
foreach (var problem in context.Problems)
    Console.Error.WriteLine(problem);
return context.Problems.Count == 0 ? 0 : 1;
