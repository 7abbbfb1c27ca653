namespace LanternRun.Art.Kit;

/// <summary>
/// A skeleton of joints with rigid pieces hung on them, skinned as one mesh that the joints carry: a whole figure is one draw
/// call. Pieces are modelled where they stand in the figure at rest, on y = 0 facing +z, and each moves with its joint.
/// </summary>
public sealed class Rig
{
    /// <summary>The ground darkening of a figure reaches only its feet: a figure has a blob shadow of its own.</summary>
    private const float ShinHeight = 0.8f;

    private readonly List<Bone> _bones = [];
    private readonly Lazy<(Mesh Skin, string[] Skinned)> _skin;

    public Rig() => _skin = new Lazy<(Mesh, string[])>(Skin);

    public IEnumerable<string> JointNames => _bones.Select(bone => bone.Name);

    /// <summary>The joints that carry pieces, in the order of <see cref="MeshView.Joints"/>.</summary>
    public IReadOnlyList<string> SkinnedJoints => _skin.Value.Skinned;

    /// <summary>Joints that carry no piece of the figure but hold things hung on it.</summary>
    public IEnumerable<string> Mounts => _bones.Where(bone => bone.IsMount).Select(bone => bone.Name);

    public Mesh Mesh => _skin.Value.Skin;

    /// <summary>A joint at that offset from its parent's joint, or from the figure's origin when it has none.</summary>
    public Rig Joint(string name, string? parent, Vector3 offset) => AddBone(name, parent, offset, isMount: false);

    /// <summary>A joint that only holds what is hung on it: a hat, a held tool, the figure's moving origin.</summary>
    public Rig Mount(string name, string? parent, Vector3 offset) => AddBone(name, parent, offset, isMount: true);

    /// <summary>Hangs a piece on a joint. The recipe runs when the mesh is first needed.</summary>
    public Rig Dress(string joint, Func<Shape> piece)
    {
        if (_skin.IsValueCreated)
            throw new InvalidOperationException("The figure has been skinned already.");
        Find(joint).Pieces.Add(piece);
        return this;
    }

    /// <summary>Where a joint stands in the figure at rest.</summary>
    public Vector3 RestPosition(string joint)
    {
        var bone = Find(joint);
        return bone.Offset + (bone.Parent is { } parent ? RestPosition(parent) : Vector3.Zero);
    }

    /// <summary>Gives the object the skeleton's joints as children, named as the joints are, and draws the figure on them.</summary>
    public MeshView Build(SceneObject figure)
    {
        var made = new Dictionary<string, SceneObject>();
        foreach (var bone in _bones)
            made[bone.Name] = (bone.Parent is { } parent ? made[parent] : figure).AddChild(bone.Name, bone.Offset);
        return figure.Add(new MeshView
        {
            Mesh = Mesh,
            Joints = [.. SkinnedJoints.Select(name => made[name].Transform)],
        });
    }

    private Rig AddBone(string name, string? parent, Vector3 offset, bool isMount)
    {
        if (_bones.Any(bone => bone.Name == name))
            throw new ArgumentException($"The rig has a joint \"{name}\" already.", nameof(name));
        if (parent is not null)
            Find(parent);
        _bones.Add(new Bone(name, parent, offset, isMount));
        return this;
    }

    private Bone Find(string name) =>
        _bones.Find(bone => bone.Name == name) ?? throw new ArgumentException($"The rig has no joint \"{name}\".", nameof(name));

    private (Mesh, string[]) Skin()
    {
        var skinned = _bones.Where(bone => bone.Pieces.Count > 0).ToArray();
        if (skinned.Length > DrawList.PlacementsPerCall)
            throw new InvalidOperationException($"A figure can have at most {DrawList.PlacementsPerCall} joints with pieces.");
        var rests = skinned.Select(bone => RestPosition(bone.Name)).ToArray();
        var mesh = new Mesh(() =>
        {
            var figure = Shapes.Group(skinned.Select((bone, joint) =>
                Shapes.Group(bone.Pieces.Select(piece => piece())).With(vertex => vertex with { Joint = (byte)joint })));
            figure = figure.Shaded(vertex => Shading.NearGround(vertex.Position.Y, ShinHeight));
            var geometry = Shapes.Bake(figure);
            // Each vertex is given in the space of the joint that carries it.
            var vertices = geometry.Vertices;
            for (int i = 0; i < vertices.Length; i++)
                vertices[i].Position -= rests[vertices[i].Joint];
            return new Geometry(vertices, geometry.Indices);
        });
        return (mesh, [.. skinned.Select(bone => bone.Name)]);
    }

    private sealed record Bone(string Name, string? Parent, Vector3 Offset, bool IsMount)
    {
        public List<Func<Shape>> Pieces { get; } = [];
    }
}
