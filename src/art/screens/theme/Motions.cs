namespace Galewing.Art.Screens;

/// <summary>
/// Swings an object from one scale to its own and fades it in, each time it is shown. Like all motions, on real time.
/// </summary>
/// <param name="waitsWhile">While it holds, the object stays unseen, and it pops in once it no longer does.</param>
public sealed class PopIn(float fromScale = 0.85f, float seconds = 0.22f, float delay = 0, Func<bool>? waitsWhile = null)
    : UiComponent, IUpdatable
{
    private const float Overshoot = 1.7f;

    private readonly UiGroup _group = new();
    private float _elapsed;

    public void Update()
    {
        if (waitsWhile?.Invoke() == true)
            Show(-delay);
        else if (_elapsed < seconds)
            Show(_elapsed + Time.RealDelta);
    }

    protected override void OnAttached() => Node.Add(_group);

    protected override void OnEnabled() => Show(-delay);

    private void Show(float elapsed)
    {
        _elapsed = elapsed;
        var progress = Scalar.Clamp01(elapsed / seconds);
        var left = progress - 1;
        Node.LocalScale = new Vector3(Scalar.LerpUnclamped(fromScale, 1, 1 + left * left * ((Overshoot + 1) * left + Overshoot)));
        _group.Alpha = Scalar.Clamp01(progress * 2);
    }
}

/// <summary>Makes an object breathe.</summary>
public sealed class Pulse(float amount = 0.04f, float period = 1.1f) : Component, IUpdatable
{
    public void Update() => Node.LocalScale = new Vector3(1 + amount * MathF.Sin(Time.Real * MathF.Tau / period));
}

/// <summary>Turns an object, anticlockwise for a positive speed.</summary>
public sealed class Spin(float degreesPerSecond) : Component, IUpdatable
{
    public void Update() => Node.LocalRotation = Rotations.Euler(0, 0, Time.Real * degreesPerSecond % 360);
}

/// <summary>Rocks a pinned rectangle to either side of its place.</summary>
public sealed class Sway(float x, float y, float period = 1) : UiComponent, IUpdatable
{
    private Vector2 _offset;

    public void Update()
    {
        var offset = new Vector2(x, y) * MathF.Sin(Time.Real * MathF.Tau / period);
        Rect.AnchoredPosition += offset - _offset;
        _offset = offset;
    }
}
