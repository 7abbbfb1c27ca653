namespace LanternRun.Engine.Ui;

/// <summary>
/// Shows, fades, moves and scales some of its siblings as one. Each of them keeps its own switches and position.
/// </summary>
public sealed class UiGroup : UiElement
{
    private readonly List<UiElement> _members = [];

    /// <summary>Where the layout put the group; its members' positions count from there.</summary>
    internal Vector2 Origin { get; private set; }

    /// <summary>When set, the visible members stand in a centred row, this far apart.</summary>
    internal float? RowGap { get; set; }

    internal Matrix3x2 MemberMatrix => Matrix3x2.CreateTranslation(-Origin) * ToParent;

    internal void Add(UiElement member)
    {
        _members.Add(member);
        member.Group = this;
    }

    internal void Remove(UiElement member)
    {
        _members.Remove(member);
        member.Group = null;
    }

    internal override void Place(Vector2 parentSize)
    {
        base.Place(parentSize);
        Origin = Position;
    }

    internal void Arrange()
    {
        if (RowGap is not { } gap)
            return;

        float rigidWidth = -gap;
        float textWidth = 0;
        foreach (var member in _members)
        {
            if (!member.Visible)
                continue;
            rigidWidth += gap + (member is UiText ? 0 : member.Width);
            textWidth += (member as UiText)?.TextSize.X ?? 0;
        }

        // When the row is too long, only its texts give way.
        float squeeze = textWidth > 0 ? Scalar.Clamp01((Width - rigidWidth) / textWidth) : 1;
        float x = Origin.X + (Width - rigidWidth - textWidth * squeeze) / 2;
        foreach (var member in _members)
        {
            if (!member.Visible)
                continue;
            if (member is UiText text)
                text.Width = text.TextSize.X * squeeze;
            member.X = x;
            x += member.Width + gap;
        }
    }

    private protected override void Paint(UiCanvas canvas, in UiPen pen)
    {
    }
}
