/*
 * Turns a press or a drag into a share of the track's width and that into a number. Value stores
 * it through SetWithoutNotify, which also moves the fill and the handle.
 */
namespace Galewing.Engine.Ui;

/// <summary>Chooses a number by dragging a handle along its parent, the track.</summary>
public sealed class Slider(Image fill, UiRect handle) : Control
{
    private float _value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public UiEvent<float> Changed { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            // Compares what was stored, not what was asked for, so dragging on past an end raises
            // nothing.
            if (_value != before)
                Changed.Raise(_value);
        }
    }

    protected internal override bool TakesDrag => true;

    public void SetWithoutNotify(float value)
    {
        // Clamps after rounding, so a fractional limit wins: with Max 2.5, 2.7 rounds to 3 and
        // ends as 2.5.
        _value = Scalar.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        fill.FillAmount = Scalar.InverseLerp(Min, Max, _value);
        handle.AnchorMin = handle.AnchorMax = new Vector2(fill.FillAmount, 0.5f);
    }

    /// <summary>
    /// Setting Min or Max moves nothing by itself; this applies them to the value.
    /// </summary>
    protected override void OnEnabled() => SetWithoutNotify(_value);

    protected override void OnPressed(Vector2 screenPoint) => OnDragged(screenPoint);

    protected internal override void OnDragged(Vector2 screenPoint)
    {
        var track = handle.Parent ?? Rect;
        Value =
            Scalar.Lerp(Min, Max, Scalar.InverseLerp(track.Bounds.XMin, track.Bounds.XMax, track.ScreenToLocal(screenPoint).X));
    }
}
