using static Galewing.Art.Models.Fittings;
using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>A gun on an armoured plinth, 4.2 across, whose footing reaches below y = 0 for uneven ground.</summary>
public static class Emplacement
{
    public static readonly Vector3 TurretPivot = new(0f, 0.8f, 0f);

    public static Shape Plinth { get; } =
        Lathe(Steel, 8, (2.1f, -1f), (2f, 0.3f), (1.6f, 0.8f)).Top(Iron)
        + Hoop(Yellow, 1.15f, 1.42f, 0.04f, 16).Striped(Coal, 0.24f).At(TurretPivot)
        + (Box(Gunmetal, 0.7f, 1.7f, 1f, 0.14f).Taper(0.8f, 0.7f).At(0f, -0.9f, 1.9f) + Lamp(Flame, 0.14f).At(0f, 0.8f, 1.9f))
            .Around(4).Yaw(45f);

    /// <summary>Any other <see cref="Gun"/> fits too.</summary>
    public static Gun Turret { get; } = Gun.Twin.Scaled(1.3f);
}
