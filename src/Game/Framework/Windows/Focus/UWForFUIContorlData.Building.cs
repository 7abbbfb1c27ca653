/*
 * Builds the containers and buttons that the focus moves over, either by copying an editor's graph
 * or by generating rows and grids with numbered names. Links are stored as names and looked up
 * only when a move follows them, so a node may name a neighbour that is added later. Buttons can
 * be generated only for a container that is already in containerDic, so the graph or
 * AddUWContainer has to supply it first.
 */
using UIWorld;

namespace LanternRun.Game.Framework;

public partial class UWForFUIContorlData
{
    public static UWForFUIContorlData CreateControlData(UWGraph graph)
    {
        var data = new UWForFUIContorlData();
        // The cast throws on a panel that is not a UWContainer, and the Add calls below throw when
        // two containers, or two buttons of one container, share a caption.
        foreach (var panel in graph.Panel.Cast<UWContainer>())
        {
            var container = LinkedAs(panel, new UWForFUIContainer { name = panel.Caption, pType = panel.PType });
            foreach (var button in panel.Buttons)
            {
                var node = new UWForFUIButton { name = button.Caption, eventName = button.Caption, pType = button.PType };
                container.Add(LinkedAs(button, node), button.IsDefault);
            }

            data.containerDic.Add(container.name, container);
            if (panel.IsDefault)
                data.defaultName = container.name;
        }

        return data;
    }

    /// <summary>Adds a row of empty containers that follow each other in <paramref name="dir"/>.</summary>
    public void AddUWContainer(string containerName, int size, UWLinkPinDir dir, bool isLoop)
    {
        for (int i = 0; i < size; i++)
        {
            var container = new UWForFUIContainer { name = Numbered(containerName, i), pType = UWPanelType.Container };
            LinkInRow(container, containerName, i, size, dir, isLoop);
            // A name already in use ends the row with a logged error, and the containers added
            // before it stay.
            if (containerDic.TryAdd(container.name, container))
                continue;
            Log.Error("AddUWContainer error " + container.name);
            return;
        }
    }

    /// <summary>Replaces a container's buttons with a row that runs in <paramref name="dir"/>.</summary>
    public void AddUWForFUINodeArray(string containerName, int size, string btnBtnName, UWLinkPinDir dir, bool isLoop, int defId) =>
        ReplaceButtons(containerName, size, btnBtnName, defId, (button, i) => LinkInRow(button, btnBtnName, i, size, dir, isLoop));

    /// <summary>Replaces a container's buttons with a grid that is filled row by row. Only its rows loop.</summary>
    public void AddUWForFUINodeTwoArray(string containerName, int widthCount, int size, string btnBtnName, bool isLoop, int defId)
    {
        int columns = Math.Max(widthCount, 1);
        ReplaceButtons(containerName, size, btnBtnName, defId, (button, i) =>
        {
            // With 3 columns and 8 buttons, button 7 gets rowStart 6 and rowEnd 7, so a short last
            // row ends at its last button instead of at a full row's width.
            int rowStart = i - i % columns;
            int rowEnd = Math.Min(rowStart + columns, size) - 1;
            // Even in a looping grid the last button has no right neighbour, so a move right from
            // it goes on to the container's own link.
            bool wrapsRight = isLoop && i < size - 1;
            button.Link(UWLinkPinDir.Left, i > rowStart ? NameAt(i - 1) : isLoop ? NameAt(rowEnd) : null);
            button.Link(UWLinkPinDir.Right, i < rowEnd ? NameAt(i + 1) : wrapsRight ? NameAt(rowStart) : null);
            button.Link(UWLinkPinDir.Top, NameAt(i - columns));
            // Columns do not wrap: NameAt gives null outside the grid, so with 8 buttons in 3
            // columns button 5 would need index 8 and gets no neighbour below.
            button.Link(UWLinkPinDir.Bottom, NameAt(i + columns));
        });

        string? NameAt(int index) => index >= 0 && index < size ? Numbered(btnBtnName, index) : null;
    }

    private static string Numbered(string baseName, int index) => $"{baseName}{FUIEventManager.BTN_SPLIT}{index}";

    private static T LinkedAs<T>(UWPanel panel, T node) where T : UWForFUINode
    {
        for (int i = 0; i < panel.LinkPin.Length; i++)
            node.Link((UWLinkPinDir)i, panel.LinkPin[i].TargetNode?.Caption);
        return node;
    }

    private static void LinkInRow(UWForFUINode node, string baseName, int index, int size, UWLinkPinDir dir, bool isLoop)
    {
        // For a looping row of 3 towards Right, index 2 leads right to 0 and index 0 leads left to
        // 2; without the loop both ends get an empty link. The two other directions are left
        // untouched.
        node.Link(dir, isLoop || index < size - 1 ? Numbered(baseName, (index + 1) % size) : null);
        node.Link(GetReverse(dir), isLoop || index > 0 ? Numbered(baseName, (index + size - 1) % size) : null);
    }

    private void ReplaceButtons(string containerName, int size, string baseName, int defaultIndex, Action<UWForFUIButton, int> link)
    {
        if (GetContainerByName(containerName) is not { } container)
        {
            Log.Error("AddUWForFUINodeArray error Find containerName:" + containerName);
            return;
        }

        // Clearing the buttons keeps the container's default and current names; they change only
        // when the button at defaultIndex is added, so an index outside 0 to size - 1 leaves the
        // old names in place.
        container.btns.Clear();
        for (int i = 0; i < size; i++)
        {
            // Generated buttons share baseName as their event name, so a handler needs the
            // button's name to tell them apart.
            var button = new UWForFUIButton { name = Numbered(baseName, i), eventName = baseName };
            link(button, i);
            container.Add(button, i == defaultIndex);
        }
    }
}
