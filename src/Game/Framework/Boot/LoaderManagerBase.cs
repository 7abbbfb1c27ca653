namespace LanternRun.Game.Framework;

/// <summary>The steps of a scene change: loading screen, pass-through scene, target scene, and what is opened in it.</summary>
public abstract class LoaderManagerBase<T> : SingletonManagerBase<T> where T : LoaderManagerBase<T>, new()
{
    public const string LOADER_SCENE_NAME = "LoaderScene";

    private bool isFirstLoader = true;
    private SceneLoad? asyn;
    private bool isSceneCreate;
    private bool _isLoading;

    /// <summary>The scene that the last load started.</summary>
    protected string curSceneName { get; private set; } = "";

    /// <summary>The interface that the load under way is for.</summary>
    protected FUIInterfaceId ltype { get; private set; }

    /// <summary>A load that is asked for during another waits for that one to end.</summary>
    public void Load(FUIInterfaceId fid) => StartRoutine(LoadStart(fid));

    protected override void OnCreate()
    {
        base.OnCreate();
        AwakeInit();
    }

    protected override void OnFrame()
    {
        if (asyn is not { IsDone: true } || isSceneCreate)
            return;
        isSceneCreate = true;
        StartRoutine(CreateScene());
    }

    protected virtual IEnumerator<Wait> LoadScene(FUIInterfaceId type) => InitScene(GetSceneName(type));

    protected abstract void AwakeInit();

    /// <summary>Loads what every screen needs; runs once.</summary>
    protected abstract IEnumerator<Wait> FirstLoader();

    protected abstract string GetSceneName(FUIInterfaceId type);

    /// <summary>Runs once the target scene stands.</summary>
    protected abstract IEnumerator<Wait> LoadRes();

    /// <summary>Runs once the old scene is gone.</summary>
    protected virtual IEnumerator<Wait> ReleaseRes()
    {
        yield break;
    }

    protected virtual void ShowUI() { }

    protected virtual void HideUI() { }

    private IEnumerator<Wait> LoadStart(FUIInterfaceId type)
    {
        yield return Wait.Until(() => !_isLoading);
        _isLoading = true;
        isSceneCreate = false;
        asyn = null;
        ltype = type;
        if (isFirstLoader)
            yield return Wait.For(FirstLoaderData());
        if (App.IsQuitting)
            yield break;

        ShowUI();
        SceneLoader.Load(LOADER_SCENE_NAME);
        yield return Wait.For(ReleaseRes());
        AssetStore.FreeUnused();
        yield return Wait.For(LoadScene(type));
    }

    private IEnumerator<Wait> FirstLoaderData()
    {
        yield return Wait.For(FirstLoader());
        isFirstLoader = false;
    }

    private IEnumerator<Wait> InitScene(string sceneName)
    {
        curSceneName = sceneName;
        var load = asyn = SceneLoader.LoadAsync(sceneName);
        yield return Wait.Until(() => load.IsDone);
    }

    private IEnumerator<Wait> CreateScene()
    {
        yield return StartRoutine(LoadRes());
        HideUI();
        asyn = null;
        _isLoading = false;
    }
}
