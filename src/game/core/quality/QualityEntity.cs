/*
 * Samples the frame rate on a real-time timer and moves the quality level one step at a time,
 * telling the rules of each change. Each poll averages the recent samples, picks a candidate level
 * and counts how many polls in a row have chosen it. The switch needs both a long enough run and
 * enough time since the last one, so a brief dip changes nothing.
 */
namespace Galewing.Game.Core;

/// <summary>Watches the frame rate, and raises or lowers the quality level when it has been high or low for a while.</summary>
/// <remarks>Its reports are information: an error in the log means that something went wrong.</remarks>
public sealed class QualityEntity : BaseDisposable
{
    /// <summary>Times are in real seconds.</summary>
    public sealed record Settings
    {
        public const int DefaultPollCount = 12;
        public const float DefaultPollInterval = 0.25f;

        public float IncreasingFpsLevel { get; init; } = 61;
        public float DecreasingFpsLevel { get; init; } = 45;
        public float QualitySwitchTimeout { get; init; } = 20;
        public int MeasuresBeforeSwitching { get; init; } = 6;
        public int PollCount { get; init; } = DefaultPollCount;
        public float PollInterval { get; init; } = DefaultPollInterval;
        public float InitialDelay { get; init; } = 10;
        public IReadOnlyList<IQualityRule> Rules { get; init; } = [];
    }

    public const QualityLevel MaxLevel = QualityLevel.Medium;

    private const float OldestWeight = 2;
    private const float NewestWeight = 8;

    private readonly Settings _settings;
    private readonly Queue<float> _samples;
    /// <summary>
    /// Each sample is the frames since this point divided by the time since it, so both parts must
    /// be updated together.
    /// </summary>
    private (long Frame, float Time) _lastPoll = (Time.FrameCount, Time.Real);
    private float _lastSwitchTimestamp;
    private QualityLevel _currentLevel;
    private QualityLevel _nextLevel;
    private int _nextLevelCurrentMeasuresCount;

    public QualityEntity(Settings? settings = null)
    {
        _settings = settings ?? new Settings();
        // Starts full of the target rate, so the first averages lean on it until real samples push
        // it out.
        _samples = new Queue<float>(Enumerable.Repeat<float>(Application.TargetFrameRate, _settings.PollCount));
        Apply(MaxLevel);
        // Has to follow Apply, which sets this to now. With the defaults, 10 of the 20 seconds
        // count as already served, so the first switch can come after just over 10.
        _lastSwitchTimestamp = Time.Real - _settings.InitialDelay;
        AddUnsafe(Timers.EveryReal(_settings.PollInterval, Poll));
    }

    private void Poll()
    {
        var fps = MeasureAverageFps();
        Log.Info(FormattableString.Invariant($"Avg FPS: {fps}"));

        var candidate = CandidateFor(fps);
        // The run keeps growing during the timeout, so a level wanted throughout is applied at the
        // first poll past it. With the defaults, 6 polls take about 1.5 seconds.
        _nextLevelCurrentMeasuresCount = candidate == _nextLevel ? _nextLevelCurrentMeasuresCount + 1 : 1;
        _nextLevel = candidate;
        if (candidate != _currentLevel
            && Time.Real - _lastSwitchTimestamp > _settings.QualitySwitchTimeout
            && _nextLevelCurrentMeasuresCount >= _settings.MeasuresBeforeSwitching)
            Apply(candidate);
    }

    private float MeasureAverageFps()
    {
        // With no time passed, the division below would be by zero, so the old samples stand.
        if (Time.Real > _lastPoll.Time)
        {
            _samples.Dequeue();
            _samples.Enqueue((Time.FrameCount - _lastPoll.Frame) / (Time.Real - _lastPoll.Time));
            _lastPoll = (Time.FrameCount, Time.Real);
        }

        var (sum, weights) = (0f, 0f);
        foreach (var (index, sample) in _samples.Index())
        {
            // Newer samples weigh more: with 12 of them the weights rise evenly from 2 to 8 and
            // add up to 60.
            var weight = Scalar.Lerp(OldestWeight, NewestWeight, Scalar.InverseLerp(0, _samples.Count - 1, index));
            sum += weight * sample;
            weights += weight;
        }

        return sum / weights;
    }

    /// <summary>
    /// Rates from 45 to 61, by default, keep the current level, which stops it from flipping around
    /// a single threshold.
    /// </summary>
    private QualityLevel CandidateFor(float fps)
    {
        if (_currentLevel < MaxLevel && fps > _settings.IncreasingFpsLevel)
            return _currentLevel + 1;
        return _currentLevel > QualityLevel.VeryLow && fps < _settings.DecreasingFpsLevel ? _currentLevel - 1 : _currentLevel;
    }

    private void Apply(QualityLevel level)
    {
        _currentLevel = level;
        _nextLevelCurrentMeasuresCount = 0;
        _lastSwitchTimestamp = Time.Real;
        Log.Info($"Quality changed to {level}");
        foreach (var rule in _settings.Rules)
            rule.OnQualityChanged(level);
    }
}
