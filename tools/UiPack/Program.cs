/*
 * Compiles content/ui and draws the requested entries into one PNG. Faults in the content are
 * printed first and do not stop the drawing, but they turn the exit code from 0 into 1. The code
 * is also 1 when a request cannot be met, and 2 for wrong usage.
 */
using System.Globalization;
using LanternRun.UiPack;

const string Usage = """
    Usage, from the repository's root: UiPack <picture.png> [--scale <factor>] <name>[:<step>]...
    Checks content/ui and draws the named items and pictures side by side. A name may hold * and ?, or be package/name.
    Steps: a transition to play through; +child or -child to show or hide it; child=value for a text, picture, bar or list.
    """;
const int SheetWidth = 1700;

// Needs an output path and at least one more argument.
if (args is not [string output, _, ..] || !Directory.Exists("content"))
{
    Console.Error.WriteLine(Usage);
    return 2;
}

// The option counts only right after the output path. Invariant culture makes "1.5" mean the same
// on every machine.
var (scale, requests) = args is [_, "--scale", string factor, .. var rest]
    ? (float.Parse(factor, CultureInfo.InvariantCulture), rest)
    : (1, args[1..]);
var compiler = new UiCompiler(Path.GetFullPath("content"));
foreach (var fault in compiler.Faults)
    Console.Error.WriteLine(fault.Message);

try
{
    var sheet = new ContactSheet(scale, SheetWidth);
    foreach (string request in requests)
    {
        // ToList runs the lazy Build once, here inside the try, so its exceptions are caught
        // below.
        var found = Preview.Build(compiler, request).ToList();
        if (found.Count == 0)
            throw new KeyNotFoundException($"Nothing is called \"{request}\".");
        found.ForEach(cell => sheet.Add(cell.Element, cell.Caption));
    }

    File.WriteAllBytes(output, sheet.ToPng());
    return compiler.Faults.Any() ? 1 : 0;
}
catch (Exception e) when (e is LayoutException or KeyNotFoundException)
{
    Console.Error.WriteLine($"No picture: {e.Message}");
    return 1;
}
