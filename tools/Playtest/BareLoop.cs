namespace LanternRun.Playtest;

/// <summary>
/// The least a frame can be that draws as many triangles in as many calls as a measured one: a wall of tiles, each its own
/// mesh so that no two share a call, with no game behind them. What the renderer and the screen cost on their own is the
/// yardstick for a frame of the game.
/// </summary>
internal static class BareLoop
{
    public const string SceneName = "Bench/Bare";

    private const float WallWidth = 10;
    private const float WallHeight = 17.8f;
    private const float CameraDistance = 14;
    private const int TrianglesPerQuad = 2;

    public static int Draws { get; set; } = 1;

    public static long Triangles { get; set; } = 2;

    public static void Register()
    {
        if (!SceneLoader.Names.Contains(SceneName))
            SceneLoader.Register(SceneName, Build);
    }

    private static void Build(SceneObject scene)
    {
        (Atmosphere.FogEnabled, Atmosphere.SkyColor) = (false, Color.Hex(0x58B4F0));
        var camera = scene.AddChild("Camera", new Vector3(0, 0, -CameraDistance));
        camera.Add<Camera>();

        int columns = (int)MathF.Ceiling(MathF.Sqrt(Draws * WallWidth / WallHeight));
        int rows = (Draws + columns - 1) / columns;
        var tile = new Vector2(WallWidth / columns, WallHeight / rows);
        int quadsPerTile = (int)Math.Max(1, Triangles / Draws / TrianglesPerQuad);
        for (int i = 0; i < Draws; i++)
        {
            var corner = new Vector2(-WallWidth / 2 + i % columns * tile.X, -WallHeight / 2 + i / columns * tile.Y);
            var colour = Color.Hex(i % 2 == 0 ? 0xF2A93B : 0xC9542A);
            var mesh = new Mesh(() => Tile(corner, tile, quadsPerTile, colour));
            // Either side may face the camera; which one does is no matter for what a tile costs.
            scene.AddChild("Tile").Add(new MeshView { Mesh = mesh, SharedMaterial = new Material { IsDoubleSided = true } });
        }
    }

    /// <summary>A rectangle facing the camera, cut into <paramref name="quads"/> strips.</summary>
    private static Geometry Tile(Vector2 corner, Vector2 size, int quads, Color colour)
    {
        var vertices = new Vertex[(quads + 1) * 2];
        var indices = new uint[quads * 6];
        uint packed = colour.Pack();
        for (int i = 0; i <= quads; i++)
        {
            float y = corner.Y + size.Y * i / quads;
            vertices[i * 2] = new Vertex(new Vector3(corner.X, y, 0), new Vector2(0, (float)i / quads), packed) { Normal = -Vector3.UnitZ };
            vertices[i * 2 + 1] = new Vertex(new Vector3(corner.X + size.X, y, 0), new Vector2(1, (float)i / quads), packed) { Normal = -Vector3.UnitZ };
        }

        for (int i = 0; i < quads; i++)
        {
            uint first = (uint)(i * 2);
            ReadOnlySpan<uint> quad = [first, first + 2, first + 1, first + 1, first + 2, first + 3];
            quad.CopyTo(indices.AsSpan(i * 6));
        }

        return new Geometry(vertices, indices);
    }
}
