/*
 * Runs content updates against a local web server and checks what is fetched, what lands in the
 * sandbox folder and when a new version is recorded. Each Update starts a fresh game, so from one
 * run to the next only the files in _folder carry over, while _server lasts for the whole test and
 * keeps the list of requests. RunUpdate steps the game until the update's coroutine ends or real
 * time runs out.
 */
namespace LanternRun.Game.Framework.Tests.Resources;

public sealed class ContentUpdateTests : IDisposable
{
    /// <summary>Measured in real time, since the replies come from a real server on threads of its own.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    /// <summary>
    /// Used twice: as the path on the server and as the file name in the sandbox.
    /// </summary>
    private const string VersionPath = "ResVersion.json";

    private readonly string _folder = HeadlessGame.NewDataFolder();
    private readonly LoopbackServer _server = new();

    private string Sandbox => Path.Combine(_folder, "AssetBundlePackage");

    [Fact]
    public void Without_a_local_version_everything_is_fetched_and_then_only_what_changed()
    {
        _server.Set(VersionPath, """{"version":"x","files":[{"fileName":"BM.data","version":1},{"fileName":"homes","version":3}]}""");
        _server.Set("files/BM.data", "index");
        // The list names this file "homes"; it is requested and stored with .bytes added, while
        // BM.data keeps its name as it is.
        _server.Set("files/homes.bytes", "homes v3");

        Update("2");

        Assert.Equal([VersionPath, "files/BM.data", "files/homes.bytes"], _server.Requests);
        Assert.Equal("index", File.ReadAllText(Path.Combine(Sandbox, "BM.data")));
        Assert.Equal("homes v3", File.ReadAllText(Path.Combine(Sandbox, "homes.bytes")));
        // The version recorded is the one passed to the update, not the "x" in the served list.
        Assert.Contains("\"version\":\"2\"", File.ReadAllText(Path.Combine(Sandbox, VersionPath)));

        Update("2");
        // With the version already on disk not even the version file is asked for, so the count
        // stays at three.
        Assert.Equal(3, _server.Requests.Count);

        _server.Set(VersionPath, """{"version":"x","files":[{"fileName":"BM.data","version":1},{"fileName":"homes","version":4},{"fileName":"roles","version":1}]}""");
        _server.Set("files/homes.bytes", "homes v4");
        _server.Set("files/roles.bytes", "roles");
        Update("3");
        // Skip(3) leaves out the first run. BM.data is still at version 1 and is not fetched;
        // homes went from 3 to 4 and roles is new.
        Assert.Equal([VersionPath, "files/homes.bytes", "files/roles.bytes"], _server.Requests.Skip(3));
        Assert.Equal("homes v4", File.ReadAllText(Path.Combine(Sandbox, "homes.bytes")));
    }

    /// <summary>
    /// The first three names point out of the flat folder and must not be requested at all;
    /// "missing" is answered with 404, and "empty" with 200 and no bytes.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData("nested/name")]
    [InlineData("/rooted")]
    [InlineData("missing")]
    [InlineData("empty")]
    public void A_download_that_fails_or_leaves_the_folder_records_no_new_version(string badName)
    {
        _server.Set(VersionPath, $$"""{"version":"x","files":[{"fileName":"good","version":1},{"fileName":"{{badName}}","version":1}]}""");
        _server.Set("files/good.bytes", "good");
        _server.Set("files/empty.bytes", "");

        string errors = Update("2");

        Assert.Contains("download package error", errors);
        Assert.Equal("good", File.ReadAllText(Path.Combine(Sandbox, "good.bytes")));
        Assert.False(File.Exists(Path.Combine(Sandbox, VersionPath)));
        // A file written outside the sandbox but inside the test's folder would show up here;
        // "rms", where the saves are, is left out.
        Assert.Equal(["AssetBundlePackage"], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName).Where(name => name != "rms"));
        Assert.DoesNotContain(_server.Requests, path => path.Contains("escape") || path.Contains("nested") || path.Contains("rooted"));

        Update("2");
        // As no version was recorded, the second run starts from nothing and fetches the good file
        // again.
        Assert.Equal(2, _server.Requests.Count(path => path == "files/good.bytes"));
    }

    public void Dispose()
    {
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Runs one content update in a fresh game; returns the errors it logged.</summary>
    private string Update(string serverVersion) =>
        FreshGame.Call<string>(typeof(ContentUpdateTests), nameof(RunUpdate), _folder, _server.Address, serverVersion);

    /// <summary>
    /// Takes the server as an address, since the server object belongs to the caller's copy of the
    /// code and its type would not match the one here.
    /// </summary>
    private static string RunUpdate(string folder, string server, string serverVersion)
    {
        using var game = HeadlessGame.Start(folder, http: new NetworkTransport());
        var resources = ResourceManager.Instance;
        // Both addresses are set before the coroutine starts. The server's address ends with a
        // slash, so paths can be appended directly.
        resources.RemoteVersionUrl = server + VersionPath;
        resources._downloadPath = server + "files/";
        bool done = false;
        CoroutineManger.GetInstance().StartRoutine(Finish(resources.downLoadVersionFile(serverVersion), () => done = true));
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done && clock.Elapsed < Patience)
        {
            game.Step();
            // Gives the server's and the transport's threads time to work; without it the loop
            // would spin through frames while waiting for a reply.
            Thread.Sleep(1);
        }

        Assert.True(done, "the update did not end");
        return string.Join("\n", game.Errors.Select(entry => entry.Message));
    }

    /// <summary>
    /// Runs the routine to its end and then calls done, which is how the stepping loop learns that
    /// the update is over.
    /// </summary>
    private static IEnumerator<Wait> Finish(IEnumerator<Wait> routine, Action done)
    {
        yield return Wait.For(routine);
        done();
    }
}
