namespace Galewing.Engine.Hosting;

/// <summary>A host's clocks, and the fixed steps that keep up with game time.</summary>
public sealed class FrameTime
{
    public const float DefaultStep = 1f / 60f;

    /// <summary>Forgives rounding, so that a whole number of frames reaches a whole number of steps.</summary>
    internal const double Tolerance = 1e-6;

    private const double SnapRange = 0.0025;
    private const double LongestFrame = 0.1;
    private const int MostStepsInFrame = 20;

    private double _frameNow;
    private float _frameDelta;
    private float _stepDelta;
    private int _stepsInFrame;
    private bool _isInStep;

    internal FrameTime()
    {
        GameClock = new TimerClock(this, isReal: false);
        RealClock = new TimerClock(this, isReal: true);
    }

    public TimerClock GameClock { get; }
    public TimerClock RealClock { get; }
    public long FrameCount { get; private set; }
    public float Scale { get; set; } = 1f;
    public float FixedStep { get; set; } = DefaultStep;
    public double FixedNow { get; private set; }
    public double Real { get; private set; }
    public float RealDelta { get; private set; }
    public double Now => _isInStep ? FixedNow : _frameNow;
    public float Delta => _isInStep ? _stepDelta : _frameDelta;

    internal void BeginFrame(double seconds)
    {
        // A frame that is nearly one step long counts as exactly one: else some frames get none and others two.
        var snapped = Math.Abs(seconds - DefaultStep) < SnapRange ? DefaultStep : Math.Max(seconds, 0d);
        FrameCount++;
        Real += snapped;
        RealDelta = (float)snapped;
        _frameDelta = (float)Math.Min(snapped, LongestFrame) * Scale;
        _frameNow += _frameDelta;
        _stepsInFrame = 0;
    }

    internal bool TryBeginStep()
    {
        if (_stepsInFrame == MostStepsInFrame)
            FixedNow = _frameNow;

        _isInStep = Scale > 0f && FixedStep > 0f && FixedNow + FixedStep <= _frameNow + Tolerance
            && _stepsInFrame++ < MostStepsInFrame;
        if (_isInStep)
        {
            _stepDelta = FixedStep;
            FixedNow += FixedStep;
        }

        return _isInStep;
    }

    internal void FireTimers()
    {
        GameClock.FireDue();
        RealClock.FireDue();
    }
}
