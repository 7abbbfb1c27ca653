using System.Diagnostics.CodeAnalysis;

namespace LanternRun.Headless;

// Finding and pressing the interface's elements by name, as a player would see them.
public sealed partial class HeadlessHost
{
    /// <summary>
    /// Taps the centre of the shown element at <paramref name="path"/>, through the pointer, as a finger would.
    /// It fails, saying why, when no such element is shown or when something else would take the tap.
    /// </summary>
    public void Click(string path)
    {
        if (!TryClick(path, out string? whyNot))
            throw new InvalidOperationException($"Cannot click \"{path}\": {whyNot}");
    }

    /// <summary>As <see cref="Click"/>, but false and the reason when it cannot be done.</summary>
    public bool TryClick(string path, [NotNullWhen(false)] out string? whyNot) => TryClick(path, static _ => true, out whyNot);

    /// <summary>As <see cref="TryClick(string, out string?)"/>, on the element at the path that <paramref name="which"/> picks.</summary>
    public bool TryClick(string path, Func<UiElement, bool> which, [NotNullWhen(false)] out string? whyNot)
    {
        if (UiSearch.FindClickable(path, which, out whyNot) is not { } element)
            return false;
        Tap(UiRoot.ToScreen(UiSearch.CentreOf(element)));
        return true;
    }

    /// <summary>An element at that path is shown, whether or not it takes the pointer.</summary>
    public bool IsShown(string path) => UiSearch.FindShown(path).Count > 0;
}
