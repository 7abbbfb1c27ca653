using System.Runtime.InteropServices;

namespace LanternRun.Engine.Rendering;

/// <summary>Gathers the views that can be seen and draws them in order: opaque ones grouped for batching, then the rest from far to near.</summary>
internal sealed class ViewSorter
{
    private readonly List<Entry> _entries = [];

    public void Gather(SceneObject root, int layerMask, in Viewpoint viewpoint)
    {
        var around = Bounds.Empty;
        Gather(root, layerMask, viewpoint, ref around);
    }

    public void Draw(DrawList list, in Viewpoint viewpoint)
    {
        CollectionsMarshal.AsSpan(_entries).Sort();
        foreach (var entry in _entries)
            entry.View.Draw(list, viewpoint);
        _entries.Clear();
    }

    /// <summary>
    /// Gathers the subtree and widens <paramref name="around"/> by the box of what it holds; true when that box holds until
    /// the object is told otherwise. A subtree with such a box out of view is passed over whole: each of its views would
    /// have been tested against a box that lies within it.
    /// </summary>
    private bool Gather(SceneObject owner, int layerMask, in Viewpoint viewpoint, ref Bounds around)
    {
        if (owner.RunningViewsInTree == 0)
            return true;

        bool isKept = owner.HasTreeBounds && owner.TreeBoundsMask == layerMask;
        if (isKept)
        {
            var kept = owner.TreeBounds;
            if (kept.Min.X > kept.Max.X)
                return true;
            around = around.Including(kept);
            if (!viewpoint.MaySee(kept))
                return true;
            AddKept(owner, layerMask, viewpoint);
            return true;
        }

        var inside = Bounds.Empty;
        bool holds = true;
        if (owner.ViewCount > 0 && Layers.Contains(layerMask, owner.Layer))
        {
            foreach (var component in owner.ComponentSpan)
            {
                if (component is View { IsRunning: true } view)
                    holds &= Add(view, viewpoint, ref inside);
            }
        }

        foreach (var transform in owner.Transform.ChildSpan)
        {
            var child = transform.Owner;
            if (!child.IsHiddenFromCameras)
                holds &= Gather(child, layerMask, viewpoint, ref inside);
        }

        if (holds)
            owner.KeepTreeBounds(inside, layerMask);
        around = around.Including(inside);
        return holds;
    }

    /// <summary>A subtree whose box is kept and in view, from its list, which is made at the first such visit.</summary>
    private void AddKept(SceneObject owner, int layerMask, in Viewpoint viewpoint)
    {
        if (!owner.HasKeptViews)
        {
            var list = owner.KeptViews ??= new KeptViews();
            list.Clear();
            List(owner, layerMask, list);
            owner.HasKeptViews = true;
        }

        var kept = owner.KeptViews!;
        var views = kept.Views;
        var bounds = kept.Bounds;
        for (int i = 0; i < views.Length; i++)
        {
            var material = views[i].SharedMaterial;
            if (material.Blend == Blend.Opaque || material.Color.A > 0)
                AddSeen(views[i], material, bounds[i], viewpoint);
        }
    }

    /// <summary>The views that <see cref="Gather(SceneObject, int, in Viewpoint, ref Bounds)"/> would meet, in its order.</summary>
    private static void List(SceneObject owner, int layerMask, KeptViews list)
    {
        if (owner.RunningViewsInTree == 0)
            return;
        if (owner.HasKeptViews && owner.TreeBoundsMask == layerMask)
        {
            list.AddRange(owner.KeptViews!);
            return;
        }

        if (owner.ViewCount > 0 && Layers.Contains(layerMask, owner.Layer))
        {
            foreach (var component in owner.ComponentSpan)
            {
                // Every running view of a kept box has bounds that hold, and were found when it was kept.
                if (component is View { IsRunning: true } view && view.TryGetBounds(out var bounds))
                    list.Add(view, bounds);
            }
        }

        foreach (var transform in owner.Transform.ChildSpan)
        {
            var child = transform.Owner;
            if (!child.IsHiddenFromCameras)
                List(child, layerMask, list);
        }
    }

    /// <summary>True when the view's bounds were found and hold; see <see cref="View.HoldsBounds"/>.</summary>
    private bool Add(View view, in Viewpoint viewpoint, ref Bounds around)
    {
        var material = view.SharedMaterial;
        bool isBlended = material.Blend != Blend.Opaque;
        // An invisible view is not asked for its bounds, which could make its mesh here and now.
        if ((isBlended && material.Color.A <= 0) || !view.TryGetBounds(out var bounds))
            return false;
        around = around.Including(bounds);
        AddSeen(view, material, bounds, viewpoint);
        return view.HoldsBounds;
    }

    private void AddSeen(View view, Material material, Bounds bounds, in Viewpoint viewpoint)
    {
        // The box that holds a spinning mesh at every angle is looser than the one at the angle it is drawn at.
        if (view.TurnsAtDraw)
            bounds = ((MeshView)view).SpunBounds();
        if (!viewpoint.Sees(bounds, material.Bends) || viewpoint.IsLostInFog(bounds, material.Bends, material.FogShare))
            return;

        bool isBlended = material.Blend != Blend.Opaque;
        float depth = Vector3.Dot(bounds.Center - viewpoint.Position, viewpoint.Forward);
        _entries.Add(isBlended
            ? new Entry(view, (true, material.Order, 0, 0, -depth, _entries.Count))
            : new Entry(view, (false, material.Order, material.SortKey, view.BatchKey, depth, _entries.Count)));
    }

    private readonly record struct Entry(View View, (bool IsBlended, int Order, int Material, int Batch, float Depth, int Arrival) Key)
        : IComparable<Entry>
    {
        /// <summary>As the keys' own comparison, field by field, written out: a frame sorts some thousands of pairs.</summary>
        public int CompareTo(Entry other)
        {
            var mine = Key;
            var theirs = other.Key;
            if (mine.IsBlended != theirs.IsBlended)
                return mine.IsBlended ? 1 : -1;
            if (mine.Order != theirs.Order)
                return mine.Order < theirs.Order ? -1 : 1;
            if (mine.Material != theirs.Material)
                return mine.Material < theirs.Material ? -1 : 1;
            if (mine.Batch != theirs.Batch)
                return mine.Batch < theirs.Batch ? -1 : 1;
            int depth = mine.Depth.CompareTo(theirs.Depth);
            return depth != 0 ? depth : mine.Arrival.CompareTo(theirs.Arrival);
        }
    }
}
