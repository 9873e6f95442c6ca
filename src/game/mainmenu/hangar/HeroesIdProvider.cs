namespace Galewing.Game.MainMenu;

/// <summary>Marks a decoration of the hangar that is shown with one aircraft.</summary>
public sealed class HeroesIdProvider(string id) : Component
{
    public string ID => id;
}
