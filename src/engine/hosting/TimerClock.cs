/*
 * Keeps timers in a queue ordered by due time, and FireDue runs those whose time has come. Start
 * and Change queue a timer through Schedule, which stamps the timer and its queue entry with the
 * same new ticket. An entry counts only while the two still match, so changing or disposing a
 * timer leaves its old entry behind for FireDue to drop when it comes up.
 */
namespace Galewing.Engine.Hosting;

/// <summary>Game or real time, with timers that fire on the main thread, never in the frame that set them.</summary>
public sealed class TimerClock(FrameTime time, bool isReal) : TimeProvider
{
    private readonly PriorityQueue<Timer, (double Due, long Ticket)> _waiting = new();
    private readonly List<(Timer Timer, (double Due, long Ticket) Turn)> _tooYoung = [];
    private long _lastTicket;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    private double Now => isReal ? time.Real : time.Now;

    public override long GetTimestamp() => (long)(Now * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddTicks(GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    internal IDisposable Start(double delay, double? period, Action action)
    {
        var timer = new Timer(this, action) { Period = period };
        Schedule(timer, Now + delay);
        return timer;
    }

    /// <summary>
    /// With a period of 1 s and a turn due at 5, firing at 5.2 sets the next turn to 6, but firing
    /// at 8.3 sets it to 9.3.
    /// </summary>
    internal void FireDue()
    {
        while (_waiting.TryPeek(out var timer, out var turn) && turn.Due <= Now + FrameTime.Tolerance)
        {
            _waiting.Dequeue();
            if (timer.Ticket != turn.Ticket || timer.Action is not { } action)
                continue;

            if (timer.SetInFrame == time.FrameCount)
            {
                // Put back only after the loop: queued again at once, it would come up as due
                // again and the loop would not end.
                _tooYoung.Add((timer, turn));
                continue;
            }

            // After a stall a repeating timer fires once, not once for each period that it missed.
            if (timer.Period is { } period)
                Schedule(timer, turn.Due + period > Now ? turn.Due + period : Now + period);
            // A repeating timer's next turn is already queued here, so the action can still change
            // or dispose its own timer.
            Log.Guard(action);
        }

        foreach (var (timer, turn) in _tooYoung)
            _waiting.Enqueue(timer, turn);
        _tooYoung.Clear();
    }

    private void Schedule(Timer timer, double due)
    {
        timer.Ticket = ++_lastTicket;
        timer.SetInFrame = time.FrameCount;
        _waiting.Enqueue(timer, (due, timer.Ticket));
    }

    private sealed class Timer(TimerClock clock, Action action) : ITimer
    {
        public Action? Action { get; private set; } = action;
        public double? Period { get; set; }
        public long SetInFrame { get; set; }

        /// <summary>Its one valid place in the queue; earlier places are skipped when they come up.</summary>
        public long Ticket { get; set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // Tickets start at 1, so 0 matches no entry and voids the earlier turn even when an
            // infinite due time sets no new one.
            Ticket = 0;
            Period = period > TimeSpan.Zero ? period.TotalSeconds : null;
            if (Action != null && dueTime != Timeout.InfiniteTimeSpan)
                clock.Schedule(this, clock.Now + dueTime.TotalSeconds);
            return Action != null;
        }

        public void Dispose() => Action = null;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
