namespace LanternRun.Engine.Rendering;

/// <summary>Looks along its object's +z. Only <see cref="Main"/> is drawn.</summary>
public sealed class Camera : Component
{
    private const float Aspect = (float)Screen.Width / Screen.Height;

    private static readonly List<Camera> Running = [];

    /// <summary>The running camera that started last.</summary>
    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view of an orthographic camera; null for perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 400;

    public int CullingMask { get; set; } = Layers.Everything;

    /// <summary>A plain background in place of the sky.</summary>
    public Color? Background { get; set; }

    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
            return view * (OrthographicSize is { } size
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * Aspect, 2 * size, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Scalar.DegreesToRadians, Aspect, Near, Far));
        }
    }

    /// <summary>Screen pixels with y upward, and in z the distance ahead of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return new Vector3(
            (clip.X / clip.W + 1) * Screen.Width / 2,
            (clip.Y / clip.W + 1) * Screen.Height / 2,
            Vector3.Dot(point - Transform.Position, Transform.Forward));
    }

    public Ray ScreenToRay(Vector2 screenPoint)
    {
        var offset = Transform.Right * ((screenPoint.X * 2 / Screen.Width - 1) * Aspect)
            + Transform.Up * (screenPoint.Y * 2 / Screen.Height - 1);
        return OrthographicSize is { } size
            ? new Ray(Transform.Position + offset * size, Transform.Forward)
            : new Ray(Transform.Position, (Transform.Forward + offset * MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2)).Normalized());
    }

    /// <summary>The point under a screen position at the distance <c>screenPoint.Z</c> ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screenPoint)
    {
        var ray = ScreenToRay(new Vector2(screenPoint.X, screenPoint.Y));
        return ray.At(screenPoint.Z / Vector3.Dot(ray.Direction, Transform.Forward));
    }

    internal static void Reset() => Running.Clear();

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
