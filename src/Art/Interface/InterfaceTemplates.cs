using UIWorld;

namespace LanternRun.Art.Interface;

/// <summary>The UI root, the root of every interface and the focus graph of every window.</summary>
internal static class InterfaceTemplates
{
    public static void Register()
    {
        AssetStore.OfferTemplate("UIInterfaceRoot", UiRootRecipe);

        foreach (var type in typeof(FUIInterfaceBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(FUIInterfaceBase))))
            AssetStore.OfferTemplate(FUIPath.UIPrefabPath + type.Name, root => root.Add(type));

        // A window needs a graph to get any key at all. Only Back is read, so no graph has buttons;
        // which windows load theirs is up to the window table.
        foreach (string window in Enum.GetNames<FUIWindowId>())
            AssetStore.Offer(FUIPath.FocusGraphPrefix + window, () => new UWGraph());
    }

    private static void UiRootRecipe(SceneObject root)
    {
        root.IsPersistent = true;
        root.Add(new DynamicScriptContainer(root.AddChild("Interfaces")));
        root.Add<FUIManager>();
    }
}
