namespace Galewing.Game.Content;

/// <summary>How rare an item is, rarest first.</summary>
public enum RarityType : byte { Legendary, Epic, Rare, Uncommon, Common }
