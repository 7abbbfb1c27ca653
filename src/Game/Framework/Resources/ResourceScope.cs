namespace LanternRun.Game.Framework;

/// <summary>The kind of asset asked for. The loaders serve only <see cref="All"/>.</summary>
public enum ResourceScope
{
    All,
    TypeData,
    TypeAtlas,
    TypeUI,
    TypeEffect,
    TypeItem,
    TypeTexture,
}
