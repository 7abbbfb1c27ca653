namespace LanternRun.Engine.Ui;

public abstract partial class UiElement
{
    /// <summary>The top-left corner in the parent's coordinates, y downward.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnResized();
        }
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>What the element scales and turns about, as shares of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>
    /// What transitions add to <see cref="Position"/>. Kept apart, so that they never fight a list or the code.
    /// </summary>
    internal Vector2 Shift { get; set; }

    internal UiPlacement? Placement { get; set; }

    internal Matrix3x2 ToParent
    {
        get
        {
            var pivot = Pivot * Size;
            var matrix = Matrix3x2.CreateScale(Scale * _squash, pivot);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(Rotation * Scalar.DegreesToRadians, pivot);
            matrix.Translation += Position + Shift;
            return Group is null ? matrix : matrix * Group.MemberMatrix;
        }
    }

    private Matrix3x2 ToRoot => Parent is null ? ToParent : ToParent * Parent.ContentMatrix * Parent.ToRoot;

    public Vector2 LocalToRoot(Vector2 point) => Vector2.Transform(point, ToRoot);

    public Vector2 RootToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToRoot, out var inverse) ? Vector2.Transform(point, inverse) : default;

    public void FillScreen()
    {
        Position = default;
        Size = UiRoot.View.Size;
    }

    /// <summary>Goes to where its layout puts it in its group, or else in a parent of that size.</summary>
    internal virtual void Place(Vector2 parentSize)
    {
        if (Placement is not { } placement)
            return;
        var room = Group?.Size ?? parentSize;
        Size = placement.SizeIn(room);
        Position = (Group?.Origin ?? default) + placement.PositionIn(room, Size);
    }

    private protected virtual void OnResized()
    {
    }
}
