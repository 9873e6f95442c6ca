namespace Galewing.Game.Levels;

/// <summary>What caused a hit; a receiver can be immune to any mix of these.</summary>
[Flags]
public enum DamageType : byte { Regular = 1, Ability = 2, Body = 4 }
