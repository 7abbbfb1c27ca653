using LanternRun.Art.Kit;

namespace LanternRun.Art.Homes;

/// <summary>
/// What a home builds with before its buildings look like themselves: the poles of its scaffolding and what ties them,
/// the blocks its walls go up in, and the sheet hung on the scaffolding. Each home's own, so that a building site in one
/// home is not the same site as in the next with another roof.
/// </summary>
internal sealed record Site(Paint Poles, Paint Lashings, Paint BlocksFrom, Paint BlocksTo, Paint Sheet)
{
    /// <summary>Bamboo lashed with red cord, red brick, and a yellow cloth.</summary>
    public static Site LanternTown { get; } = new(0xD9B45C, 0xD93A30, 0xC8694A, 0xE89A6E, 0xF2C14E);

    /// <summary>Driftwood tied with rope, pale planks, and a turquoise sail.</summary>
    public static Site Seaside { get; } = new(0xB8977A, 0xEEDFB8, 0xC79A66, 0xEBC795, 0x3FC1C9);

    /// <summary>Blue steel tube with yellow clamps, grey blocks, and green netting.</summary>
    public static Site SportsPark { get; } = new(0x3F7FD6, 0xFFD23A, 0x9EA7B2, 0xD4DAE0, 0x4DB56A);

    /// <summary>Pink sugar sticks tied with white icing, biscuit blocks, and a mint wrapper.</summary>
    public static Site CandyLand { get; } = new(0xFF8CC0, 0xFFFFFF, 0xC98A4B, 0xEDBE80, 0x8FE0C0);
}
