namespace LanternRun.Engine.Rendering;

/// <summary>A component that is drawn while it is running.</summary>
public abstract class View : Component
{
    private Material _material = Material.Default;
    private bool _ownsMaterial;

    /// <summary>The material itself: a change shows on everything that uses it.</summary>
    public Material SharedMaterial
    {
        get => _material;
        set => (_material, _ownsMaterial) = (value, false);
    }

    /// <summary>This view's own copy of the material, made at the first use. Views with their own copies are not batched.</summary>
    public Material Material
    {
        get
        {
            if (!_ownsMaterial)
                (_material, _ownsMaterial) = (_material.Copy(), true);
            return _material;
        }
    }

    /// <summary>Views of one material are sorted by this, so that those that can share a draw call follow each other.</summary>
    internal virtual int BatchKey => 0;

    /// <summary>
    /// Whether the bounds stay as they are until the object's transform moves or <see cref="ForgetBounds"/> is called; a
    /// view whose shape changes by itself, such as a cloud of particles, does not.
    /// </summary>
    internal virtual bool HoldsBounds => false;

    /// <summary>The view turns its drawing by itself, so its box in view is found as it is seen; see <see cref="MeshView.Spins"/>.</summary>
    internal bool TurnsAtDraw { get; private protected set; }

    /// <summary>False when there is nothing to draw.</summary>
    internal abstract bool TryGetBounds(out Bounds bounds);

    /// <summary>For a view that <see cref="HoldsBounds"/>, after anything but its transform has changed them.</summary>
    private protected void ForgetBounds()
    {
        if (IsRunning)
            Owner.ForgetTreeBounds();
    }

    internal abstract void Draw(DrawList list, in Viewpoint viewpoint);
}
