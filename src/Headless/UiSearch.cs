namespace LanternRun.Headless;

/// <summary>
/// Looks for interface elements by name. A path "a/b" is a chain of names, each the parent of the next; its first name
/// may stand anywhere in the tree under <see cref="UiRoot"/>. A name that itself holds a slash, as "跳过 / Skip", is
/// found whole.
/// </summary>
public static class UiSearch
{
    private const int NamesInReport = 40;

    /// <summary>The shown elements at the path, front to back.</summary>
    public static IReadOnlyList<UiElement> FindShown(string path)
    {
        string[] names = path.Split('/');
        return [.. FrontToBack(UiRoot.View).Where(element => element.IsShown && Matches(element, names))];
    }

    /// <summary>The frontmost shown element at the path whose centre a tap would reach, or null and the reason.</summary>
    public static UiElement? FindClickable(string path, out string whyNot) => FindClickable(path, static _ => true, out whyNot);

    /// <summary>As <see cref="FindClickable(string, out string)"/>, among the elements at the path that <paramref name="which"/> picks.</summary>
    public static UiElement? FindClickable(string path, Func<UiElement, bool> which, out string whyNot)
    {
        var shown = FindShown(path).Where(which).ToList();
        whyNot = "";
        foreach (var element in shown)
        {
            var hit = UiRoot.HitTest(CentreOf(element));
            if (hit is not null && (IsWithin(hit, element) || IsWithin(element, hit)))
            {
                whyNot = "";
                return element;
            }

            whyNot = hit is null
                ? $"nothing at the centre of {element} takes the pointer."
                : $"{hit} lies over the centre of {element}.";
        }

        if (shown.Count == 0)
            whyNot = $"no element of that name is shown. Shown and touchable: {string.Join(", ", ShownNames())}.";
        return null;
    }

    /// <summary>
    /// The shown elements that answer a tap (a click or a press is listened for), that take the pointer and that a tap at
    /// their centre reaches, front to back: what a finger can press now.
    /// </summary>
    public static IEnumerable<UiElement> Tappable() =>
        FrontToBack(UiRoot.View).Where(static element => element.IsShown && IsTouchable(element)
            && (element.Clicked.Count > 0 || element.Pressed.Count > 0) && IsReachedAtCentre(element));

    /// <summary>The centre of the element, in the root view's coordinates, y downward.</summary>
    public static Vector2 CentreOf(UiElement element) => element.LocalToRoot(element.Size / 2);

    /// <summary>The named elements that are shown and would take the pointer, front to back, for failure reports.</summary>
    public static IEnumerable<string> ShownNames() =>
        FrontToBack(UiRoot.View)
            .Where(static element => element.Name.Length > 0 && element.IsShown && IsTouchable(element))
            .Select(static element => element.Name)
            .Distinct()
            .Take(NamesInReport);

    /// <summary>Every element under the root, the frontmost first, in the order the panels draw them.</summary>
    private static IEnumerable<UiElement> FrontToBack(UiPanel panel)
    {
        foreach (var child in panel.ChildrenInDrawOrder.Reverse())
        {
            if (child is UiPanel inner)
            {
                foreach (var descendant in FrontToBack(inner))
                    yield return descendant;
            }

            yield return child;
        }
    }

    private static bool Matches(UiElement element, string[] names)
    {
        if (element.Name == string.Join('/', names))
            return true;
        UiElement? at = element;
        for (int i = names.Length - 1; i >= 0; i--, at = at.Parent)
        {
            if (at is null || at.Name != names[i])
                return false;
        }

        return true;
    }

    private static bool IsReachedAtCentre(UiElement element) =>
        UiRoot.HitTest(CentreOf(element)) is { } hit && (IsWithin(hit, element) || IsWithin(element, hit));

    private static bool IsTouchable(UiElement element)
    {
        for (UiElement? at = element; at is not null; at = at.Parent)
        {
            if (!at.Touchable)
                return false;
        }

        return true;
    }

    private static bool IsWithin(UiElement element, UiElement ancestor)
    {
        for (UiElement? at = element; at is not null; at = at.Parent)
        {
            if (at == ancestor)
                return true;
        }

        return false;
    }
}
