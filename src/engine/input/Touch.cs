namespace Galewing.Engine.Input;

public enum TouchPhase
{
    Began,
    Held,
    Ended,

    /// <summary>Taken away, as when the window loses focus: lifted, but no click.</summary>
    Cancelled,
}

/// <summary>A finger in this frame, in screen pixels. It is listed for one last frame when it lifts.</summary>
/// <param name="IsRepeat">Whether it came down as the second or a later click of a double click, at the same spot.</param>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase, bool IsRepeat = false)
{
    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Held;
}
