/*
 * Follows one pointer from frame to frame and turns it into element events, list drags and wheel
 * turns. Advance routes the input to Press, Move and Release, which share the hit element's
 * lineage, the dragged list and the squashed element. Press fills that state, Move may hand the
 * gesture to a list, and Release reports the outcome and clears the state for the next press.
 */
namespace LanternRun.Engine.Ui;

/// <summary>Turns the pointer's movements into presses, clicks and drags of lists.</summary>
internal sealed class UiPointer
{
    private const float DragThreshold = 14;

    /// <summary>What was hit when the pointer went down, then its ancestors.</summary>
    private readonly List<UiElement> _pressed = [];

    private UiElement? _squashed;
    private UiList? _dragged;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;

    public void Advance()
    {
        var position = UiRoot.FromScreen(Controls.PointerPosition);
        if (Controls.PointerWentDown)
            Press(position);
        else if (Controls.PointerIsDown || Controls.PointerWentUp)
            Move(position);
        // Tested apart from the chain above, so that a press and release within one frame still
        // click. Otherwise Move has just run for this frame too, so the last bit of travel can
        // still start a drag and rule out the click.
        if (Controls.PointerWentUp)
            Release(position);
        if (Controls.WheelNotches != 0)
            Lineage(UiRoot.HitTest(position)).OfType<UiList>()
                .FirstOrDefault(list => list.CanScroll)?.TurnWheel(Controls.WheelNotches);
        _lastPosition = position;
    }

    private static IEnumerable<UiElement> Lineage(UiElement? element)
    {
        for (; element is not null; element = element.Parent)
            yield return element;
    }

    private static void Bubble(List<UiElement> lineage, Vector2 position, Func<UiElement, UiEvent?> listenersOf)
    {
        if (lineage.Count == 0)
            return;
        var args = new UiEventArgs(lineage[0], position);
        for (int i = 0; i < lineage.Count; i++)
            listenersOf(lineage[i])?.Raise(args);
    }

    private void Press(Vector2 position)
    {
        var hit = UiRoot.HitTest(position);
        _pressPosition = position;
        _pressed.AddRange(Lineage(hit));
        UiRoot.SetFocus(hit as UiTextInput);
        Squash(_pressed.Find(static element => element.Squashes));
        Bubble(_pressed, position, static element => element.PressListeners);
    }

    private void Move(Vector2 position)
    {
        if (_dragged is not null)
        {
            _dragged.IfAlive()?.Drag(position - _lastPosition);
            return;
        }

        var travel = position - _pressPosition;
        if (travel.Length() < DragThreshold)
            return;
        // From the innermost outwards: a list that declines this travel leaves it to a list around
        // it.
        foreach (var element in _pressed)
        {
            if (element is UiList { IsDestroyed: false } list && list.TryBeginDrag(travel))
            {
                _dragged = list;
                Squash(null);
                return;
            }
        }
    }

    private void Release(Vector2 position)
    {
        Squash(null);
        _dragged.IfAlive()?.EndDrag();
        Bubble(_pressed, position, static element => element.ReleaseListeners);
        // A click needs both ends: pressing a button's icon and letting go over its text clicks
        // the button and its ancestors, but neither icon nor text. After a drag there is no click,
        // which is why the dragged list is forgotten after this.
        if (_dragged is null)
            Bubble([.. Lineage(UiRoot.HitTest(position)).Where(_pressed.Contains)], position,
                static element => element.ClickListeners);
        _dragged = null;
        _pressed.Clear();
    }

    private void Squash(UiElement? element)
    {
        _squashed.IfAlive()?.ShowPressed(false);
        _squashed = element;
        element?.ShowPressed(true);
    }
}
