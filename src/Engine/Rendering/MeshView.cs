namespace LanternRun.Engine.Rendering;

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshView : View
{
    private Bounds _bounds;
    private int _boundsVersion;
    private Bounds _meshBounds;
    private Bounds _spunBounds;
    private Matrix4x4 _spunPlacement;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            _boundsVersion = 0;
            ForgetBounds();
            value?.Want();
        }
    }

    /// <summary>
    /// When set, each vertex moves rigidly with the joint that it names, and is given in that joint's space: a whole figure is
    /// one draw call. Up to <see cref="DrawList.PlacementsPerCall"/> joints; one that is switched off hides its vertices.
    /// </summary>
    public Transform[]? Joints
    {
        get;
        set
        {
            // The host sends a draw's placements in one block of that size; more would fail only once it is drawn.
            if (value is { Length: 0 or > DrawList.PlacementsPerCall })
                throw new ArgumentException($"A mesh moves with 1 to {DrawList.PlacementsPerCall} joints, not {value.Length}.", nameof(value));
            field = value;
            ForgetBounds();
        }
    }

    /// <summary>
    /// A lighter copy of <see cref="Mesh"/>, of the same size, drawn in its place while all of it is more than
    /// <see cref="DistantFrom"/> ahead of the camera, where its finer steps would fall within a pixel.
    /// </summary>
    public Mesh? Distant
    {
        get;
        set
        {
            field = value;
            value?.Want();
        }
    }

    public float DistantFrom { get; set; }

    /// <summary>
    /// A still lighter copy, drawn in place of <see cref="Distant"/> while all of it is more than <see cref="FarFrom"/> ahead,
    /// where the fog has paled it and only its masses and colours still show.
    /// </summary>
    public Mesh? Far
    {
        get;
        set
        {
            field = value;
            value?.Want();
        }
    }

    public float FarFrom { get; set; }

    /// <summary>
    /// Whether the mesh turns about its own upright axis by <see cref="SpinDegrees"/> as it is drawn, rather than by a move of
    /// its object: a thing that spins all the time, such as a coin, then leaves its transform standing, and with it the
    /// painter's boxes around it, whose bounds hold at every angle. Not for a mesh that moves with <see cref="Joints"/>.
    /// </summary>
    public bool Spins
    {
        get;
        set
        {
            field = value;
            TurnsAtDraw = value;
            _boundsVersion = 0;
            ForgetBounds();
        }
    }

    /// <summary>The angle of a mesh that <see cref="Spins"/>; setting it moves nothing.</summary>
    public float SpinDegrees { get; set; }

    /// <summary>
    /// The other half of a model cut in two down the road's middle, which changes copy at the same moment as this one: the
    /// halves' bounds differ with what stands on each side, and a thing that spans the cut, such as a gate over the road,
    /// would show a step for a frame where a fine half met a lighter one.
    /// </summary>
    public MeshView? Twin { get; set; }

    internal override int BatchKey => Mesh!.SortKey;

    /// <summary>Joints can move without this object.</summary>
    internal override bool HoldsBounds => Joints is null;

    internal override bool TryGetBounds(out Bounds bounds)
    {
        bounds = default;
        // A mesh that another thread is still working out is left out, as the host leaves it out: finding its bounds
        // here would work it out on this thread, in the middle of the frame.
        if (Mesh is null || Mesh.IsComingSoon || !Mesh.TryGetOutline(out var meshBounds, out int indexCount) || indexCount == 0)
            return false;

        if (Joints is not null)
        {
            _bounds = Bounds.Empty;
            foreach (var joint in Joints)
                _bounds = _bounds.Including(meshBounds.Transformed(joint.LocalToWorld));
        }
        else if (_boundsVersion != Transform.Version)
        {
            _meshBounds = meshBounds;
            _bounds = (Spins ? SweptAboutUp(meshBounds) : meshBounds).Transformed(Transform.LocalToWorld);
            _boundsVersion = Transform.Version;
        }

        bounds = _bounds;
        return true;
    }

    /// <summary>
    /// For a mesh that <see cref="Spins"/>, once its bounds have been found: its box at the present angle, tighter than the one
    /// that holds at every angle, and its placement, which the draw that follows uses.
    /// </summary>
    internal Bounds SpunBounds()
    {
        _spunPlacement = Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, SpinDegrees, 0)) * Transform.LocalToWorld;
        return _spunBounds = _meshBounds.Transformed(_spunPlacement);
    }

    internal override void Draw(DrawList list, in Viewpoint viewpoint)
    {
        if (Joints is null)
            list.AddMesh(MeshAt(viewpoint), SharedMaterial, Spins ? _spunPlacement : Transform.LocalToWorld);
        else
            list.AddJointedMesh(Mesh!, SharedMaterial, Joints);
    }

    /// <summary>
    /// By the nearest of its bounds, which were just found, or of its twin's: a long model's origin can lie far from the part
    /// that is near.
    /// </summary>
    private Mesh MeshAt(in Viewpoint viewpoint)
    {
        if (Distant is null && Far is null)
            return Mesh!;
        float ahead = Ahead(Spins ? _spunBounds : _bounds, viewpoint);
        if (Twin is not null && Twin.TryGetBounds(out var twin))
            ahead = MathF.Min(ahead, Ahead(twin, viewpoint));
        if (Far is not null && ahead > FarFrom)
            return Far;
        return Distant is not null && ahead > DistantFrom ? Distant : Mesh!;
    }

    /// <summary>The box in the mesh's own space that holds it at any turn about its upright axis.</summary>
    private static Bounds SweptAboutUp(in Bounds bounds)
    {
        var far = Vector2.Max(Vector2.Abs(new Vector2(bounds.Min.X, bounds.Min.Z)), Vector2.Abs(new Vector2(bounds.Max.X, bounds.Max.Z)));
        float radius = far.Length();
        return new Bounds(new Vector3(-radius, bounds.Min.Y, -radius), new Vector3(radius, bounds.Max.Y, radius));
    }

    private static float Ahead(in Bounds bounds, in Viewpoint viewpoint) =>
        Vector3.Dot(bounds.Center - viewpoint.Position, viewpoint.Forward) - Vector3.Dot(Vector3.Abs(viewpoint.Forward), bounds.Size / 2);
}
