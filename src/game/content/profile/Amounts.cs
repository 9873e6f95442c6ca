namespace Galewing.Game.Content;

/// <summary>Adds to the amounts that the profile keeps: balances, stars and counts of items.</summary>
public static class Amounts
{
    /// <summary>Stops at the largest or smallest amount that can be kept, where plain addition would wrap round.</summary>
    public static void Add(this ObservableValue<long> amount, long added) => amount.Value = added switch
    {
        > 0 when amount.Value > long.MaxValue - added => long.MaxValue,
        < 0 when amount.Value < long.MinValue - added => long.MinValue,
        _ => amount.Value + added,
    };
}
