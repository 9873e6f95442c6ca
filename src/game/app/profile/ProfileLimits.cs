namespace Galewing.Game.App;

/// <summary>
/// How far the numbers that the rules put in a profile can go with the content as it is. A stored number beyond is the
/// file's own, never the game's.
/// </summary>
/// <param name="LeastHealth">The smallest full health of any aircraft at any level.</param>
/// <param name="MostHealth">The largest.</param>
/// <param name="WidestLootRadius">The game's own radius, or a loot magnet's, whichever is wider.</param>
/// <param name="MostEnergyDeals">The energy purchases that one period allows.</param>
public sealed record ProfileLimits(float LeastHealth, float MostHealth, float WidestLootRadius, uint MostEnergyDeals)
{
    /// <summary>What a bought bank slot counts; the rules write nothing else.</summary>
    public const int MostBankCount = 1;

    public static ProfileLimits Of(ContentMap content)
    {
        // A level's health lies between those of the first and the last level.
        var healths = content.AircraftsContent.LoadAllDataInFolder()
            .SelectMany(aircraft => new[] { 1, AircraftData.MaxLevel }
                .Select(level => MathUtils.CalculateLeveledValue(aircraft.healthBase, aircraft.healthGrowRate, level)))
            .ToList();
        var radii = content.PickupsContent.LoadAllDataInFolder().OfType<LootMagnetPickupData>()
            .Select(magnet => magnet.newLootRadius)
            .Append(content.GameSettings.LootRadius);
        return new(healths.Min(), healths.Max(), radii.Max(), content.GameSettings.EnergySettings.EnergyDailyBuyLimit);
    }

    /// <summary>A health that a life in a level leaves: from nought to the full health of some aircraft at some level.</summary>
    public bool Holds(RangedFloat health) =>
        health.MinValue == 0 && health.MaxValue >= LeastHealth && health.MaxValue <= MostHealth
        && health.Value >= 0 && health.Value <= health.MaxValue;
}
