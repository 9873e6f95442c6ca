namespace Galewing.Game.Content;

/// <summary>Gives the rarity under which a currency reward is shown and sorted.</summary>
public static class CurrencyToRarityTypeConverter
{
    public static RarityType Convert(CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.Soft => RarityType.Rare,
        CurrencyType.Hard => RarityType.Epic,
        CurrencyType.Energy => RarityType.Legendary,
        CurrencyType.Real => throw new ArgumentOutOfRangeException(null, "Real money is never a reward."),
        _ => throw new ArgumentOutOfRangeException(nameof(currencyType), currencyType, null),
    };
}
