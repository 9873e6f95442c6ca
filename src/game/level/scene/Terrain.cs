namespace Galewing.Game.Levels;

/// <summary>Marks a piece of ground, for the developers' switch that hides it.</summary>
public sealed class Terrain : Component;
