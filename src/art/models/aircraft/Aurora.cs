/*
 * Builds the one Airframe that Airframe.Of returns for "aurora". Fuselage gives the centre parts
 * and Side the right half, which is mirrored before the two join as Body. Prong and Petal stay out
 * of Body because they move: each is modelled about its own pivot, and its Fold places, slides and
 * turns it.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>The laser ship: a crescent wing round a bright lens, which spreads petals of light in super mode.</summary>
internal static class Aurora
{
    /// <summary>
    /// Both petals are the same shape under different Folds. Fully open, the first has its pivot at
    /// x 0.5 + 0.55 = 1.05 and has turned by -78 degrees; the second stops at 0.38 + 0.22 = 0.6 and
    /// -22, so they spread apart.
    /// </summary>
    public static Airframe Airframe { get; } = new()
    {
        Body = Fuselage() + Side().Mirrored(),
        RightFolds =
        [
            new(Prong(), new(0.2f, -0.02f, 0.55f), new(0.14f, 0f, 0.12f), new(0f, 14f, 0f)),
            new(Petal(), new(0.5f, -0.08f, 0.15f), new(0.55f, 0f, 0.05f), new(0f, -78f, 0f)),
            new(Petal(), new(0.38f, -0.11f, 0.05f), new(0.22f, 0f, -0.45f), new(0f, -22f, 0f)),
        ],
        Nose = new(0f, 0f, 1.35f),
        WingGun = new(0.78f, 0f, 0.6f),
        WingTip = new(1.36f, 0.1f, -1.05f),
        Exhaust = new(0.3f, 0f, -0.9f),
    };

    /// <summary>
    /// The Hoop and the Eye share x 0 and z -0.2; move them together to keep the lens inside its
    /// ring.
    /// </summary>
    private static Shape Fuselage() =>
        Body(Pearl, Outline.Chined, (-1.45f, 0f, 0f, 0.08f), (-0.75f, 0.3f, 0.22f, 0.04f), (-0.15f, 0.8f, 0.36f, 0.02f),
                (0.5f, 0.52f, 0.34f, 0.02f), (1f, 0.2f, 0.16f, 0f))
            .BandZ(Navy, -1.1f, -0.7f).BandZ(Plasma, -2f, -1.1f, 1f).BandZ(Navy, 0.9f, 2f)
        + Canopy(Glass, Lagoon, 0.27f, 0.72f).At(0f, 0.14f, 0.56f)
        + Hoop(Gold, 0.24f, 0.33f, 0.1f).At(0f, 0.13f, -0.2f)
        + Eye(Plasma, 0.19f).At(0f, 0.16f, -0.2f)
        + Tube(Plasma, 6, (0.05f, 1f), (0.1f, 1.1f), (0f, 1.32f)).Glow();

    /// <summary>
    /// WingGun lies at x 0.78, z 0.6, just behind the Tube's tip at z 0.7, so the two must move
    /// together.
    /// </summary>
    private static Shape Side() =>
        Wing(Pearl, 0.16f, (0.15f, 0f, 0.62f, 1.35f), (0.6f, 0f, 0.48f, 1f), (1f, 0.03f, 0.15f, 0.78f),
                (1.28f, 0.07f, -0.35f, 0.52f), (1.38f, 0.1f, -1.05f, 0.08f))
            .Band(Navy, new(1f, 0f, -0.55f), 1.12f, 3f).Band(Lagoon, new(1f, 0f, -0.55f), 0.68f, 1.06f)
            .Band(Plasma, new(1f, 0f, -0.55f), 1.06f, 1.12f, 1f).Band(Gold, new(1f, 0f, -0.55f), 0.58f, 0.63f)
        + Jet(Silver, Navy, Plasma, 0.13f, 0.6f).At(0.32f, 0.01f, -0.9f)
        + Tube(Navy, 6, (0.07f, 0.1f), (0.06f, 0.5f), (0f, 0.7f)).BandZ(Plasma, 0.5f, 1f, 1f).At(0.78f, 0f, 0f);

    private static Shape Prong() =>
        Extrude(Pearl, Outline.Of((-0.02f, 0f), (0.16f, -0.05f), (0.16f, 0.5f), (-0.06f, 1.02f), (0.02f, 0.5f)), 0.09f, 0.03f)
            .BandZ(Lagoon, 0.5f, 2f).At(0f, -0.03f, 0f);

    /// <summary>
    /// The outline runs back from z 0 to -0.9, so a swing turns the petal about its front point.
    /// </summary>
    private static Shape Petal() =>
        Extrude(Orchid, Outline.Symmetric((0f, 0f), (0.15f, -0.45f), (0f, -0.9f)), 0.025f).Glow(0.8f)
            .BandZ(Plasma, -1f, -0.45f, 1f);
}
