namespace LanternRun.Engine.Physics;

/// <summary>All the boxes that are switched on. A run has a few hundred at most, so a plain list is the whole broad phase.</summary>
public static class PhysicsWorld
{
    private static readonly List<BoxShape> Shapes = [];
    private static readonly int[] CollidingLayers = new int[Layers.Count];

    /// <summary>Says whether movers on one layer meet boxes on the other, both ways. At first all layers do.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        CollidingLayers[first] = collide ? CollidingLayers[first] | 1 << second : CollidingLayers[first] & ~(1 << second);
        CollidingLayers[second] = collide ? CollidingLayers[second] | 1 << first : CollidingLayers[second] & ~(1 << first);
    }

    /// <summary>The nearest box on the masked layers that a ray enters.</summary>
    public static bool Raycast(Ray ray, float maxDistance, int mask, out CastHit hit, bool includeTriggers = true)
    {
        const float Farthest = 1e5f;
        hit = default;
        maxDistance = MathF.Min(maxDistance, Farthest);
        using var near = Scratch<BoxShape>.Borrow();
        Overlap(Bounds.Empty.Including(ray.Origin).Including(ray.At(maxDistance)), mask, near.Items);
        foreach (var shape in near.Items)
        {
            if ((includeTriggers || !shape.IsTrigger) && shape.Box.Raycast(ray, maxDistance, out float distance, out var normal))
                hit = new CastHit(shape, ray.At(distance), normal, maxDistance = distance);
        }

        return hit.Shape is not null;
    }

    /// <summary>The first solid box on the masked layers that the capsule around the segment from a to b meets on its way.</summary>
    public static bool CapsuleCast(Vector3 a, Vector3 b, float radius, Vector3 direction, float maxDistance, int mask, out CastHit hit)
    {
        var capsule = new Capsule(a, b, radius);
        direction = direction.Normalized();
        using var near = Scratch<BoxShape>.Borrow();
        Overlap(capsule.Bounds.Including(capsule.Moved(direction * maxDistance).Bounds), mask, near.Items);
        return Sweep(capsule, direction, maxDistance, near.Items, out hit);
    }

    /// <summary>Appends the boxes on the masked layers whose bounds overlap the area.</summary>
    public static void Overlap(in Bounds area, int mask, List<BoxShape> found)
    {
        foreach (var shape in Shapes)
        {
            if (Layers.Contains(mask, shape.Owner.Layer) && shape.Bounds.Overlaps(area))
                found.Add(shape);
        }
    }

    internal static int MaskFor(int layer) => CollidingLayers[layer];

    internal static bool Sweep(in Capsule capsule, Vector3 direction, float maxDistance, List<BoxShape> among, out CastHit hit)
    {
        hit = default;
        foreach (var shape in among)
        {
            if (!shape.IsTrigger && shape.Box.Sweep(capsule, direction, maxDistance, out float distance, out var contact))
                hit = new CastHit(shape, contact.Point, contact.Normal, maxDistance = distance);
        }

        return hit.Shape is not null;
    }

    internal static void Add(BoxShape shape)
    {
        shape.Slot = Shapes.Count;
        Shapes.Add(shape);
    }

    internal static void Remove(BoxShape shape)
    {
        Shapes[shape.Slot] = Shapes[^1];
        Shapes[shape.Slot].Slot = shape.Slot;
        Shapes.RemoveAt(Shapes.Count - 1);
    }

    internal static void Reset()
    {
        Shapes.Clear();
        Array.Fill(CollidingLayers, Layers.Everything);
    }
}
