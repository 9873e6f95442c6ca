/*
 * Builds the one Airframe that Airframe.Of returns for "kestrel". Fuselage and a mirrored Side
 * make up the fixed Body. Two Feathers and a Canard are the moving pieces, each drawn about its
 * own origin so that its Fold can slide and turn it from the closed place to the open one.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>The starter: a swept-wing fighter whose feathers fan out in super mode.</summary>
internal static class Kestrel
{
    /// <summary>
    /// The feathers' pivots differ in y, -0.07 and -0.1, which keeps the 0.03 thick pieces in
    /// separate layers when they lie closed under the wing. Open, the first sits at (0.84, -0.07,
    /// 0.28), turned by -52, and the second at (0.66, -0.1, -0.62), turned by -14.
    /// </summary>
    public static Airframe Airframe { get; } = new()
    {
        Body = Fuselage() + Side().Mirrored(),
        RightFolds =
        [
            new(Feather(1.15f), new(0.42f, -0.07f, 0.1f), new(0.42f, 0f, 0.18f), new(0f, -52f, 0f)),
            new(Feather(1f), new(0.36f, -0.1f, 0f), new(0.3f, 0f, -0.62f), new(0f, -14f, 0f)),
            new(Canard(), new(0.14f, 0.02f, 0.82f), new(0.1f, 0f, 0.05f), new(0f, -38f, 0f)),
        ],
        Nose = new(0f, 0f, 1.55f),
        WingGun = new(0.62f, 0f, 0.62f),
        WingTip = new(1.3f, 0.05f, -0.75f),
        Exhaust = new(0.22f, 0f, -1.25f),
    };

    private static Shape Fuselage() =>
        Body(Pearl, Outline.Chined, (-1.2f, 0.12f, 0.1f, 0.06f), (-0.6f, 0.5f, 0.36f, 0.05f), (0.15f, 0.58f, 0.44f, 0.04f),
                (0.8f, 0.4f, 0.32f, 0.01f), (1.25f, 0.2f, 0.17f, -0.02f), (1.58f, 0.02f, 0.02f, -0.05f))
            .BandZ(Cobalt, 1.2f, 2f).BandZ(Gold, 1.13f, 1.2f)
            .Decal(Cobalt, Outline.Symmetric((0.13f, 0.3f), (0.04f, -1.2f)))
        + Canopy(Glass, Cobalt, 0.28f, 0.9f).At(0f, 0.18f, 0.55f);

    /// <summary>
    /// The gun barrel starts at z 0.02 and is 0.6 long, so it ends at 0.62, where WingGun is set.
    /// Each chained call binds to the term before it and not to the whole sum, so BandX, Roll and
    /// At on the tail fin leave the other parts alone.
    /// </summary>
    private static Shape Side() =>
        Wing(Pearl, 0.12f, (0.15f, 0f, 0.75f, 1.45f), (0.5f, 0f, 0.25f, 0.95f), (1.28f, 0.05f, -0.38f, 0.38f))
            .Band(Cobalt, new(1f, 0f, 0.35f), 0.72f, 2f).Band(Gold, new(1f, 0f, 0.35f), 0.6f, 0.67f)
            .Decal(Silver, Outline.Of((0.42f, -0.55f), (0.85f, -0.6f), (0.85f, -0.8f), (0.42f, -0.8f)))
        + Tube(Pearl, 6, (0.02f, -0.85f), (0.045f, -0.7f), (0.045f, -0.3f), (0f, -0.1f)).BandZ(Plasma, -0.3f, 0f, 1f)
            .At(1.29f, 0.05f, 0f)
        + Jet(Silver, Navy, Plasma, 0.17f, 1.25f).At(0.25f, 0.03f, -1.22f)
        + Wing(Pearl, 0.06f, (0.3f, 0f, -0.78f, 0.45f), (0.78f, 0f, -1.18f, 0.2f)).BandX(Cobalt, 0.58f, 1f)
        + Wing(Cobalt, 0.06f, (0f, 0f, 0f, 0.58f), (0.5f, 0f, -0.4f, 0.22f)).BandX(Gold, 0.38f, 1f).Roll(68f)
            .At(0.27f, 0.16f, -0.55f)
        + Barrel(0.035f, 0.6f).At(0.62f, -0.03f, 0.02f);

    private static Shape Canard() => Wing(Cobalt, 0.05f, (0f, 0f, 0.16f, 0.32f), (0.34f, 0f, -0.14f, 0.1f));

    /// <summary>
    /// The length stretches x, not z: at 1.15 the tip moves from x 0.56 to 0.644, while z is always
    /// cut to 0.9. Scaling follows the banding, so the band's edge at z -0.6 ends up at -0.54.
    /// </summary>
    private static Shape Feather(float length) =>
        Extrude(Gold, Outline.Of((0f, 0f), (0.3f, -0.25f), (0.56f, -0.85f), (0.08f, -0.5f)), 0.03f)
            .BandZ(Plasma, -1f, -0.6f, 1f).Scale(length, 1f, 0.9f);
}
