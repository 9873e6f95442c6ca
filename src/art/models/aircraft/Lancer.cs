/*
 * Builds the one Airframe that Airframe.Of returns for "lancer". Fuselage carries the centre-line
 * parts, including the glowing rod and the only engine, and Side is mirrored to give both wings.
 * Rail, Blade and Spur are separate right-hand Folds, because they part from the Body as super
 * mode opens.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>The piercer: a rail gun with forward-swept wings, whose rails spread in super mode.</summary>
internal static class Lancer
{
    /// <summary>
    /// The rails close on either side of the rod: their inner edges sit at x 0.07, clear of its
    /// 0.04 radius, and slide out to 0.23, widening the gap from 0.14 to 0.46. Exhaust has x 0,
    /// which marks a single engine, so the nozzle belongs in Fuselage and not in the mirrored Side.
    /// </summary>
    public static Airframe Airframe { get; } = new()
    {
        Body = Fuselage() + Side().Mirrored(),
        RightFolds =
        [
            new(Rail(), new(0.07f, -0.02f, 0.5f), new(0.16f, 0f, 0.22f)),
            new(Blade(), new(1.2f, 0.02f, -0.05f), new(0.24f, 0f, 0.2f), new(0f, 12f, 0f)),
            new(Spur(), new(0.36f, -0.06f, -0.62f), new(0.22f, 0f, -0.08f), new(0f, -42f, 0f)),
        ],
        Nose = new(0f, 0f, 1.75f),
        WingGun = new(1.22f, 0f, 0.75f),
        WingTip = new(1.24f, 0.03f, -0.45f),
        Exhaust = new(0f, 0.02f, -1.38f),
    };

    /// <summary>
    /// The rod starts at z 0.8, inside the body that ends at 0.95, so no gap shows at its base. The
    /// fin is rolled upright about its root and then lifted to y 0.18; with At first, the roll
    /// would swing it out to one side.
    /// </summary>
    private static Shape Fuselage() =>
        Body(Pearl, Outline.Chined, (-1.15f, 0.44f, 0.32f, 0.02f), (-0.55f, 0.68f, 0.44f, 0.04f), (0.15f, 0.46f, 0.38f, 0.03f),
                (0.65f, 0.3f, 0.24f, 0f), (0.95f, 0.06f, 0.06f, 0f))
            .Chevron(Violet, -0.42f, 0.36f, 0.26f).Chevron(Navy, -0.76f, 0.36f, 0.08f)
        + Canopy(Glass, Violet, 0.26f, 0.9f).At(0f, 0.17f, 0.12f)
        + Tube(Plasma, 6, (0.04f, 0.8f), (0.04f, 1.4f), (0f, 1.55f)).Glow()
        + Nozzle(Plasma, 0.22f, 0.22f).At(0f, 0.02f, -1.35f)
        + Wing(Violet, 0.07f, (0f, 0f, 0f, 0.6f), (0.5f, 0f, -0.5f, 0.2f)).BandX(Orchid, 0.36f, 1f).Roll(90f)
            .At(0f, 0.18f, -0.6f);

    private static Shape Side() =>
        Wing(Pearl, 0.12f, (0.15f, 0f, -0.05f, 1f), (0.55f, 0f, -0.3f, 0.66f), (1.2f, 0.02f, 0.12f, 0.42f))
            .Band(Violet, new(1f, 0f, -0.5f), 0.92f, 2f).Band(Orchid, new(1f, 0f, -0.5f), 0.8f, 0.87f)
        + Wing(Violet, 0.05f, (0.12f, 0f, 0.62f, 0.36f), (0.52f, 0f, 0.3f, 0.12f))
        + Body(Navy, Outline.Boxy, (-0.95f, 0.12f, 0.12f, 0f), (-0.4f, 0.2f, 0.2f, 0.02f), (-0.08f, 0.16f, 0.14f, 0f))
            .BandZ(Plasma, -0.3f, -0.22f, 1f).At(0.37f, 0.02f, 0f);

    private static Shape Rail() =>
        Extrude(Pearl, Outline.Of((0f, 0f), (0.12f, 0.05f), (0.13f, 0.6f), (0f, 1.3f)), 0.08f, 0.025f)
            .BandZ(Violet, 0.62f, 2f).BandZ(Plasma, 0.48f, 0.55f, 1f).At(0f, -0.03f, 0f);

    /// <summary>
    /// The last section has no width or height, closing the blade to a point at z 0.85. From the
    /// closed pivot at z -0.05 that is 0.8 on the craft, just ahead of WingGun at 0.75.
    /// </summary>
    private static Shape Blade() =>
        Body(Pearl, Outline.Chined, (-0.48f, 0.03f, 0.03f, 0f), (-0.15f, 0.17f, 0.14f, 0f), (0.2f, 0.13f, 0.11f, 0f),
            (0.85f, 0f, 0f, 0f))
            .BandZ(Plasma, 0.45f, 1f, 1f);

    private static Shape Spur() =>
        Extrude(Violet, Outline.Of((0f, 0.1f), (0.2f, -0.1f), (0.3f, -0.85f), (-0.04f, -0.4f)), 0.04f)
            .BandZ(Plasma, -1f, -0.62f, 1f);
}
