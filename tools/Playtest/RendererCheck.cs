/*
 * Registers a scene under a name and, when that scene is loaded, fills it with shapes that each
 * try one ability of the renderer. `Build` sets the fog and the bend, then adds the camera, the
 * road, the posts, the crates and the smaller exhibits. The shapes come from `Box`, `Ball`, `Road`
 * and `Merge`, which are handed to `Mesh` as functions and return plain vertices and indices,
 * wound clockwise seen from the visible side. Small components do the rest: `Scroll` and `Nod`
 * move things on every frame, `InterfaceCheck` adds the interface on its first frame, and
 * `InputEcho` logs input.
 */
using SkiaSharp;

namespace LanternRun.Playtest;

/// <summary>
/// A plain scene for looking at the renderer on its own: lit shapes by the thousand, a long textured road that bends and
/// fades into the fog, a jointed figure, glass, a glow and interface text. It is built from raw geometry, not the art kit.
/// </summary>
internal static class RendererCheck
{
    /// <summary>
    /// The "Dev/" in front must stay: the dev command puts it before the name it is given and lists
    /// only scenes that start with it, so this one is opened as "Renderer".
    /// </summary>
    public const string SceneName = "Dev/Renderer";

    /// <summary>
    /// Two sides of 1000 make 2000 separate objects. At 0.4 apart the last pair stands at z = 999 *
    /// 0.4 = 399.6.
    /// </summary>
    private const int PostsPerSide = 1000;
    private const float PostSpacing = 0.4f;
    private const float RoadLength = 400;
    private const float RoadHalfWidth = 4.5f;

    /// <summary>
    /// Only hands `Build` over; nothing is made here. The check lets it be called again without
    /// registering the name twice.
    /// </summary>
    public static void Register()
    {
        if (!SceneLoader.Names.Contains(SceneName))
            SceneLoader.Register(SceneName, Build);
    }

    private static void Build(SceneObject scene)
    {
        // The fog is full at 150, well before the road ends at z = 390, so the far end is hidden
        // rather than seen as an edge.
        Atmosphere.FogEnabled = true;
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (30, 150);
        (Atmosphere.FogColor, Atmosphere.SkyColor) = (Color.Hex(0xFFE9C7), Color.Hex(0x58B4F0));
        Atmosphere.Bend = new Vector2(-2.5f, -1.5f);

        var camera = scene.AddChild("Camera", new Vector3(0, 4.2f, -7));
        camera.Transform.LocalRotation = Rotations.Euler(14, 0, 0);
        camera.Add<Camera>();

        // It has to repeat: the road's texture coordinates run from 0 to 2 across and from -2.5 to
        // 97.5 along, far outside a single tile.
        var paving = Texture.Painted(256, 256, PaintPaving, repeats: true);
        var road = scene.AddChild("Road");
        // The road has a material to itself, because `Scroll` shifts the texture on the shared
        // material and would move whatever else used it.
        road.Add(new MeshView { Mesh = new Mesh(Road), SharedMaterial = new Material { Texture = paving } });
        road.Add<Scroll>();

        // One box and one ball serve all the posts, so the scene tries many objects on few meshes.
        // The ball is used again inside the interface.
        var box = new Mesh(() => Box(new Vector3(0.5f), Color.Hex(0xF2A93B), Color.Hex(0xC9542A)));
        var ball = new Mesh(() => Ball(0.35f, Color.Hex(0x3FA7E0), gloss: 200));
        for (int i = 0; i < PostsPerSide; i++)
        {
            float z = i * PostSpacing;
            foreach (float side in new[] { -1f, 1f })
            {
                var post = scene.AddChild("Post", new Vector3(side * (RoadHalfWidth + 0.8f + (i % 3) * 0.7f), 0.25f, z));
                post.Transform.LocalRotation = Rotations.Euler(0, i * 17, 0);
                post.Add(new MeshView { Mesh = i % 2 == 0 ? box : ball });
            }
        }

        // Obstacles in the lanes, one of them mirrored.
        var crate = new Mesh(() => Box(new Vector3(1.6f, 1.2f, 1.2f), Color.Hex(0xE8463A), Color.Hex(0x8E1F2A)));
        // Lanes -1, 0 and 1 give x = -2.5, 0 and 2.5 at z = 6, 12 and 18, so no crate hides behind
        // another.
        for (int lane = -1; lane <= 1; lane++)
        {
            var obstacle = scene.AddChild("Crate", new Vector3(lane * 2.5f, 0.6f, 12 + lane * 6));
            // A scale of -1 along one axis reverses the winding of the triangles, so a renderer
            // that ignored it would show this crate's inside.
            obstacle.Transform.LocalScale = lane == 1 ? new Vector3(-1, 1, 1) : Vector3.One;
            var view = obstacle.Add(new MeshView { Mesh = crate });
            // The middle one glows, with its own copy of the material.
            if (lane == 0)
                view.Material.Emission = Color.Hex(0x603010);
        }

        AddFigure(scene);
        AddGlass(scene);
        AddGlow(scene);
        scene.AddChild("Interface").Add(new InterfaceCheck(ball));
        scene.AddChild("Input").Add<InputEcho>();
    }

    /// <summary>A lit model inside the interface, and text cut off by a clipping panel.</summary>
    private static void AddInterfaceModel(Mesh ball)
    {
        // The model has no parent in the scene; only its holder shows it. Scaled by 150, the
        // ball's radius of 0.35 becomes 52.5, so it is 105 across in a shape of 120.
        var model = new SceneObject("Interface ball");
        model.Transform.LocalScale = new Vector3(150);
        model.Add(new MeshView { Mesh = ball });
        var holder = UiRoot.View.AddChild(new UiShape { Position = new Vector2(560, 1150), Size = new Vector2(120, 120), Color = Color.Hex(0xFFF4DD, 0.85f) });
        holder.Model = new UiModelHolder(model);

        // The same, faded and greyed.
        var faded = new SceneObject("Faded ball");
        faded.Transform.LocalScale = new Vector3(150);
        faded.Add(new MeshView { Mesh = ball });
        // Flipped too, which must not turn it inside out.
        var fadedHolder = UiRoot.View.AddChild(new UiShape { Position = new Vector2(560, 990), Size = new Vector2(120, 120), Alpha = 0.5f, Greyed = true, Scale = new Vector2(-1, 1) });
        // The fade, the grey and the flip are set on the holding shape, not on the model, so they
        // show only if the interface passes them on.
        fadedHolder.Model = new UiModelHolder(faded);

        // The text's box below reaches x = 910 in a panel 400 wide, so the panel's right edge must
        // cut it. Grey is set on the panel alone and has to reach the children.
        var window = UiRoot.View.AddChild(new UiPanel { Position = new Vector2(60, 1120), Size = new Vector2(400, 90), Clips = true, Greyed = true });
        window.AddChild(new UiShape { Size = new Vector2(400, 90), Color = Color.Hex(0x2E6FB8, 0.8f) });
        window.AddChild(new UiText { Text = "剪裁 clipped text that runs on", FontSize = 40, Position = new Vector2(10, 15), Size = new Vector2(900, 60), Color = Color.White });
    }

    private static void AddFigure(SceneObject scene)
    {
        var figure = scene.AddChild("Figure", new Vector3(0, 0, 4));
        var body = figure.AddChild("Body", new Vector3(0, 1.1f, 0));
        var head = body.AddChild("Head", new Vector3(0, 0.95f, 0));
        head.Add<Nod>();
        // Both balls are built around the origin in one mesh. Their joint numbers are places in
        // the `Joints` list below, 0 for the body and 1 for the head, so the list's order must
        // match.
        var parts = new Mesh(() => Merge(
            Ball(0.55f, Color.Hex(0xF7F1E3), gloss: 60, joint: 0),
            Ball(0.45f, Color.Hex(0xFFB347), gloss: 120, joint: 1)));
        figure.Add(new MeshView { Mesh = parts, Joints = [body.Transform, head.Transform] });
    }

    private static void AddGlass(SceneObject scene)
    {
        // The 0.45 is the panes' opacity, carried in the vertex colours; it needs the alpha
        // blending of the material below to let the scene show through.
        var pane = new Mesh(() => Box(new Vector3(2.2f, 1.6f, 0.1f), Color.Hex(0xBFE8FF, 0.45f), Color.Hex(0x7CC6F5, 0.45f)));
        var glass = new Material { Blend = Blend.Alpha };
        for (int i = 0; i < 3; i++)
            scene.AddChild("Glass", new Vector3(-2.5f + i * 2.5f, 1.2f, 22 + i * 3)).Add(new MeshView { Mesh = pane, SharedMaterial = glass });
    }

    private static void AddGlow(SceneObject scene)
    {
        // The gradient reaches zero opacity at 32 pixels, just where the circle ends, so the glow
        // has no hard rim. At 24 pixels to the unit the sprite is about 2.7 units wide.
        var glow = Texture.Painted(64, 64, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 32, [new SKColor(255, 220, 150, 255), new SKColor(255, 120, 40, 0)], SKShaderTileMode.Clamp);
            canvas.DrawCircle(32, 32, 32, paint);
        });
        var sprite = new SpriteView { Texture = glow, PixelsPerUnit = 24 };
        sprite.SharedMaterial = new Material { Blend = Blend.Additive, IsLit = false, IsDoubleSided = true, Texture = glow, FogShare = 0.5f };
        scene.AddChild("Glow", new Vector3(2.5f, 2.6f, 9)).Add(sprite);
    }

    private static void AddText()
    {
        UiRoot.View.AddChild(new UiText
        {
            Text = "灯笼跑酷 Lantern Run 12345",
            FontSize = 44,
            Color = Color.White,
            Outline = 3,
            OutlineColor = Color.Hex(0x8E3A12),
            Position = new Vector2(35, 50),
            Size = new Vector2(680, 80),
        });
    }

    private static void PaintPaving(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xC9, 0xB8, 0x9C));
        using var stone = new SKPaint { IsAntialias = true, Color = new SKColor(0xDB, 0xCB, 0xAE) };
        using var seam = new SKPaint { IsAntialias = true, Color = new SKColor(0x9C, 0x86, 0x6A), Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        for (int row = 0; row < 4; row++)
        {
            // Odd rows are shifted by half a stone. Column -1 puts a stone at x = -32 there, whose
            // visible half continues the one cut off at the right edge, so the tile repeats
            // without a break.
            for (int column = -1; column < 4; column++)
            {
                float x = column * 64 + (row % 2) * 32;
                var rectangle = new SKRect(x + 3, row * 64 + 3, x + 61, row * 64 + 61);
                canvas.DrawRoundRect(rectangle, 8, 8, stone);
                canvas.DrawRoundRect(rectangle, 8, 8, seam);
            }
        }
    }

    private static Geometry Road()
    {
        const float Step = 2;
        const float TextureLength = 4;
        // The extra one closes the last step: 400 / 2 + 1 = 201 rows, from z = -10 to 390. The
        // mesh itself is straight and flat; its many rows give the bend vertices to move.
        int rows = (int)(RoadLength / Step) + 1;
        var vertices = new Vertex[rows * 2];
        var indices = new List<uint>();
        uint colour = Color.White.Pack();
        for (int row = 0; row < rows; row++)
        {
            float z = -10 + row * Step;
            vertices[row * 2] = new Vertex(new Vector3(-RoadHalfWidth, 0, z), new Vector2(0, z / TextureLength), colour) { Normal = Vector3.UnitY };
            vertices[row * 2 + 1] = new Vertex(new Vector3(RoadHalfWidth, 0, z), new Vector2(2, z / TextureLength), colour) { Normal = Vector3.UnitY };
            if (row == 0)
                continue;
            // a and b are the left and right of the row before, c and d those of this row, which
            // is why the first row adds no triangles. Row 1 gives 0, 2, 3 and 0, 3, 1.
            uint a = (uint)(row * 2 - 2), b = a + 1, c = a + 2, d = a + 3;
            // Clockwise seen from above.
            indices.AddRange([a, c, d, a, d, b]);
        }

        return new Geometry(vertices, [.. indices]);
    }

    /// <summary>A box on its centre, lighter at the top than at the bottom.</summary>
    private static Geometry Box(Vector3 size, Color top, Color bottom)
    {
        var half = size / 2;
        var vertices = new List<Vertex>();
        var indices = new List<uint>();
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        // Each face gets four vertices of its own, 24 in all, because a corner shared by three
        // faces could hold only one normal and the edges would look rounded.
        foreach (var normal in normals)
        {
            var (u, v) = Axes(normal);
            uint first = (uint)vertices.Count;
            foreach (var (s, t) in new[] { (-1f, -1f), (-1f, 1f), (1f, 1f), (1f, -1f) })
            {
                // The normal and the two axes are at right angles, so their sum has 1 or -1 in
                // each component, and half the size turns that into a corner.
                var corner = (normal + u * s + v * t) * half;
                // The share runs from 0 at the bottom to 1 at the top: for a height of 1.2, a
                // corner at -0.6 gives -0.5 + 0.5 = 0.
                var colour = Color.Lerp(bottom, top, corner.Y / size.Y + 0.5f);
                vertices.Add(new Vertex(corner, new Vector2(s, t) * 0.5f + new Vector2(0.5f), colour.Pack()) { Normal = normal, Gloss = 40 });
            }

            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        return new Geometry([.. vertices], [.. indices]);
    }

    /// <summary>Two axes across a face, turned so that the face's corners go clockwise seen from outside.</summary>
    private static (Vector3 U, Vector3 V) Axes(Vector3 normal)
    {
        // The reference must not lie along the normal, or the cross product is zero and
        // normalizing it gives no direction. Upright faces use Y; the top and bottom use Z.
        var reference = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
        var u = Vector3.Normalize(Vector3.Cross(normal, reference));
        // The order of the arguments matters: swapped, v would point the other way and the corners
        // would go round anticlockwise.
        var v = Vector3.Cross(u, normal);
        return (u, v);
    }

    private static Geometry Ball(float radius, Color colour, byte gloss, byte joint = 0)
    {
        const int Rings = 16;
        const int Segments = 24;
        var vertices = new List<Vertex>();
        var indices = new List<uint>();
        for (int ring = 0; ring <= Rings; ring++)
        {
            float polar = MathF.PI * ring / Rings;
            // The last segment repeats the first one's positions with a texture coordinate of 1
            // instead of 0, so the texture closes without running backwards over the last strip.
            for (int segment = 0; segment <= Segments; segment++)
            {
                float around = 2 * MathF.PI * segment / Segments;
                var normal = new Vector3(MathF.Sin(polar) * MathF.Cos(around), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(around));
                // Darkens toward the underside: nothing at the top, 0.12 at the middle and 0.24 at
                // the bottom.
                var shade = Color.Lerp(colour, Color.Black, (1 - normal.Y) * 0.12f);
                vertices.Add(new Vertex(normal * radius, new Vector2((float)segment / Segments, (float)ring / Rings), shade.Pack())
                {
                    Normal = normal,
                    Gloss = gloss,
                    Joint = joint,
                });
            }
        }

        for (int ring = 0; ring < Rings; ring++)
        {
            for (int segment = 0; segment < Segments; segment++)
            {
                // A ring holds 25 vertices, counting the repeated one. Ring 1, segment 0 gives a =
                // 25, b = 26, c = 50 and d = 51. At the poles one triangle of each pair has no
                // area.
                uint a = (uint)(ring * (Segments + 1) + segment), b = a + 1, c = a + Segments + 1, d = c + 1;
                indices.AddRange([a, b, d, a, d, c]);
            }
        }

        return new Geometry([.. vertices], [.. indices]);
    }

    private static Geometry Merge(params Geometry[] parts)
    {
        var vertices = new List<Vertex>();
        var indices = new List<uint>();
        foreach (var part in parts)
        {
            // Taken before the part's vertices are added, as it is where they will start: the
            // second ball's index 0 becomes 425 after the first's 17 * 25 vertices.
            uint first = (uint)vertices.Count;
            vertices.AddRange(part.Vertices);
            indices.AddRange(part.Indices.Select(index => index + first));
        }

        return new Geometry([.. vertices], [.. indices]);
    }

    /// <summary>The interface is made once the scene is up, as the game's screens are.</summary>
    private sealed class InterfaceCheck(Mesh ball) : Component
    {
        protected override void OnFirstFrame()
        {
            AddText();
            AddInterfaceModel(ball);
        }
    }

    /// <summary>Logs what the player does, so that a scripted run can tell that input arrives where it should.</summary>
    private sealed class InputEcho : Component
    {
        private static readonly Key[] AllKeys = Enum.GetValues<Key>();

        protected override void OnFrame()
        {
            // Down and up are tested separately, so a press and a release reported in the same
            // frame are both logged, the press first.
            if (Controls.PointerWentDown)
                Log.Info($"Pointer down at {Controls.PointerPosition}");
            if (Controls.PointerWentUp)
                Log.Info($"Pointer up at {Controls.PointerPosition}");
            if (Controls.WheelNotches != 0)
                Log.Info($"Wheel {Controls.WheelNotches}");
            if (Controls.TypedText.Length > 0)
                Log.Info($"Typed \"{Controls.TypedText}\"");
            foreach (var key in AllKeys)
            {
                if (Controls.WentDown(key))
                    Log.Info($"Key {key} down");
                if (Controls.WentUp(key))
                    Log.Info($"Key {key} up");
            }
        }

        protected override void OnFocusChanged(bool hasFocus) => Log.Info(hasFocus ? "Focus gained" : "Focus lost");
    }

    /// <summary>Slides the road's texture toward the viewer, as if the road ran.</summary>
    private sealed class Scroll : Component
    {
        /// <summary>
        /// In repeats of the texture a second; a repeat covers 4 units of road, so the road seems
        /// to run at 2 units a second.
        /// </summary>
        private const float Speed = 0.5f;

        protected override void OnFrame()
        {
            // Needs a `MeshView` on the same object, which `Build` adds first; without one the
            // next line would throw.
            var view = Owner.Get<MeshView>()!;
            // Worked out from the time elapsed rather than added up by frame, so the speed does
            // not depend on the frame rate.
            view.SharedMaterial.TextureOffset = new Vector2(0, (float)Time.Elapsed * Speed);
        }
    }

    /// <summary>Tilts its object to and fro, to show that joints move their vertices.</summary>
    private sealed class Nod : Component
    {
        /// <summary>
        /// Swings 25 degrees to each side, once in about 2.1 seconds (2π / 3).
        /// </summary>
        protected override void OnFrame() => Transform.LocalRotation = Rotations.Euler(0, 0, MathF.Sin((float)Time.Elapsed * 3) * 25);
    }
}
