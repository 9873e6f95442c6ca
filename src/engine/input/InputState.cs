using System.Runtime.InteropServices;

namespace Galewing.Engine.Input;

/// <summary>
/// Takes input as it happens and deals it out by frames. A finger changes phase at most once in a frame,
/// so the quickest click is still seen going down and then coming up.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Touch> _pendingTouches = new();
    private readonly List<Touch> _touches = [];
    private readonly HashSet<int> _fingersDown = [];
    private readonly HashSet<Key> _keysDown = [];
    private Keys _pending = Keys.None;
    private Keys _current = Keys.None;

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    /// <summary>Where a mouse points, if there is one over the picture.</summary>
    public Vector2? Hover { get; set; }

    /// <summary>Notches that the wheel turned in this frame; positive is away from the player.</summary>
    public float Wheel => _current.Wheel;

    public string TypedText => _current.Text;

    public bool WasPressed(Key key) => (_current.Pressed & 1 << (int)key) != 0;

    public bool IsHeld(Key key) => _keysDown.Contains(key);

    /// <param name="isRepeat">Whether the system counts it as a further click of a double click.</param>
    public void Press(int fingerId, Vector2 position, bool isRepeat = false)
    {
        if (_fingersDown.Add(fingerId))
            _pendingTouches.Enqueue(new Touch(fingerId, position, default, TouchPhase.Began, isRepeat));
    }

    public void Move(int fingerId, Vector2 position)
    {
        if (_fingersDown.Contains(fingerId))
            _pendingTouches.Enqueue(new Touch(fingerId, position, default, TouchPhase.Held));
    }

    public void Release(int fingerId) => Lift(fingerId, TouchPhase.Ended);

    public void CancelAll()
    {
        foreach (var fingerId in _fingersDown.ToArray())
            Lift(fingerId, TouchPhase.Cancelled);
    }

    public void PressKey(Key key)
    {
        _pending.Pressed |= 1 << (int)key;
        _keysDown.Add(key);
    }

    public void ReleaseKey(Key key) => _keysDown.Remove(key);

    public void TurnWheel(float notches) => _pending.Wheel += notches;

    public void Type(string text) => _pending.Text += text;

    internal void BeginFrame()
    {
        (_current, _pending) = (_pending, Keys.None);

        _touches.RemoveAll(static touch => !touch.IsDown);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
            touch = touch with { Delta = default, Phase = TouchPhase.Held };

        while (_pendingTouches.TryPeek(out var change) && TryApply(change))
            _pendingTouches.Dequeue();
    }

    private void Lift(int fingerId, TouchPhase phase)
    {
        if (_fingersDown.Remove(fingerId))
            _pendingTouches.Enqueue(new Touch(fingerId, default, default, phase));
    }

    private bool TryApply(Touch change)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            if (touch.FingerId != change.FingerId)
                continue;
            if (touch.Phase != TouchPhase.Held)
                return false;

            touch = change.IsDown
                ? change with { Delta = touch.Delta + change.Position - touch.Position }
                : touch with { Phase = change.Phase };
            return true;
        }

        _touches.Add(change);
        return true;
    }

    /// <summary>What happened in one frame besides fingers.</summary>
    private record struct Keys(int Pressed, float Wheel, string Text)
    {
        public static Keys None => new(0, 0f, "");
    }
}
