/*
 * Checks that Global.GetConstants gives null before the config loads, and afterwards the same
 * instance on repeated calls. The steps run in a static method started by name through
 * FreshGame.Call, which hands back a string array for the assertion.
 */
namespace LanternRun.Game.Framework.Tests.Tables;

public sealed class ConstantsLookupTests : IDisposable
{
    private readonly string _folder = HeadlessGame.NewDataFolder();

    [Fact]
    public void The_constants_are_none_before_the_config_loads_and_found_after()
    {
        string[] report = FreshGame.Call<string[]>(typeof(ConstantsLookupTests), nameof(AskBeforeAndAfterLoading), _folder);

        Assert.Equal(["none", "1", "same"], report);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static string[] AskBeforeAndAfterLoading(string folder)
    {
        string before;
        // This game is disposed when the statement ends, before the next one starts on the same
        // folder.
        using (HeadlessGame.Start(folder))
            before = Global.GetConstants()?.id.ToString() ?? "none";

        using var game = HeadlessGame.WithConfig(folder);
        var first = Global.GetConstants();
        return [before, first?.id.ToString() ?? "none", ReferenceEquals(first, Global.GetConstants()) ? "same" : "another"];
    }
}
