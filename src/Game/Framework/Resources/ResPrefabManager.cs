namespace LanternRun.Game.Framework;

/// <summary>Turns an id of the template table into the template, or into a new instance of it.</summary>
public sealed class ResPrefabManager : SingletonManagerBase<ResPrefabManager>
{
    private static int uuid;

    /// <summary>An instance without a parent.</summary>
    /// <exception cref="ArgumentException">The id has no template; the bake rules that out for ids from the tables.</exception>
    public ResPrefabId GetPrefab(int resId, Vector3 position = default, Quaternion? rotation = null) => GetPrefab(
        GetToMemory(resId) ?? throw new ArgumentException($"There is no template {resId}.", nameof(resId)),
        resId, position, rotation ?? Quaternion.Identity);

    public ResPrefabId GetPrefab(Template template, int resId, Vector3 position, Quaternion rotation)
    {
        var tag = OrmoComponentUtil.GetOrAddComponent<ResPrefabId>(template.Instantiate(position, rotation));
        tag.resId = resId;
        tag.uuid = uuid++;
        return tag;
    }

    /// <summary>The template itself; the pose is not used.</summary>
    public Template? GetToMemory(int resId, Vector3 position, Quaternion rotation) => GetToMemory(resId);

    /// <summary>The template; null, with one error in the log, when there is none.</summary>
    public Template? GetToMemory(int resId)
    {
        if (PropertyManager.GetInstance().GetPrototypeValue<ResPrefabeInfoPO>(resId) is not { } row)
        {
            Log.Error("GetToMemory InfPO NUll|" + resId);
            return null;
        }

        var template = ResourceManagerCenter.GetInstance()
            .LoadAssetToMemory<Template>(row.path + row.prefabName, row.bundleName ?? "", ResourceScope.All);
        if (template is null)
            Log.Error($"GetToMeory:{resId}未找到!");
        return template;
    }

    /// <summary>Destroys an instance made here, and refuses any other object.</summary>
    public void Dispose(SceneObject obj)
    {
        if (obj.Get<ResPrefabId>() is null)
            Log.Error("Dispose Error!" + obj.Name);
        else
            obj.Destroy();
    }
}
