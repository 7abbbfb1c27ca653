namespace LanternRun.Engine.Rendering;

/// <summary>Turns the present state of the world and the interface into a <see cref="DrawList"/>. It changes neither.</summary>
public sealed class Painter
{
    private const int SkyBands = 12;

    /// <summary>The sine of the angle above the horizon at which the sky has its full colour.</summary>
    private const float SkyHeight = 0.36f;

    private readonly DrawList _list = new();
    private readonly ViewSorter _sorter = new();
    private readonly Overlay _overlay;

    public Painter() => _overlay = new Overlay(_list);

    /// <summary>The list is valid until the next call.</summary>
    public DrawList Paint()
    {
        _list.Clear();
        _list.Background = Color.Black;
        if (Camera.Main is { } camera)
            PaintWorld(camera);
        _overlay.Begin();
        if (DevelopmentBuild.ShowsGizmos && Camera.Main is { } viewer)
            GizmoPainter.Draw(_overlay, viewer);
        UiRoot.Draw(_overlay);
        return _list;
    }

    /// <summary>Only a perspective camera looks through the air and along the bent world; a flat one shows things as they are.</summary>
    private static Viewpoint ViewpointOf(Camera camera)
    {
        bool isPerspective = camera.OrthographicSize is null;
        return new Viewpoint(camera.ViewProjection)
        {
            Position = camera.Transform.Position,
            Right = camera.Transform.Right,
            Up = camera.Transform.Up,
            Forward = camera.Transform.Forward,
            Bend = isPerspective ? Atmosphere.Bend * Atmosphere.BendUnit : Vector2.Zero,
            BendStartZ = camera.Transform.Position.Z + Atmosphere.BendStart,
            FogColor = Atmosphere.FogColor,
            FogStart = Atmosphere.FogStart,
            FogRate = isPerspective && Atmosphere.FogEnabled ? 1 / MathF.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 0.01f) : 0,
        };
    }

    private static Color SkyAt(Camera camera, float y)
    {
        float height = camera.ScreenToRay(new Vector2(Screen.Width / 2f, Screen.Height - y)).Direction.Y;
        return Color.Lerp(Atmosphere.FogColor, Atmosphere.SkyColor, Scalar.SmoothStep(0, SkyHeight, height));
    }

    private void PaintWorld(Camera camera)
    {
        _list.Background = camera.Background ?? Atmosphere.FogColor;
        if (camera.Background is null)
            PaintSky(camera);

        var viewpoint = ViewpointOf(camera);
        _list.Begin(viewpoint);
        foreach (var root in World.RootList)
        {
            if (!root.Owner.IsHiddenFromCameras)
                _sorter.Gather(root.Owner, camera.CullingMask, viewpoint);
        }

        _sorter.Draw(_list, viewpoint);
    }

    /// <summary>Bands from the top of the screen down to the horizon; below that the background is the right colour already.</summary>
    private void PaintSky(Camera camera)
    {
        const float BandHeight = (float)Screen.Height / SkyBands;
        _overlay.Begin();
        var above = SkyAt(camera, 0);
        for (int band = 0; band < SkyBands && above != Atmosphere.FogColor; band++)
        {
            var (top, bottom) = (band * BandHeight, (band + 1) * BandHeight);
            var below = SkyAt(camera, bottom);
            _overlay.Polygon(null,
            [
                new(new(0, top), default, above), new(new(Screen.Width, top), default, above),
                new(new(Screen.Width, bottom), default, below), new(new(0, bottom), default, below),
            ]);
            above = below;
        }
    }
}
