namespace LanternRun.Game.Framework;

/// <summary>A row of a config table.</summary>
public interface IConfigRecord
{
    /// <summary>The row's key in its table.</summary>
    int id { get; }
}
