namespace Galewing.Game.Content;

/// <summary>Finds a currency's balance in the profile.</summary>
public static class ProfileStateExtensions
{
    /// <summary>The balance, or null for real money and the unset currency, which have none.</summary>
    public static ObservableValue<long>? GetItemValue(this ProfileState profileState, CurrencyType itemType) => itemType switch
    {
        CurrencyType.Soft or CurrencyType.Hard or CurrencyType.Energy => profileState.currency[itemType],
        CurrencyType.Default or CurrencyType.Real => null,
        _ => throw new ArgumentOutOfRangeException(nameof(itemType), itemType, null),
    };
}
