namespace LanternRun.Game.Framework;

/// <summary>Loads and holds bundles. A downloaded copy in the sandbox folder comes before the shipped one.</summary>
public sealed partial class ResourceManager : Component
{
    public const string DATA_SUFFIX = ".bytes";
    public const string SANDBOX_STREAMING_PATH_ROOT = "file:///";
    public const string LOCAL_STREAMING_PATH_ROOT = "";

    private const string ShippedFolder = "PackageBundles/";
    private const string PlatformFolder = "Android";

    private static ResourceManager? _instance;

    private readonly Dictionary<string, ContentBundle> assertBundls = [];

    public static ResourceManager Instance => _instance = _instance.IfAlive() ?? World.Find<ResourceManager>() ?? Make();

    /// <summary>The sandbox folder.</summary>
    public static string PACKAGE_RESOURCE_SOURCE_PATH => App.DataFolder + "/AssetBundlePackage/";

    /// <summary>Content is not updated at start-up; <see cref="downLoadVersionFile"/> does it on request.</summary>
    public void syncVersionFromServer() { }

    /// <summary>Bundles are loaded when they are asked for, not ahead.</summary>
    public void startLoadLocalFilesCoroutine() { }

    public string getSandboxFilePath(string fileName, string suffix) => PACKAGE_RESOURCE_SOURCE_PATH + fileName + suffix;

    public bool checkFileInSandboxExits(string fileName, string suffix) => File.Exists(getSandboxFilePath(fileName, suffix));

    public string getLocalFilePath(string fileName, string suffix) =>
        string.Format("{0}/{1}{2}", App.StreamingFolder, ShippedFolder + PlatformFolder + "/" + fileName, suffix);

    public string getFileBundlePath(string fileName, string suffix)
    {
        bool isDownloaded = checkFileInSandboxExits(fileName, suffix);
        string location = isDownloaded
            ? SANDBOX_STREAMING_PATH_ROOT + getSandboxFilePath(fileName, suffix)
            : LOCAL_STREAMING_PATH_ROOT + getLocalFilePath(fileName, suffix);
        Log.Info((isDownloaded ? "sandbox file path====" : "local file path====") + location);
        return location;
    }

    public string getABFilePath(string fileName) => getFileBundlePath(fileName, DATA_SUFFIX);

    /// <summary>A bundle that cannot be fetched or read is logged and not held, so the next call tries again.</summary>
    public IEnumerator<Wait> loadAssetBundle(string bundleName)
    {
        if (Held(bundleName) is not null)
            yield break;

        var download = new Download(getABFilePath(bundleName));
        yield return download.Finish();
        if (Held(bundleName) is not null)
            Log.Error("Repeated loading :" + bundleName);
        else if ((download.Error ?? Hold(bundleName, download.Bytes)) is { } error)
            Log.Error($"The bundle {bundleName} could not be loaded: {error}");
    }

    public ContentBundle? getAssetBundle(string bundleName)
    {
        var bundle = Held(bundleName);
        if (bundle is null)
            Log.Info("This bundle is not exist! bundle name===" + bundleName);
        return bundle;
    }

    public void releaseAssetBundle(string bundleName, bool unloadAllLoadedObjects)
    {
        if (!assertBundls.Remove(bundleName, out var bundle))
            return;
        if (bundle.IsUnloaded)
            Log.Info("releaseAssetBundle assertBundls Null");
        else
            bundle.Unload(unloadAllLoadedObjects);
    }

    public void releaseAllAssertBunld(bool unloadAllLoadedObjects)
    {
        foreach (var bundle in assertBundls.Values)
            bundle.Unload(unloadAllLoadedObjects);
        assertBundls.Clear();
    }

    private static ResourceManager Make() =>
        new SceneObject(nameof(ResourceManager), StaticManagerRoot.Instance.Transform).Add<ResourceManager>();

    /// <summary>One that the loader has unloaded is no longer held.</summary>
    private ContentBundle? Held(string bundleName) =>
        assertBundls.GetValueOrDefault(bundleName) is { IsUnloaded: false } bundle ? bundle : null;

    /// <summary>Returns what is wrong with the file, or null.</summary>
    private string? Hold(string bundleName, byte[] file)
    {
        try
        {
            assertBundls[bundleName] = new ContentBundle(file);
            return null;
        }
        catch (InvalidDataException e)
        {
            return e.Message;
        }
    }
}
