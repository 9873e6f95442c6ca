namespace Galewing.Desktop;

/// <summary>What the game's loop shows its frames in.</summary>
public interface IGameWindow : IWindowShape
{
    /// <summary>On only while a text field has the keyboard, since it may bring up an input method or on-screen keys.</summary>
    bool TakesText { set; }

    bool KeepsScreenAwake { set; }

    /// <summary>Draws the current host and shows the picture.</summary>
    void Present();
}
