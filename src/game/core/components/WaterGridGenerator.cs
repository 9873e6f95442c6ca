namespace Galewing.Game.Core;

/// <summary>The settings from which a tool would lay out a water surface. The game runs nothing of it.</summary>
public sealed class WaterGridGenerator : Component
{
    public SceneObject? backLeftAnchor { get; init; }
    public SceneObject? frontRightAnchor { get; init; }
    public SceneObject? gridContainer { get; init; }
    public float squareSize { get; init; } = 40;
    public float sectionLength { get; init; } = 40;
    public Material? waterMaterial { get; init; }
}
