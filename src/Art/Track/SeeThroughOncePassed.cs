namespace LanternRun.Art.Track;

/// <summary>
/// Draws an obstacle see-through once the runner has passed under it, while it stands between the runner and the run camera
/// in the camera's lane: a banner seen from behind would otherwise cover a runner sliding on beneath it for a moment. Only
/// the picture changes; its boxes stay as they are.
/// </summary>
internal sealed class SeeThroughOncePassed : Component
{
    /// <summary>
    /// The run camera keeps about 13 m behind the runner: nearer the camera than this, the obstacle is behind a runner
    /// under or beyond it, and from there down to the camera it is in the way of the view of the runner.
    /// </summary>
    private const float Passed = 13.2f;

    /// <summary>Over this much nearer it turns from solid to its clearest.</summary>
    private const float Fading = 1.2f;

    /// <summary>Beside the camera by more than this, it stands in another lane and covers nothing of the runner.</summary>
    private const float Beside = 3;

    /// <summary>How much of it still shows when it is clearest: enough that it is seen to be passed, not to vanish.</summary>
    private const float Clearest = 0.3f;

    /// <summary>Steps of the fade, made once, so that a frame makes nothing new.</summary>
    private static readonly Material[] Steps =
    [
        .. Enumerable.Range(1, 6).Select(step => new Material { Blend = Blend.Alpha, Color = Color.White with { A = float.Lerp(1, Clearest, step / 6f) } }),
    ];

    private MeshView[] _views = [];
    private Material[] _solid = [];

    protected override void OnEnable()
    {
        if (_views.Length > 0)
            return;
        _views = [.. Owner.GetAllInTree<MeshView>(includeInactive: true)];
        _solid = [.. _views.Select(view => view.SharedMaterial)];
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var (at, from) = (Transform.Position, camera.Transform.Position);
        float ahead = at.Z - from.Z;
        bool isInWay = ahead > 0 && ahead < Passed && MathF.Abs(at.X - from.X) < Beside;
        int step = isInWay ? Math.Clamp((int)MathF.Ceiling((Passed - ahead) / Fading * Steps.Length), 1, Steps.Length) : 0;
        for (int i = 0; i < _views.Length; i++)
            _views[i].SharedMaterial = step == 0 ? _solid[i] : Steps[step - 1];
    }

    protected override void OnDisable()
    {
        for (int i = 0; i < _views.Length; i++)
            _views[i].SharedMaterial = _solid[i];
    }
}
