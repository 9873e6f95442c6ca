namespace Galewing.Game.Content;

/// <summary>The five lists of the items catalogue.</summary>
public enum ItemsCategoryType : byte { Misc, Currency, Hidden, Item, Aircraft }

/// <summary>The catalogue of everything that a player can own or be given.</summary>
public sealed class ItemsStorage
{
    public IReadOnlyList<CurrencyItem<CurrencyType>> currency = [];
    public IReadOnlyList<CurrencyItem<HiddenCurrencyType>> hidden = [];
    public IReadOnlyList<BaseItem> items = [];
    public IReadOnlyList<AircraftItem> aircrafts = [];
    public IReadOnlyList<BaseItem> misc = [];
}
