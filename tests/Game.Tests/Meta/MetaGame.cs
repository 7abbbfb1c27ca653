namespace LanternRun.Game.Tests.Meta;

/// <summary>
/// The meta game's tests boot many whole games. Libraries that every boot shares (the table decoder, the picture reader)
/// are not safe to warm up from several boots at once, so these run one at a time, after the tests that run side by side.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MetaGame
{
    public const string Name = "The meta game, one whole game at a time";
}
