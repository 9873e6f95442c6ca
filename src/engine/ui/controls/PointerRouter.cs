namespace Galewing.Engine.Ui;

/// <summary>
/// Hands each finger to the control on which it came down, and the mouse's hover and wheel to the one beneath it.
/// </summary>
internal sealed class PointerRouter(UiSystem ui)
{
    private const float DragThreshold = 22;

    private readonly Dictionary<int, Grip> _grips = [];
    private Control? _hovered;

    /// <summary>The control that the last finger came down on, or none.</summary>
    private Control? _lastPressed;

    public void Route(InputState input)
    {
        foreach (var touch in input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                Begin(touch);
            else if (_grips.TryGetValue(touch.FingerId, out var grip))
                Follow(touch, grip);
        }

        var pointedAt = input.Hover is { } hover ? ui.HitTest(hover)?.Node : null;
        Hover(_grips.Count == 0 ? Control.Above(pointedAt) : null);
        if (input.Wheel != 0)
            pointedAt?.GetInParent<ScrollView>()?.Wheel(input.Wheel);
    }

    private void Begin(Touch touch)
    {
        var control = ControlAt(touch.Position);
        if (control != ui.Focus)
            ui.Focus = null;

        // The first click of a double click may open a window: the second then lands on whatever the window put there,
        // such as a purchase, which nobody meant to press. It counts only on the control that the first one pressed.
        var isStray = touch.IsRepeat && control != _lastPressed;
        _lastPressed = control;
        if (control is null || control.IsHeld || isStray)
            return;

        _grips[touch.FingerId] = new Grip(control, touch.Position, IsDragging: false);
        control.Press(touch.Position);
    }

    private void Follow(Touch touch, Grip grip)
    {
        var control = grip.Control;
        if (!touch.IsDown || !control.IsRunning)
        {
            _grips.Remove(touch.FingerId);
            control.Release();
            if (touch.Phase == TouchPhase.Ended && !grip.IsDragging && ControlAt(touch.Position) == control)
                control.Tap();
            return;
        }

        if (!grip.IsDragging && Vector2.Distance(touch.Position, grip.Start) > DragThreshold)
            _grips[touch.FingerId] = grip = StartDrag(grip);
        if (!grip.Control.IsHeld)
            return;

        grip.Control.PointerDelta = touch.Delta;
        if (grip.IsDragging)
            grip.Control.OnDragged(touch.Position);
    }

    // With nothing above it that drags, a button keeps the finger and can still be clicked.
    private static Grip StartDrag(Grip grip)
    {
        var taker = grip.Control;
        while (taker is { TakesDrag: false })
            taker = Control.Above(taker.Node.Parent);
        if (taker is null)
            return grip;

        if (taker != grip.Control)
        {
            grip.Control.Release();
            taker.Press(grip.Start);
        }

        return new Grip(taker, grip.Start, IsDragging: true);
    }

    private void Hover(Control? control)
    {
        _hovered?.IsHovered = false;
        _hovered = control;
        _hovered?.IsHovered = true;
    }

    private Control? ControlAt(Vector2 point) => Control.Above(ui.HitTest(point)?.Node);

    private readonly record struct Grip(Control Control, Vector2 Start, bool IsDragging);
}
