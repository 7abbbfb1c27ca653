using LanternRun.Art;

namespace LanternRun.Bake.Tables;

/// <summary>Checks that the art offers every template and scene that a table names.</summary>
public static class ArtCheck
{
    public static void Run(BakeContext context)
    {
        if (!AssetStore.OfferedPaths.Any())
            ArtCatalog.Register();

        var tables = context.Tables;
        var offered = AssetStore.OfferedPaths.ToHashSet();
        foreach (var row in tables.Rows<ResPrefabeInfoPO>())
            RequireTemplate(row, nameof(row.prefabName), row.path + row.prefabName);
        foreach (var row in tables.Rows<UIInterfacePO>())
            RequireTemplate(row, nameof(row.interfacePath), FUIPath.UIPrefabPath + row.interfacePath);
        foreach (var row in tables.Rows<SceneInfoPO>().Where(row => !SceneLoader.Names.Contains(row.sceneName)))
            tables.Refuse(row, nameof(row.sceneName), $"the art has no scene \"{row.sceneName}\"");

        void RequireTemplate(IConfigRecord row, string field, string path)
        {
            if (!offered.Contains(path))
                tables.Refuse(row, field, $"the art offers no template \"{path}\"");
        }
    }
}
