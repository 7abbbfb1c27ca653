/*
 * Checks that a Download finishes in a later frame, never inside its constructor, for local files
 * and web addresses alike. Failure is reported through Error, with no exception for the caller to
 * catch.
 */
namespace LanternRun.Engine.Tests.Web;

public class DownloadTests : EngineTest
{
    [Fact]
    public void A_local_file_is_read_in_a_later_frame_by_path_or_file_address_and_a_missing_one_fails()
    {
        string path = Path.Combine(DataFolder, "version.txt");
        File.WriteAllText(path, "7");
        var plain = new Download(path);
        var addressed = new Download("file://" + path);
        var missing = new Download(path + ".none");
        Assert.False(plain.IsDone || addressed.IsDone || missing.IsDone);

        Step();

        Assert.Equal(("7", "7"), (plain.Text, addressed.Text));
        Assert.Null(plain.Error);
        Assert.True(missing.IsDone);
        Assert.NotNull(missing.Error);
        Assert.Empty(missing.Bytes);
    }

    [Fact]
    public void A_routine_waits_for_a_web_download_to_finish()
    {
        // This test gives the engine no transport, so the download ends with an error; the waiting
        // routine has to finish all the same.
        var download = new Download("http://server/version");
        var host = new SceneObject("host").Add<Waiter>();
        var routine = host.StartRoutine(Waits(download));
        Step(3);

        Assert.True(routine.IsFinished);
        Assert.Equal("There is no network.", download.Error);

        static IEnumerator<Wait> Waits(Download download)
        {
            yield return download.Finish();
        }
    }

    /// <summary>
    /// Routines are started on a component, so this empty one serves as their host.
    /// </summary>
    private sealed class Waiter : Component;
}
