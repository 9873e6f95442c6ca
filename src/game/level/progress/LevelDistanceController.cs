/*
 * Keeps one stretch for each speed, with its start time and the distance covered by then, so a
 * distance comes from a single stretch without summing the earlier ones.
 */
namespace Galewing.Game.Levels;

/// <summary>Tells how far the level had scrolled at any game time, from the history of its speeds.</summary>
public sealed class LevelDistanceController(float initialSpeed)
{
    private readonly List<Stretch> _speedHistory = new(32) { new(Time.Now, initialSpeed, 0) };
    private float _lastRequest;
    private float _lastReply;

    public float GetDistance(float timestamp)
    {
        if (timestamp == _lastRequest)
            return _lastReply;

        // Newest first, which relies on stretches being added in time order. With speed 10 from
        // time 0 and 20 from 5, time 7 gives 50 + 20 * 2 = 90.
        for (var i = _speedHistory.Count - 1; i >= 0; i--)
        {
            if (_speedHistory[i].StartTime >= timestamp)
                continue;

            _lastRequest = timestamp;
            return _lastReply = _speedHistory[i].DistanceAt(timestamp);
        }

        return 0;
    }

    public void OverrideSpeed(float speed) =>
        _speedHistory.Add(new Stretch(Time.Now, speed, _speedHistory[^1].DistanceAt(Time.Now)));

    private readonly record struct Stretch(float StartTime, float Speed, float StartDistance)
    {
        public float DistanceAt(float time) => StartDistance + Speed * (time - StartTime);
    }
}
