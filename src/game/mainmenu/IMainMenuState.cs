namespace Galewing.Game.MainMenu;

/// <summary>A window of the main menu, of which one is open at a time.</summary>
public interface IMainMenuState
{
    /// <summary>Called on the open window before another takes its place.</summary>
    void DisableState();
}
