/*
 * Builds the one Airframe that Airframe.Of returns for "harrier". Fuselage is the central pod, and
 * Side holds a wing, an engine boom and half the tail, mirrored to make the pair. Rack, Pod and
 * Winglet are drawn about their own pivots and listed as right-hand Folds; Airframe.Folds derives
 * the left ones from them.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>The missile carrier: twin booms, a broad wing and racks that slide out in super mode.</summary>
internal static class Harrier
{
    /// <summary>
    /// The Rack only slides, from x 0.98 to 1.5, as its Swing is left at zero. The Pod rises 0.24
    /// while moving back 0.42. The Winglet hardly shifts but swings by -62 about z, undoing most of
    /// the 70 degree roll built into its shape, so it ends nearly flat.
    /// </summary>
    public static Airframe Airframe { get; } = new()
    {
        Body = Fuselage() + Side().Mirrored(),
        RightFolds =
        [
            new(Rack(), new(0.98f, -0.13f, 0.12f), new(0.52f, 0.1f, 0.08f)),
            new(Pod(), new(0.27f, 0.02f, -0.2f), new(0.03f, 0.24f, -0.42f)),
            new(Winglet(), new(1.26f, 0.03f, -0.1f), new(0f, 0f, -0.16f), new(0f, 24f, -62f)),
        ],
        Nose = new(0f, 0f, 1.35f),
        WingGun = new(0.98f, 0f, 0.6f),
        WingTip = new(1.32f, 0.05f, -0.4f),
        Exhaust = new(0.56f, 0f, -1.3f),
    };

    private static Shape Fuselage() =>
        Body(Pearl, Outline.Round, (-0.75f, 0.1f, 0.1f, 0.08f), (-0.25f, 0.5f, 0.44f, 0.05f), (0.5f, 0.54f, 0.48f, 0.03f),
                (1f, 0.36f, 0.32f, -0.01f), (1.32f, 0.1f, 0.1f, -0.05f))
            .BandZ(Jade, 1.02f, 2f).Chevron(Jade, 0.05f, 0.25f, 0.14f).Chevron(Jade, -0.2f, 0.25f, 0.14f)
        + Canopy(Glass, Navy, 0.32f, 0.85f).At(0f, 0.2f, 0.55f)
        + Barrel(0.035f, 0.3f).At(0f, -0.06f, 1.16f);

    /// <summary>
    /// The tail parts must meet: the fin is rolled upright at y 0.06 and spans 0.42, reaching 0.48,
    /// just past the tailplane at 0.46. The tailplane starts at x 0, so its mirrored halves join
    /// and bridge the booms. On the main wing, the Pearl band lies within the Jade one and has to
    /// be painted after it.
    /// </summary>
    private static Shape Side() =>
        Wing(Pearl, 0.14f, (0.1f, 0f, 0.42f, 0.95f), (0.6f, 0f, 0.36f, 0.85f), (1.28f, 0.03f, 0.16f, 0.52f))
            .BandX(Jade, 0.88f, 2f).BandX(Pearl, 1.02f, 1.1f).BandX(Navy, 0.82f, 0.88f)
        + Body(Pearl, Outline.Round, (-1.12f, 0.2f, 0.2f, 0f), (-0.5f, 0.25f, 0.26f, 0.02f), (0.1f, 0.35f, 0.36f, 0.03f),
                (0.6f, 0.33f, 0.33f, 0.02f), (0.75f, 0.25f, 0.25f, 0.02f))
            .BandZ(Jade, 0.45f, 1f).BandZ(Gold, 0.39f, 0.45f).BandZ(Navy, -0.75f, -0.6f).At(0.56f, 0f, 0f)
        + Tube(Navy, 8, (0.1f, 0.75f), (0f, 0.93f)).At(0.56f, 0.02f, 0f)
        + Vent(0.12f, 0.26f, 3, Plasma).At(0.56f, 0.19f, 0.08f)
        + Nozzle(Plasma, 0.12f, 0.16f).At(0.56f, 0f, -1.27f)
        + Wing(Jade, 0.07f, (0f, 0f, 0f, 0.55f), (0.42f, 0f, -0.28f, 0.32f)).Roll(90f).At(0.56f, 0.06f, -0.68f)
        + Wing(Pearl, 0.06f, (0f, 0.46f, -0.9f, 0.36f), (0.72f, 0.46f, -0.98f, 0.3f)).BandX(Jade, 0.42f, 1f);

    /// <summary>
    /// Row puts the missiles 0.095 either side of the rack's pivot, whose x of 0.98 is also that of
    /// WingGun.
    /// </summary>
    private static Shape Rack() =>
        Box(Navy, 0.5f, 0.06f, 0.3f).At(-0.06f, 0.02f, -0.1f) + Missile(Pearl, Gold, 0.06f, 0.85f).Row(2, x: 0.19f)
            .At(0f, 0f, 0.14f);

    private static Shape Pod() =>
        Box(Navy, 0.22f, 0.12f, 0.42f, 0.03f).BandZ(Plasma, -0.05f, 0.05f, 1f).At(0f, -0.08f, 0f)
        + Tube(Gold, 6, (0.045f, 0.2f), (0f, 0.36f)).Row(2, x: 0.1f).At(0f, -0.02f, 0f);

    /// <summary>
    /// The roll is part of the closed pose, so changing it also changes where the Fold's Swing
    /// leaves the winglet.
    /// </summary>
    private static Shape Winglet() =>
        Wing(Jade, 0.05f, (0f, 0f, 0.22f, 0.5f), (0.42f, 0f, -0.12f, 0.22f)).BandX(Plasma, 0.3f, 1f, 1f).Roll(70f);
}
