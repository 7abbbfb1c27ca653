using RectangleF = System.Drawing.RectangleF;

namespace UIWorld;

/// <summary>A node of a focus graph. The game reads its kind, caption, pins and default mark; the rest serves an editor.</summary>
public class UWPanel
{
    public const int PinCount = 4;

    private UWLinkPin[] _LinkPin = [];
    private int zIndex;

    public UWPanelType PType { get; set; }

    /// <summary>The name of the button or container, by which links refer to it.</summary>
    public string Caption { get; set; } = "";

    /// <summary>Indexed by <see cref="UWLinkPinDir"/>.</summary>
    public UWLinkPin[] LinkPin => _LinkPin;

    /// <summary>It has the focus first, among the containers or among the buttons of its container.</summary>
    public bool IsDefault { get; set; }

    public string id { get; private set; } = "";

    public UWGraph? graph { get; private set; }

    /// <summary>The name under which an editor stores the node.</summary>
    public string Name { get; private set; } = "";

    public bool Selected { get; set; }

    public int ZIndex { get => zIndex; set => zIndex = value; }

    public Vector2 Position { get; set; } = new(10, 10);

    public Vector2 Size { get; set; } = new(120, 120);

    public RectangleF Bounds
    {
        get => new(Position.X, Position.Y, Size.X, Size.Y);
        set => (Position, Size) = (value.Location.ToVector2(), value.Size.ToVector2());
    }

    public Vector2 miniSize { get; private set; } = new(300, 200);

    /// <summary>The size of the resize handle.</summary>
    public Vector2 ChangeSizePint { get; } = new(30, 30);

    public virtual void Initialize(string id, UWGraph graph) => (this.id, this.graph) = (id, graph);

    public virtual void CreateLinkPin(UWLinkPin[] linkPin) => _LinkPin = linkPin;

    public virtual void DragNode(Vector2 delta) => Position += delta;

    public void UpdateName(string prefix) => Name = prefix + id;

    public void DragChangeSize(Vector2 delta) => Size = Vector2.Max(Size + delta, miniSize);

    /// <summary>The resize handle, in the bottom right corner.</summary>
    public RectangleF GetChangeSizePoint() =>
        new(Bounds.Right - ChangeSizePint.X, Bounds.Bottom - ChangeSizePint.Y, ChangeSizePint.X, ChangeSizePint.Y);

    protected void Become(UWPanelType type, string namePrefix, Vector2 size)
    {
        PType = type;
        UpdateName(namePrefix);
        Size = miniSize = size;
    }

    protected void DefaultCaptionTo(string caption)
    {
        if (Caption.Length == 0)
            Caption = caption;
    }
}
