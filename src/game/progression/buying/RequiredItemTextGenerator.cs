/*
 * Produces the text of a price label. For the game's own currencies it formats the amount and can
 * put an icon before it; for real money it ignores the amount and asks the store's descriptions by
 * product id.
 */
using System.Globalization;

namespace Galewing.Game.Progression;

/// <summary>Writes prices: an icon and a grouped number, or the store's own text for real money.</summary>
public sealed class RequiredItemTextGenerator(IInAppDescriptions inApModule)
{
    /// <summary>
    /// Real money has no icon and throws here, so GeneratePrice calls this only for the three game
    /// currencies.
    /// </summary>
    public static string IconTag(CurrencyType typeSpend) => typeSpend switch
    {
        CurrencyType.Soft => "icon_soft",
        CurrencyType.Hard => "icon_hard",
        CurrencyType.Energy => "icon_energy",
        _ => throw new ArgumentOutOfRangeException(nameof(typeSpend), typeSpend, null),
    };

    /// <summary>
    /// The invariant culture makes 12500 read 12,500 in any language setting. A product without a
    /// description gives an empty text.
    /// </summary>
    public string GeneratePrice(CurrencyType typeSpend, string? productId, long price, bool addIcon) => typeSpend switch
    {
        CurrencyType.Soft or CurrencyType.Hard or CurrencyType.Energy =>
            (addIcon ? $"<sprite name=\"{IconTag(typeSpend)}\"/> " : "") + price.ToString("N0", CultureInfo.InvariantCulture),
        CurrencyType.Real => inApModule.GetProductPriceDescription(productId) ?? "",
        _ => throw new InvalidOperationException($"not found for {typeSpend}"),
    };
}
