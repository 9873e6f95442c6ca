/*
 * Builds the hangar's line for a locked aircraft from the first of its conditions alone, with the
 * key words wrapped in colour markup.
 */
namespace Galewing.Game.MainMenu;

/// <summary>Says what a locked aircraft is waiting for.</summary>
public sealed class HangarNotAvailableTextConstructor
{
    public const string AccentColor = "#FFEB8D";

    /// <summary>
    /// With Stars first and countStars at 30, the text is "Collect 30 stars", with "to unlock" on a
    /// second line.
    /// </summary>
    public string ConstructErrorText(AircraftData.OpenConditionData openConditionData) =>
        openConditionData.conditionTypes.FirstOrDefault() switch
        {
            AircraftOpenConditionType.SpecialOffer => $"Available in {Accented("offers")}",
            AircraftOpenConditionType.Stars => $"Collect {Accented($"{openConditionData.countStars} stars")}\nto unlock",
            AircraftOpenConditionType.Chapters => $"Complete {Accented(openConditionData.chapterId)}\nto unlock",
            _ => "",
        };

    private static string Accented(string? text) => $"<color={AccentColor}>{text}</color>";
}
