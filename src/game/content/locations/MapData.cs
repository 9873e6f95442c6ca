namespace Galewing.Game.Content;

/// <summary>The ids of all the game's locations and aircraft.</summary>
public struct MapData
{
    public string[] locations;
    public string[] aircrafts;
}
