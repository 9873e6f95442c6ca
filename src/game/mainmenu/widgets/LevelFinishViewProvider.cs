namespace Galewing.Game.MainMenu;

/// <summary>Leads to the resource bar of a results screen.</summary>
public sealed class LevelFinishViewProvider(PlayerResourcesView playerResourcesView) : Component
{
    public PlayerResourcesView PlayerResourcesView => playerResourcesView;
}
