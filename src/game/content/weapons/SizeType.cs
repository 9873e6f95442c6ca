namespace Galewing.Game.Content;

/// <summary>How big a projectile or an enemy sounds.</summary>
public enum SizeType { Middle, Small, Big }
