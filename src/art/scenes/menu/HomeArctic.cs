/*
 * Assembles the polar scene of the menu: sea, island and base as single pieces, with floes strewn
 * around them. The shapes are built on first use through field ??= and then kept, so a second
 * Create makes new scene objects but reuses the meshes. HomePatrol passes Create on as a delegate
 * and runs it when the place is first shown.
 */
using static Galewing.Art.Models.Solids;
using static Galewing.Art.Scenes.HomeRound;

namespace Galewing.Art.Scenes;

/// <summary>A round of dark sea and drifting ice, with the lit polar base on a white island in its middle.</summary>
public static class HomeArctic
{
    private const int FloeCount = 70;
    private static readonly Color Snow = ArcticProps.Snow;
    private static readonly Color Rock = Color.Hex(0x7A889E);

    private static Shape Sea => field ??= Floor(Color.Hex(0x123C5C), 0.08f);

    /// <summary>
    /// Paint applies to the main hill alone. Facets whose normal has a Y below 0.3, steeper than
    /// about 72 degrees, turn to rock.
    /// </summary>
    private static Shape Island => field ??=
        Shore(40, seed: 1)
        + Hill(Snow, 24, 26, seed: 2, mottling: 0.05f).Paint(Rock, facet => facet.Normal.Y < 0.3f)
        + Hill(Snow, 15, 15, seed: 3, mottling: 0.05f).At(18, 0, 10)
        + Hill(Snow, 13, 11, seed: 4, mottling: 0.05f).At(-17, 0, -12);

    /// <summary>Hangars, a tower and radomes on three sides of the island, with lamps along the shore before them.</summary>
    private static Shape Base => field ??= Shape.Join([.. Enumerable.Range(0, 3).Select(side => Shape.Join(
    [
        ArcticProps.Hangar.Scale(2.4f).At(-14, 1, 30),
        ArcticProps.Hangar.Scale(2.4f).At(-4, 1, 34),
        side == 0 ? ArcticProps.ControlTower.Scale(2.6f).At(8, 1, 33) : ArcticProps.Store.Scale(2.4f).At(8, 1, 33),
        ArcticProps.Radome.Scale(2.4f).At(16, 4, 24),
        ArcticProps.FuelTank.Scale(2.4f).At(20, 1, 32),
        .. Enumerable.Range(0, 9).Select(i => ArcticProps.LampPost.Scale(2.4f).Yaw(-90).At(-26 + i * 6.5f, 1, 40)),
    ]).Yaw(side * 120))]);

    /// <summary>
    /// Props are scaled before they are moved, so the offsets are in the scene's own units and need
    /// no change when a scale does.
    /// </summary>
    private static Shape[] Floes => field ??=
    [
        Floe(0, 6) + ArcticProps.Icebergs[0].Scale(4).At(1, 0.5f, 0),
        Floe(1, 8),
        Floe(2, 5) + ArcticProps.Icebergs[1].Scale(3.4f).At(0, 0.5f, 1),
        Floe(3, 9) + Shape.Join(ArcticProps.Firs.Select((fir, i) => fir.Scale(2.4f).At(2 + i * 2.5f, 0.6f, i))),
        Floe(4, 4) + ArcticProps.Icebergs[2].Scale(3.8f).At(0, 0.4f, 0),
        Floe(5, 7) + ArcticProps.Cabin.Scale(2).At(1, 0.6f, 0) + ArcticProps.LampPost.Scale(2).At(-3, 0.6f, 0),
    ];

    public static SceneObject Create() => new("Arctic",
    [
        Piece("Sea", Sea),
        Piece("Island", Island),
        Piece("Base", Base),
        .. Strew("Floe", Floes, FloeCount, 60, 180, start: 20),
    ]);

    /// <summary>
    /// Stretches the floe to the given radius, but its height by a fixed 4, so wide floes do not
    /// grow thicker. The index must exist in ArcticProps.Floes.
    /// </summary>
    private static Shape Floe(int shape, float radius) => ArcticProps.Floes[shape].Scale(radius, 4, radius);

    /// <summary>Dark shallows, a rim of ice, and snow.</summary>
    private static Shape Shore(float radius, int seed) => Uneven(
        Disc(0x1E5E80, radius * 1.15f + 4, 0.05f) + Disc(0x8FD4EC, radius + 1.2f, 0.12f)
        + Lathe(Snow, 20, (radius, 0.2f), (radius * 0.8f, 0.8f), (0, 1f)), seed);
}
