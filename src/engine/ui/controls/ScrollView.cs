namespace Galewing.Engine.Ui;

/// <summary>
/// A clipped window onto a longer rectangle, which is moved by dragging and by the wheel, and glides on when let go.
/// </summary>
public sealed class ScrollView : Control, IContent, IUpdatable, ILateUpdatable
{
    private const float WheelStep = 160;
    private const float GlideDamping = 4.5f;
    private const float RestSpeed = 20;
    private const float MinThumbShare = 0.1f;

    private readonly Axis _axis;
    private readonly UiRect? _thumb;
    private float _speed;
    private float _lastFinger;

    /// <param name="content">A child of the view, pinned to its top or to its left.</param>
    /// <param name="thumb">A mark that runs along its parent to show the position.</param>
    public ScrollView(UiRect content, Axis axis = Axis.Vertical, UiRect? thumb = null)
    {
        (Content, _axis, _thumb) = (content, axis, thumb);
        ShowsState = false;
    }

    public UiRect Content { get; }

    /// <summary>How much longer the content is than the view; 0 when it fits.</summary>
    public float Range => MathF.Max(0, Content.Size[(int)_axis] - Rect.Size[(int)_axis]);

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset
    {
        get => Along(Content.AnchoredPosition);
        set
        {
            _speed = 0;
            MoveTo(value);
        }
    }

    /// <summary>Vertically 1 is the top and 0 the bottom; horizontally 0 is the left end.</summary>
    public float NormalizedPosition
    {
        get => FromStart(Range > 0 ? Offset / Range : 0);
        set
        {
            Rect.LayOutNow();
            Offset = FromStart(value) * Range;
        }
    }

    protected internal override bool TakesDrag => true;

    public void Update()
    {
        if (IsHeld || MathF.Abs(_speed) < RestSpeed)
            return;

        MoveTo(Offset + _speed * Time.RealDelta);
        _speed *= MathF.Exp(-GlideDamping * Time.RealDelta);
    }

    public void LateUpdate()
    {
        UiSystem.Current.LayOut();
        MoveTo(Offset);
        PlaceThumb();
    }

    /// <summary>Lets the content glide on by about this far.</summary>
    public void GlideBy(float distance) => _speed = distance * GlideDamping;

    float IContent.Measure(Axis axis) => Content.Node.Get<IContent>()?.Measure(axis) ?? Content.SizeDelta[(int)axis];

    internal void Wheel(float notches) => Offset -= notches * WheelStep;

    protected override void OnPressed(Vector2 screenPoint) => (_speed, _lastFinger) = (0, Along(Rect.ScreenToLocal(screenPoint)));

    protected internal override void OnDragged(Vector2 screenPoint)
    {
        var finger = Along(Rect.ScreenToLocal(screenPoint));
        MoveTo(Offset + finger - _lastFinger);
        if (Time.RealDelta > 0)
            _speed = Scalar.Lerp(_speed, (finger - _lastFinger) / Time.RealDelta, 0.4f);
        _lastFinger = finger;
    }

    protected override void OnDisabled() => _speed = 0;

    private void MoveTo(float offset)
    {
        offset = Scalar.Clamp(offset, 0, Range);
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement((int)_axis, _axis == Axis.Vertical ? offset : -offset);
    }

    private void PlaceThumb()
    {
        if (_thumb is null)
            return;

        var range = Range;
        _thumb.Node.SetActive(range > 1);
        if (range <= 1)
            return;

        var track = _thumb.ParentBounds.Size[(int)_axis];
        var length = track * MathF.Max(MinThumbShare, 1 - range / Content.Size[(int)_axis]);
        _thumb.SizeDelta = _thumb.SizeDelta.WithElement((int)_axis, length);
        _thumb.AnchoredPosition = _thumb.AnchoredPosition.WithElement((int)_axis, (NormalizedPosition - 0.5f) * (track - length));
    }

    private float Along(Vector2 vector) => _axis == Axis.Vertical ? vector.Y : -vector.X;

    private float FromStart(float share) => _axis == Axis.Vertical ? 1 - share : share;
}
