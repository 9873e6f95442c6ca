/*
 * Builds the one Airframe that Airframe.Of returns for "bastion". Body joins the Fuselage with
 * both copies of Side, while Plate and Cheek become Folds that slide outwards as the craft opens.
 * The turret is a separate part with its own mount: Airframe.Posed adds and mirrors it, so putting
 * it in Body as well would draw it twice.
 */
using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>The gunship: a heavy armoured wing with two turrets, whose plates part in super mode.</summary>
internal static class Bastion
{
    /// <summary>
    /// TurretMount and Exhaust share x 0.68 with the engine pod in Side, so moving the pod means
    /// moving them too. The turret's barrels start at z 0.08 and are 0.46 long, which puts their
    /// tips at 0.54 from the turret's pivot, or z 0.42 on the craft.
    /// </summary>
    public static Airframe Airframe { get; } = new()
    {
        Body = Fuselage() + Side().Mirrored(),
        RightFolds =
        [
            new(Plate(), new(1.12f, 0.07f, -0.12f), new(0.42f, 0.04f, 0.12f), new(0f, -14f, 0f)),
            new(Cheek(), new(0.26f, -0.04f, 0.62f), new(0.2f, 0f, 0.36f)),
        ],
        Turret = Cylinder(Navy, 0.25f, 0.06f) + Dome(Gold, 0.21f).BandX(Pearl, 0f, 0.05f).At(0f, 0.05f, 0f)
            + Barrel(0.03f, 0.46f, Plasma).Row(2, x: 0.17f).At(0f, 0.13f, 0.08f),
        TurretMount = new(0.68f, 0.14f, -0.12f),
        Nose = new(0f, 0f, 1.3f),
        WingGun = new(0.38f, 0f, 1.2f),
        WingTip = new(1.4f, 0.05f, -0.55f),
        Exhaust = new(0.68f, 0f, -1.05f),
    };

    private static Shape Fuselage() =>
        Body(Pearl, Outline.Boxy, (-1.3f, 0.26f, 0.18f, 0.1f), (-0.6f, 0.6f, 0.46f, 0.04f), (0.45f, 0.7f, 0.52f, 0.03f),
                (0.95f, 0.52f, 0.36f, -0.03f), (1.25f, 0.28f, 0.16f, -0.08f))
            .BandZ(Gold, 0.98f, 2f).BandZ(Navy, 0.92f, 0.98f).Decal(Gold, Outline.Symmetric((0.15f, 0.3f), (0.07f, -1.3f)))
        + Canopy(Glass, Navy, 0.4f, 0.75f).Scale(1f, 0.75f, 1f).At(0f, 0.24f, 0.55f)
        + Vent(0.2f, 0.36f, 4, Plasma).At(0f, 0.28f, -0.2f);

    /// <summary>
    /// Row spaces the two nozzles 0.22 apart about x 0.68, at 0.57 and 0.79, so the single Exhaust
    /// point falls midway between them. In the last term Roll comes before At, so the fin tilts
    /// about its own root and not about the craft's centre line.
    /// </summary>
    private static Shape Side() =>
        Wing(Pearl, 0.22f, (0.2f, 0f, 0.6f, 1.35f), (0.95f, 0f, 0.38f, 1.05f), (1.32f, 0.02f, 0.1f, 0.62f))
            .BandX(Navy, 0.98f, 2f).BandX(Plasma, 1.1f, 1.16f, 1f)
        + Body(Silver, Outline.Boxy, (-0.9f, 0.44f, 0.26f, 0f), (-0.4f, 0.54f, 0.32f, 0f), (0.3f, 0.54f, 0.32f, 0f),
            (0.58f, 0.4f, 0.2f, 0f))
            .BandZ(Gold, 0.36f, 1f).BandZ(Navy, -0.8f, -0.62f).At(0.68f, 0f, 0f)
        + Nozzle(Plasma, 0.12f, 0.16f).Row(2, x: 0.22f).At(0.68f, 0f, -1.04f)
        + Wing(Pearl, 0.08f, (0.05f, 0.14f, -0.92f, 0.42f), (0.46f, 0.18f, -1.1f, 0.3f))
        + Wing(Gold, 0.07f, (0f, 0f, 0f, 0.42f), (0.34f, 0f, -0.18f, 0.24f)).Roll(75f).At(0.45f, 0.14f, -1.02f);

    private static Shape Plate() =>
        Extrude(Gold, Outline.Of((-0.12f, 0.6f), (0.12f, 0.45f), (0.28f, 0.05f), (0.28f, -0.42f), (-0.12f, -0.55f)), 0.1f, 0.05f)
            .BandZ(Pearl, -0.1f, 0.04f).BandZ(Pearl, -0.28f, -0.2f);

    /// <summary>
    /// The barrel's tip is at z 0.16 + 0.42 = 0.58 here; with the closed pivot at 0.62 that gives
    /// 1.2, the z of WingGun.
    /// </summary>
    private static Shape Cheek() =>
        Box(Navy, 0.2f, 0.14f, 0.5f, 0.04f).BandZ(Plasma, -0.16f, -0.06f, 1f).At(0.04f, -0.05f, 0f)
        + Barrel(0.04f, 0.42f).At(0.08f, 0f, 0.16f);
}
