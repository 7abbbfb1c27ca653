namespace LanternRun.Game.Platform;

/// <summary>The phone plug-ins of this build, by name.</summary>
public sealed class OrmoPluginConfig
{
    public Dictionary<string, OrmoPluginBean>? plugin;

    public void Init()
    {
        if (plugin is null)
            return;
        foreach (var bean in plugin.Values)
            bean.ConvertDic();
    }
}

/// <summary>One plug-in.</summary>
public sealed class OrmoPluginBean
{
    public string? classPath;

    /// <summary>The JSON text of <see cref="param"/>.</summary>
    public string? configData;

    [System.Text.Json.Serialization.JsonIgnore]
    public OrmoPluginConfigData param = new();

    public string GetParam(string key) => OrmoSDKTools.GetDicString(param.datas, key);

    public void ConvertDic() => param = ServiceJson.Read<OrmoPluginConfigData>(configData ?? "");
}

/// <summary>The parameters of one plug-in.</summary>
public sealed class OrmoPluginConfigData
{
    public Dictionary<string, string> datas = [];
}
