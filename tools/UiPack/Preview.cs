/*
 * Finds the entries a request names and makes an element of each, in the state its steps ask for.
 * Build splits the request at colons: the first part is a name pattern, and Apply carries out the
 * rest from left to right on a new panel. Build is lazy, so nothing is created or played until the
 * caller enumerates it. The engine must be running with the packages added, as UiCompiler leaves
 * it.
 */
using System.IO.Enumeration;

namespace LanternRun.UiPack;

/// <summary>Builds what a command-line argument such as "HomeUI:IN:-hint:title=Hello" asks to see.</summary>
internal static class Preview
{
    private const float Frame = 1 / 30f;
    private const float LongestWait = 5;

    public static IEnumerable<(UiElement Element, string Caption)> Build(UiCompiler compiler, string request)
    {
        string[] steps = request.Split(':');
        foreach (var package in compiler.Packages)
        {
            foreach (var entry in package.Document.Elements())
            {
                string name = PackageSource.NameOf(entry);
                if (!Matches(steps[0], name) && !Matches(steps[0], $"{package.Name}/{name}"))
                    continue;
                string url = UiPackage.GetUrl(package.Name, name);
                // Steps have no effect on a picture.
                if (entry.Name == "picture")
                    yield return (new UiImage { Url = url, Size = new UiPicture(new LayoutNode(entry)).Size }, name);
                else if (UiPackage.Create(url) is { } panel)
                    yield return (steps[1..].Aggregate(panel, Apply), name);
            }
        }
    }

    /// <summary>
    /// Both or neither must hold a slash. Otherwise "Home*" would also match everything in a
    /// package called Home.
    /// </summary>
    private static bool Matches(string pattern, string name) =>
        pattern.Contains('/') == name.Contains('/') && FileSystemName.MatchesSimpleExpression(pattern, name, ignoreCase: false);

    private static UiPanel Apply(UiPanel panel, string step)
    {
        // The sign is tested first, so "-a=b" hides a child called "a=b". Splitting into two at
        // most lets a value hold "=": "title=a=b" sets "a=b".
        if (step is ['+' or '-', .. string child])
            panel.Find<UiElement>(child).Visible = step[0] == '+';
        else if (step.Split('=', 2) is [string path, string value])
            Assign(panel.Find<UiElement>(path), value);
        else
            PlayThrough(panel.GetTransition(step) ?? throw new KeyNotFoundException($"{panel} has no transition \"{step}\"."));
        return panel;
    }

    private static void Assign(UiElement element, string value)
    {
        (element as UiText)?.Text = value;
        (element as UiLabel)?.Title = value;
        (element as UiImage)?.Url = "ui://" + (value.Contains('/') ? value : "global/" + value);
        (element as UiProgressBar)?.Value = float.Parse(value);
        (element as UiList)?.ItemCount = int.Parse(value);
    }

    private static void PlayThrough(UiTransition transition)
    {
        transition.Play();
        // A transition that goes on and on is left after about 150 frames, in the state it has
        // reached.
        for (float time = 0; transition.IsPlaying && time < LongestWait; time += Frame)
            Runtime.Step(Frame);
    }
}
