namespace Galewing.Game.MainMenu;

/// <summary>A window with nothing to bind, which is only shown and hidden.</summary>
public sealed class MainMenuMockView : Component, IDisposable
{
    public void Activate() => Node.SetActive(true);

    public void Dispose() => Node.SetActive(false);
}
