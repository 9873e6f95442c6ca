/*
 * Builds each pickup's shape once, as the class is initialised, and shares it through a static
 * property. The four power-ups go through Badge, which sets a pale symbol on a six-sided plate, so
 * they differ in colour and outline. The coin skips Badge and uses BothSides to get a second face.
 */
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>
/// The five pickups, lying face up and centred on their origins. Power-ups are badges 1.5 across; the coin is half that.
/// </summary>
public static class PickupModels
{
    /// <summary>
    /// These colours must stay above the shapes: static initializers run from top to bottom, and a
    /// Badge built earlier would receive a colour not yet set.
    /// </summary>
    public static readonly Color HealthColor = Color.Hex(0x2BD968);
    public static readonly Color ShieldColor = Color.Hex(0x2E9BFF);
    public static readonly Color DamageColor = Color.Hex(0xFFA61A);
    public static readonly Color MagnetColor = Color.Hex(0xA85CFF);

    /// <summary>
    /// Half the plate's thickness: the plate spans y -0.12 to 0.12, and symbols are raised by this
    /// much to lie on top.
    /// </summary>
    private const float Face = 0.12f;

    public static Shape Coin { get; } = BothSides(
        Lathe(Color.Hex(0xFFE033), 10, (0.42f, 0f), (0.36f, 0.08f), (0.29f, 0.04f)).Grounded(1f)
            .Top(Color.Hex(0xF2B713))
        + Extrude(Color.Hex(0xFFF7B0), Outline.Star(5, 0.24f, 0.11f), 0.08f).Grounded(1f)).Glow(0.7f);

    public static Shape Health { get; } =
        Badge(HealthColor, Outline.Symmetric((0.14f, 0.42f), (0.14f, 0.14f), (0.42f, 0.14f), (0.42f, -0.14f), (0.14f, -0.14f),
            (0.14f, -0.42f)));

    public static Shape Shield { get; } =
        Badge(ShieldColor, Outline.Symmetric((0f, 0.44f), (0.35f, 0.3f), (0.33f, -0.08f), (0.2f, -0.3f), (0f, -0.46f)));

    public static Shape Damage { get; } =
        Badge(DamageColor, Outline.Of((0.18f, 0.5f), (-0.32f, -0.08f), (-0.04f, -0.08f), (-0.18f, -0.5f), (0.32f, 0.1f),
            (0.04f, 0.1f)));

    /// <summary>
    /// The red tip is centred on the magnet's arm, which spans x 0.14 to 0.37, so its middle is
    /// 0.255. At 0.24 wide and 0.11 high it just covers the 0.23 by 0.1 arm.
    /// </summary>
    public static Shape Magnet { get; } = Badge(MagnetColor, Outline.Symmetric(
        (0f, -0.4f), (0.24f, -0.33f), (0.37f, -0.1f), (0.37f, 0.34f), (0.14f, 0.34f), (0.14f, -0.06f), (0.09f, -0.14f),
        (0f, -0.17f)))
        + Box(Crimson, 0.24f, 0.11f, 0.2f).Glow(0.85f).At(0.255f, Face, 0.25f).Mirrored();

    private static Shape Badge(Color color, Outline symbol) =>
        Lathe(color, 6, (0.6f, -Face), (0.72f, 0f), (0.66f, Face)).Glow(0.7f) + Hoop(Pearl, 0.66f, 0.8f, 0.2f, 6).Glow(0.5f)
        + Extrude(Pearl, symbol, 0.1f).Glow(0.85f).At(0f, Face, 0f);

    /// <summary>
    /// Half a turn about z carries the top face to the underside.
    /// </summary>
    private static Shape BothSides(Shape top) => top + top.Roll(180f);
}
