namespace LanternRun.Engine.Particles;

/// <summary>A ribbon along the way that its object has come, turned to the camera. The texture's u runs from head to tail.</summary>
public sealed class Trail : View
{
    private const int Capacity = 48;

    /// <summary>A longer move in one frame is a jump to another place, and starts the trail afresh.</summary>
    private const float LongestStep = 30;

    private readonly List<(Vector3 Position, double Time)> _points = new(Capacity);

    /// <summary>A ribbon of light and colour fading out along its length: blended, unlit and seen from both sides.</summary>
    public Trail() => SharedMaterial = new Material { Blend = Blend.Alpha, IsLit = false, IsDoubleSided = true };

    /// <summary>Seconds after which a point of the trail has faded away.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public float StartWidth { get; set; } = 0.3f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White with { A = 0 };

    public void Clear() => _points.Clear();

    internal override bool TryGetBounds(out Bounds bounds)
    {
        bounds = Bounds.Empty;
        foreach (var point in _points)
            bounds = bounds.Including(point.Position);
        bounds = bounds.Grown(MathF.Max(StartWidth, EndWidth));
        return _points.Count > 1;
    }

    internal override void Draw(DrawList list, in Viewpoint viewpoint)
    {
        var previous = Edge(0, viewpoint);
        for (int i = 1; i < _points.Count; i++)
        {
            var next = Edge(i, viewpoint);
            list.AddPolygon(SharedMaterial, SharedMaterial.Texture, previous.Left, next.Left, next.Right, previous.Right);
            previous = next;
        }
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        var position = Transform.Position;
        if (_points.Count > 0 && Vector3.Distance(_points[^1].Position, position) > LongestStep)
            Clear();
        while (_points.Count > 0 && (Time.Elapsed - _points[0].Time > Lifetime || (_points.Count == Capacity && Time.Delta > 0)))
            _points.RemoveAt(0);
        if (_points.Count < Capacity && (_points.Count == 0 || _points[^1].Position != position))
            _points.Add((position, Time.Elapsed));
    }

    private (Vertex Left, Vertex Right) Edge(int index, in Viewpoint viewpoint)
    {
        var (position, time) = _points[index];
        float age = Scalar.Clamp01((float)(Time.Elapsed - time) / Lifetime);
        var along = _points[Math.Min(index + 1, _points.Count - 1)].Position - _points[Math.Max(index - 1, 0)].Position;
        var across = Vector3.Cross(along, position - viewpoint.Position).Normalized() * (float.Lerp(StartWidth, EndWidth, age) / 2);
        uint color = Color.Lerp(StartColor, EndColor, age).Pack();
        return (new Vertex(position + across, new Vector2(age, 0), color), new Vertex(position - across, new Vector2(age, 1), color));
    }
}
