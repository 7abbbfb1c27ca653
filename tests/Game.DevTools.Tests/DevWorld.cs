namespace LanternRun.Game.DevTools.Tests;

/// <summary>The engine started headless on a data folder of its own, with the shipped settings.</summary>
public sealed class DevWorld : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lantern-run-dev-").FullName;

    public DevWorld()
    {
        Runtime.Start(new Host { DataFolder = _folder, ContentFolder = _folder, Seed = 1 });
        Settings.Current = Settings.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.jsonc")));
    }

    public string DataFolder => _folder;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Step(1 / 60f);
    }

    public void Dispose()
    {
        Runtime.Stop();
        Directory.Delete(_folder, recursive: true);
    }
}
