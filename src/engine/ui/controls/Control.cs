namespace Galewing.Engine.Ui;

/// <summary>A rectangle that answers fingers, those on its children too.</summary>
public abstract class Control : UiComponent
{
    private const int SamplesPerSide = 9;

    /// <summary>A control that is not interactable is greyed and does nothing, but still blocks.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether hover, press and disabled change the look. A backdrop turns this off.</summary>
    public bool ShowsState { get; set; } = true;

    public bool IsHovered { get; internal set; }
    public bool IsHeld { get; private set; }

    /// <summary>How far the finger that holds the control moved in this frame, in screen pixels.</summary>
    public Vector2 PointerDelta { get; internal set; }

    public UiEvent Pressed { get; } = new();
    public UiEvent Released { get; } = new();

    /// <summary>A finger was lifted on the control, interactable or not, before the control acts on it. For sounds.</summary>
    public UiEvent Tapped { get; } = new();

    /// <summary>Whether a finger that starts to drag stays with this control, or is handed over to it by a child.</summary>
    protected internal virtual bool TakesDrag => false;

    internal Tone Tone => this switch
    {
        { ShowsState: false } or { Enabled: false } => Tone.Normal,
        { IsInteractable: false } => Tone.Greyed,
        { IsHeld: true, TakesDrag: false } => Tone.Pressed,
        { IsHovered: true } => Tone.Hovered,
        _ => Tone.Normal,
    };

    /// <summary>A screen point at which a finger would reach this control now, if there is one.</summary>
    public Vector2? FindHitPoint()
    {
        if (!IsRunning)
            return null;

        UiSystem.Current.LayOut();
        var bounds = Rect.Bounds;
        for (var i = 0; i < SamplesPerSide * SamplesPerSide; i++)
        {
            // Both axes start in the middle and wrap around.
            var (row, column) = Math.DivRem(i, SamplesPerSide);
            var cell = new Vector2((column + SamplesPerSide / 2) % SamplesPerSide, (row + SamplesPerSide / 2) % SamplesPerSide);
            var point = Rect.LocalToScreen(bounds.Min + bounds.Size * (cell + new Vector2(0.5f)) / SamplesPerSide);
            if (Screen.Rect.Contains(point) && Above(UiSystem.Current.HitTest(point)?.Node) == this)
                return point;
        }

        return null;
    }

    /// <summary>The nearest enabled control on an object or above it.</summary>
    internal static Control? Above(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Control>() is { Enabled: true } control)
                return control;
        }

        return null;
    }

    internal void Press(Vector2 point)
    {
        if (!IsInteractable)
            return;

        IsHeld = true;
        OnPressed(point);
        Pressed.Raise();
    }

    internal void Release()
    {
        if (!IsHeld)
            return;

        IsHeld = false;
        PointerDelta = Vector2.Zero;
        Released.Raise();
    }

    internal void Tap()
    {
        Tapped.Raise();
        if (IsInteractable)
            OnClicked();
    }

    protected virtual void OnPressed(Vector2 screenPoint)
    {
    }

    /// <summary>Runs on every frame of a drag, also while the finger rests.</summary>
    protected internal virtual void OnDragged(Vector2 screenPoint)
    {
    }

    protected virtual void OnClicked()
    {
    }
}
