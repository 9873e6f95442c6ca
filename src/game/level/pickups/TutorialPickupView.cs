namespace Galewing.Game.Levels;

/// <summary>Marks the pickup that the tutorial points at.</summary>
public sealed class TutorialPickupView : Component;
