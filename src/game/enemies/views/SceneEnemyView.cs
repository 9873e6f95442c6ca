namespace Galewing.Game.Enemies;

/// <summary>Marks an enemy that is placed in a level's scene.</summary>
/// <param name="dataId">The id of its record; by default its object's name.</param>
public sealed class SceneEnemyView(string? dataId = null) : Component
{
    public string DataId => dataId ?? Node.Name;
}
