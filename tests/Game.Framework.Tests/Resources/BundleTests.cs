/*
 * Checks that a bundle whose load failed is not held, so that a later load can bring it in.
 * LoadTwice runs in a fresh game and drives a coroutine that loads, writes the bundle into the
 * sandbox and loads again. Its report holds three results followed by the logged errors, joined
 * into one string.
 */
using System.IO.Compression;

namespace LanternRun.Game.Framework.Tests.Resources;

public sealed class BundleTests : IDisposable
{
    private readonly string _folder = HeadlessGame.NewDataFolder();

    [Fact]
    public void A_bundle_that_cannot_be_fetched_is_not_held_and_is_fetched_again_later()
    {
        string[] report = FreshGame.Call<string[]>(typeof(BundleTests), nameof(LoadTwice), _folder);

        Assert.Equal(["held: False", "held: True", "asset: 5"], report[..3]);
        Assert.Contains("The bundle homes could not be loaded", report[3]);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static string[] LoadTwice(string folder)
    {
        using var game = HeadlessGame.Start(folder);
        var resources = ResourceManager.Instance;
        List<string> report = [];
        bool done = false;
        CoroutineManger.GetInstance().StartRoutine(Steps());
        // The coroutine moves on only as frames are stepped; it sets done as its last act, so the
        // report is complete here.
        Assert.True(game.StepUntil(() => done, frames: 20));
        return [.. report, string.Join("\n", game.Errors.Select(entry => entry.Message))];

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(resources.loadAssetBundle("homes"));
            report.Add($"held: {resources.getAssetBundle("homes") is not null}");

            // The entry holds five bytes, hence "asset: 5"; it is stored as level_1.bytes and
            // asked for without the extension.
            WriteBundle(resources.getSandboxFilePath("homes", ResourceManager.DATA_SUFFIX), "level_1.bytes", [1, 2, 3, 4, 5]);
            yield return Wait.For(resources.loadAssetBundle("homes"));
            var bundle = resources.getAssetBundle("homes");
            report.Add($"held: {bundle is not null}");
            // A missing bundle or asset gives "asset: " with no number, so the test fails on the
            // report and not on a null.
            report.Add($"asset: {bundle?.Load("level_1")?.Bytes.Length}");
            done = true;
        }
    }

    private static void WriteBundle(string path, string entryName, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Create mode throws if the file exists. The entry is closed before the archive, which
        // writes its directory when disposed.
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        using var entry = zip.CreateEntry(entryName).Open();
        entry.Write(content);
    }
}
