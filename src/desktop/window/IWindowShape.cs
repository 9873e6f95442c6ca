namespace Galewing.Desktop;

/// <summary>What the window's events need to know of its size.</summary>
public interface IWindowShape
{
    Letterbox Letterbox { get; }

    /// <summary>In the units of mouse events, which on a dense monitor are larger than pixels.</summary>
    Vector2 Size { get; }

    /// <summary>The game's screen pixels to an inch of the monitor.</summary>
    float Dpi { get; }

    /// <summary>Whether the window fills the screen, with no frame, or is a window among others.</summary>
    bool IsFullScreen { get; set; }
}
