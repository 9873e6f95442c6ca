namespace Galewing.Engine.Input;

/// <summary>The keys that anything listens to.</summary>
public enum Key
{
    Digit1,
    Digit2,
    Escape,
    Enter,
    Backspace,
    Space,
    Q,
    X,
}

/// <summary>The current host's keyboard.</summary>
public static class Keyboard
{
    /// <summary>True in the one frame in which the key went down.</summary>
    public static bool WasPressed(Key key) => GameHost.Current.Input.WasPressed(key);

    public static bool IsHeld(Key key) => GameHost.Current.Input.IsHeld(key);
}
