using System.Reflection;

namespace LanternRun.Game.Framework.Tests;

/// <summary>The content that the build baked, which the tests read as the game would.</summary>
public static class TestContent
{
    public static string Folder { get; } = typeof(TestContent).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "BakedContent").Value!;

    public static byte[] Asset(string path) =>
        File.ReadAllBytes(Path.Combine(Folder, AssetStore.FileFolder, path + AssetStore.FileExtension));
}
