namespace Galewing.Game.App;

/// <summary>One grant to the profile. The name is an item's, a currency's or an aircraft's id.</summary>
public readonly record struct ProfileCollectData(ItemsCategoryType categoryType, string itemName, int count);
