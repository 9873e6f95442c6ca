namespace Galewing.Game.Levels;

/// <summary>Whether a weapon, or any weapon of a unit, is in the middle of a burst.</summary>
public readonly record struct WeaponState(bool isFiring);
