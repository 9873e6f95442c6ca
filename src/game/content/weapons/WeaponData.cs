namespace Galewing.Game.Content;

/// <summary>A weapon: the fire patterns that it goes through in order, and the template that shows it, if any.</summary>
public struct WeaponData
{
    public string? prefabId;
    public string[]? patternIds;
}
