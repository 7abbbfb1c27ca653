using SkiaSharp;

namespace LanternRun.Playtest;

// "homes/<id>.png": each home that the player builds, from its own template as the tables name it, seen by the home's
// camera with every building at its lowest level and beside it at its highest.
internal sealed partial class TourPictures
{
    /// <summary>The home's place and its camera's, which the game's own constants pin.</summary>
    private static readonly Vector3 HomeCamera = new(12, 7.5f, -11);
    private static readonly Vector3 HomeCameraAngles = new(11, -90, 0);
    private const float HomeFieldOfView = 45;

    private static readonly SKRectI HomeArea = SKRectI.Create(0, 130, 750, 700);
    private const float HomeScale = 0.8f;

    private static Animator[] s_plots = [];

    private static PictureStep[] HomeSteps =>
    [
        .. Config.Rows<HomeInfoPO>().Where(home => home.type == PlayableHomeType).SelectMany(home => HomeStepsOf(home.id)),
    ];

    private static IEnumerable<PictureStep> HomeStepsOf(int homeId)
    {
        yield return new(() => TourStage.IsOpen, () => ShowHome(homeId), SettleFrames: 3);
        yield return new(() => true, () => SetLevels(homeId, highest: false), SettleFrames: 3, Take: shot => TakeHome(shot, "最低 lowest"));
        yield return new(() => true, () => SetLevels(homeId, highest: true), SettleFrames: 3, Take: shot => TakeHome(shot, "最高 highest"));
        yield return SaveSheet($"homes/{homeId}.png");
    }

    private static void ShowHome(int homeId)
    {
        var home = Config.Row<HomeInfoPO>(homeId);
        var prefab = Config.Row<ResPrefabeInfoPO>(home.homeTerrainId);
        var template = AssetStore.Load<Template>(prefab.path + prefab.prefabName)
            ?? throw new InvalidOperationException($"The home {homeId} names the template {prefab.path}{prefab.prefabName}, which is not there.");
        TourStage.Look(HomeCamera, HomeCameraAngles, HomeFieldOfView);
        Global.SetGameQuality(homeId);
        var holder = TourStage.Show(_ => { });
        var root = template.Instantiate(holder.Transform);
        root.Transform.Position = HomeControl.RestPosition;
        // The plots stand in the order of the buildings' types, as the home screen reads them.
        var entries = root.Transform.FindDescendant("Entries") ?? throw new InvalidOperationException($"The home {homeId} has no building plots.");
        s_plots = [.. entries.Children.Select(plot => plot.Owner.GetInTree<Animator>()
            ?? throw new InvalidOperationException($"The plot {plot.Owner.Name} of home {homeId} has no animator."))];
        s_sheet = new TourSheet($"{homeId} {home.name}", 2);
    }

    /// <summary>Each building at level 0, or at the last level that the upgrades table gives its type.</summary>
    private static void SetLevels(int homeId, bool highest)
    {
        for (int plot = 0; plot < s_plots.Length; plot++)
        {
            int type = plot + 1;
            int level = highest ? Config.Rows<HomeUpgradeInfoPO>().Count(step => step.homeId == homeId && step.type == type) : 0;
            string state = $"level_{level}";
            if (!s_plots[plot].HasState(state))
                throw new InvalidOperationException($"The building {type} of home {homeId} has no {state}, which the upgrades table reaches.");
            s_plots[plot].Play(state, restart: true, fade: 0);
        }
    }

    private static void TakeHome(Shot shot, string label)
    {
        using var frame = shot.Frame();
        Sheet.Add(label, TourSheet.Crop(frame, HomeArea, HomeScale));
    }
}
