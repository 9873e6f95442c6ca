namespace Galewing.Engine.Input;

/// <summary>The fingers on the current host's screen.</summary>
public static class Touches
{
    /// <summary>In the order in which they came down.</summary>
    public static ReadOnlySpan<Touch> All => GameHost.Current.Input.Touches;
}
