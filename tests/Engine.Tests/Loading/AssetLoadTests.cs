/*
 * Checks how the asset store finds things by path, both from factories offered in code and from a
 * baked file on disk. The constructor points the engine at a content folder of the test's own and
 * puts one text file there. The tests then offer what else they need and load it, either at once
 * or over several frames.
 */
namespace LanternRun.Engine.Tests.Loading;

public class AssetLoadTests : EngineTest
{
    private readonly string _content;

    public AssetLoadTests()
    {
        _content = Path.Combine(DataFolder, "content");
        Restart(host => host with { ContentFolder = _content });
        Directory.CreateDirectory(Path.Combine(_content, AssetStore.FileFolder, "Data"));
        // Data loads by a path without folder prefix or extension, so this file answers to
        // "Data/table".
        File.WriteAllText(Path.Combine(_content, AssetStore.FileFolder, "Data", "table" + AssetStore.FileExtension), "灯笼");
    }

    [Fact]
    public void An_offered_asset_is_made_once_at_its_first_use_and_a_baked_file_loads_as_data()
    {
        int made = 0;
        AssetStore.Offer("Meshes/lamp", () => new List<int> { ++made });
        Assert.Equal(0, made);

        var lamp = AssetStore.Load<List<int>>("Meshes/lamp");
        // A leading slash makes no difference to the path, and the second load returns the same
        // list without running the factory again.
        Assert.Same(lamp, AssetStore.Load<List<int>>("/Meshes/lamp"));
        Assert.Equal(1, made);
        // Asking for the wrong type gives null, just as an unknown path does, and does not throw.
        Assert.Null(AssetStore.Load<string>("Meshes/lamp"));
        Assert.Null(AssetStore.Load<object>("Meshes/none"));
        Assert.Equal("灯笼", AssetStore.Load<DataAsset>("Data/table")!.Text);
        Assert.Throws<ArgumentException>(() => AssetStore.Offer("Meshes/lamp", () => "again"));
    }

    [Fact]
    public void An_asynchronous_load_is_never_done_in_under_two_frames()
    {
        AssetStore.Offer("Meshes/lamp", () => "lamp");
        var offered = AssetStore.LoadAsync("Meshes/lamp");
        var file = AssetStore.LoadAsync("Data/table");
        var missing = AssetStore.LoadAsync("Data/none");

        Assert.False(offered.IsDone);
        Assert.Null(offered.Asset);
        Step();
        // The wait is the same for an asset from a factory, a file and a path with nothing behind
        // it. The missing one also ends as done, with a null asset.
        Assert.False(offered.IsDone || file.IsDone || missing.IsDone);
        Step();
        Assert.True(offered.IsDone && file.IsDone && missing.IsDone);
        Assert.Equal("lamp", offered.Asset);
        Assert.IsType<DataAsset>(file.Asset);
        Assert.Null(missing.Asset);
    }

    [Fact]
    public void An_offered_template_names_its_instances_after_the_last_part_of_its_path()
    {
        AssetStore.OfferTemplate("Prefabs/Coins/coin", root => root.AddChild("shine"));

        var coin = AssetStore.Load<Template>("Prefabs/Coins/coin")!.Instantiate();

        Assert.Equal("coin", coin.Name);
        Assert.NotNull(coin.Transform.Find("shine"));
    }
}
