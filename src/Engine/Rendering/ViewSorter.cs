using System.Runtime.InteropServices;

namespace LanternRun.Engine.Rendering;

/// <summary>Gathers the views that can be seen and draws them in order: opaque ones grouped for batching, then the rest from far to near.</summary>
internal sealed class ViewSorter
{
    private readonly List<Entry> _entries = [];

    public void Gather(SceneObject owner, int layerMask, in Viewpoint viewpoint)
    {
        if (owner.RunningViewsInTree == 0)
            return;

        if (owner.ViewCount > 0 && Layers.Contains(layerMask, owner.Layer))
        {
            var components = owner.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is View { IsRunning: true } view)
                    Add(view, viewpoint);
            }
        }

        for (int i = 0; i < owner.Transform.ChildCount; i++)
        {
            var child = owner.Transform.GetChild(i).Owner;
            if (!child.IsHiddenFromCameras)
                Gather(child, layerMask, viewpoint);
        }
    }

    public void Draw(DrawList list, in Viewpoint viewpoint)
    {
        CollectionsMarshal.AsSpan(_entries).Sort();
        foreach (var entry in _entries)
            entry.View.Draw(list, viewpoint);
        _entries.Clear();
    }

    private void Add(View view, in Viewpoint viewpoint)
    {
        var material = view.SharedMaterial;
        bool isBlended = material.Blend != Blend.Opaque;
        if ((isBlended && material.Color.A <= 0) || !view.TryGetBounds(out var bounds) || !viewpoint.Sees(bounds, material.Bends)
            || viewpoint.IsLostInFog(bounds, material.Bends, material.FogShare))
            return;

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
