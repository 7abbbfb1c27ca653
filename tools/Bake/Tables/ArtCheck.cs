using LanternRun.Art;

namespace LanternRun.Bake.Tables;

/// <summary>
/// Checks that the art offers every template and scene that a table names, and that every role's pictures and every build
/// step's pictures are drawn in a package or made by the art.
/// </summary>
public static class ArtCheck
{
    /// <summary>The package whose pictures a role's row names by their bare names.</summary>
    private const string RolePackage = "game";

    /// <summary>The package whose pictures the upgrade screen shows for a home's build steps, named by their bare names.</summary>
    private const string StepPackage = "game";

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
        foreach (var role in tables.Rows<PlayerInfoPO>())
        {
            RequirePicture(role, nameof(role.uiIcon), RolePackage, role.uiIcon);
            RequirePicture(role, nameof(role.uiName), RolePackage, role.uiName);
        }

        foreach (var gift in tables.Rows<PlayerGiftInfoPO>().Where(gift => gift.icon.Count == 2))
            RequirePicture(gift, nameof(gift.icon), gift.icon[0], gift.icon[1]);

        foreach (var step in tables.Rows<HomeUpgradeInfoPO>())
        {
            RequirePicture(step, nameof(step.colorizedIconName), StepPackage, step.colorizedIconName);
            RequirePicture(step, nameof(step.grayIconName), StepPackage, step.grayIconName);
        }

        void RequirePicture(IConfigRecord row, string field, string package, string name)
        {
            if (!context.Pictures.Contains((package, name)) && !offered.Contains(UiPackage.PicturePath(package, name)))
                tables.Refuse(row, field, $"there is no picture \"{name}\" in the package \"{package}\", and the art makes none");
        }

        void RequireTemplate(IConfigRecord row, string field, string path)
        {
            if (!offered.Contains(path))
                tables.Refuse(row, field, $"the art offers no template \"{path}\"");
        }
    }
}
