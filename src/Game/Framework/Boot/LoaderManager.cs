/*
 * Moves the game between scenes and supplies the steps of a load that LoaderManagerBase declares.
 * FirstLoader builds the interface root, loads the tables and hooks AutoChangeScene and AutoPressB
 * onto FUIManager, which can then call back here. ShowUI and HideUI put up and take down the
 * Loading interface along with Constant.isLoaderFinish, and LoadRes opens the interface held in
 * ltype.
 */
namespace LanternRun.Game.Framework;

/// <summary>Takes the game to an interface that lives in another scene. Its first load also brings the framework up.</summary>
public sealed partial class LoaderManager : LoaderManagerBase<LoaderManager>
{
    public const string FontResource = "FZYIHEI_M20S_0";

    private const string FontFamily = "方正粗圆简体";
    private const string UiRootTemplate = "UIInterfaceRoot";

    /// <summary>Starts a load when the interface needs another scene, and says whether it did.</summary>
    public bool AutoChangeScene(FUIInterfaceId fid)
    {
        var target = PropertyManager.GetInstance().GetPrototypeValue<UIInterfacePO>((int)fid);
        // A sceneId of 0 means no scene of its own; it is tested first, so GetSceneName is not
        // asked for a scene row 0.
        if (target is not { sceneId: not 0 } || GetSceneName(fid) == curSceneName)
            return false;
        Load(fid);
        return true;
    }

    /// <summary>The Back key.</summary>
    public void AutoPressB() => FUIEventManager.GetInstance().ForceEvent("BtnReturn", null);

    protected override void AwakeInit() => ResourceManagerCenter.GetInstance().Init(ResourceLoaderType.TypeResources);

    protected override IEnumerator<Wait> FirstLoader()
    {
        if (Asset<Template>(UiRootTemplate) is not { } uiRoot)
        {
            App.Fail($"The template \"{UiRootTemplate}\" is missing.");
            yield break;
        }

        uiRoot.Instantiate();
        // The tables must be in before the steps below; if they are not loaded, the routine ends
        // with no font, package or handler registered.
        yield return Wait.For(PropertyManager.GetInstance().LoadProtoData());
        if (!PropertyManager.GetInstance().IsLoaded)
            yield break;

        UiRoot.RegisterFont(FontFamily, Asset<UiFont>(FontResource) ?? UiRoot.Font);
        UIPackageBinders.bindAll();
        UiPackage.Add("UI/global");
        FUIEventManager.GetInstance().LoadEvent();

        var interfaces = FUIManager.Instance;
        // Adding a handler does not replace an earlier one, so running this twice would handle one
        // Back press twice.
        interfaces.AutoChangeSceneDelegate += AutoChangeScene;
        interfaces.GlobalPressB += AutoPressB;
        interfaces.CallCustomEvent += Global.CallCustomEvent;
        StartRoutine(RestorePurchases());
    }

    protected override string GetSceneName(FUIInterfaceId type) =>
        Config.Row<SceneInfoPO>(Config.Row<UIInterfacePO>(type).sceneId).sceneName;

    protected override IEnumerator<Wait> LoadRes()
    {
        FUIManager.Instance.AutoForceOpenInterface(ltype);
        // Only a load of Cover also waits for GameManager's own set-up.
        if (ltype == FUIInterfaceId.Cover)
            yield return Wait.For(GameManager.GetInstance().Create());
    }

    protected override void ShowUI()
    {
        Constant.isLoaderFinish = false;
        // HideUI does not dispose the mask, so it can outlast the load, and a later load finds it
        // already showing.
        if (NeedsNotchMask() && !FUIManager.Instance.IsShowInterface(FUIInterfaceId.IPhoneXMask))
        {
            Log.Info("xiaomi liuhai!");
            FUIManager.Instance.ShowInterface(FUIInterfaceId.IPhoneXMask);
        }

        FUIManager.Instance.ShowInterface(FUIInterfaceId.Loading);
        GameManager.gameStartTime = OrmoDateUtil.CurrentUnixMs();
    }

    protected override void HideUI()
    {
        Constant.isLoaderFinish = true;
        FUIManager.Instance.DisposeInterface(FUIInterfaceId.Loading);
    }

    private static T? Asset<T>(string path) where T : class =>
        ResourceManagerCenter.GetInstance().LoadAssetToMemory<T>(path, "", ResourceScope.All);

    private static bool NeedsNotchMask() =>
        !Global.IsCutoutScene && BannerLayout.IsTallDisplay && !Global.isXiaoMi();

    /// <summary>
    /// Started beside the first load, which does not wait for it; until a pay manager instance
    /// exists, it keeps waiting and restores nothing.
    /// </summary>
    private static IEnumerator<Wait> RestorePurchases()
    {
        yield return Wait.Until(() => OrmoSDKPayManager.Instance is not null);
        PayManager.GetInstance().AutoIosPayRestore((_, _) => { });
    }
}
