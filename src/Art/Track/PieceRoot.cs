namespace LanternRun.Art.Track;

/// <summary>
/// The root that every track piece is laid under. It is plain: the track gives it its piece's record and elements, and
/// the track's own scripts are added as it is first used.
/// </summary>
public static class PieceRoot
{
    public const string Path = "Track/PieceRoot";

    public static void Register() => AssetStore.OfferTemplate(Path, root => root.Layer = LayerId.Terrain);
}
