using static Galewing.Art.Models.Paints;
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Models;

/// <summary>Small parts that many craft share.</summary>
internal static class Fittings
{
    /// <summary>A teardrop cockpit, centred on the origin.</summary>
    public static Shape Canopy(Color glass, Color frame, float width, float length) =>
        Body(glass, Outline.Round, (-0.5f, 0.25f, 0.2f, 0f), (-0.15f, 0.9f, 0.95f, 0f), (0.14f, 1f, 1f, 0f),
                (0.38f, 0.62f, 0.55f, 0f), (0.5f, 0.1f, 0.1f, 0f))
            .Glow(0.35f)
            .Decal(Color.Lerp(glass, Pearl, 0.6f),
                Outline.Of((-0.27f, -0.05f), (-0.12f, -0.05f), (-0.08f, 0.34f), (-0.25f, 0.2f)), 0.6f)
            .BandZ(frame, -0.6f, -0.2f)
            .Scale(width, width * 0.95f, length);

    /// <summary>An engine pod that runs forward from its glowing nozzle at the origin.</summary>
    public static Shape Jet(Color cowl, Color trim, Color fire, float radius, float length) =>
        Tube(cowl, 8, (radius * 0.85f, length * 0.2f), (radius, length * 0.32f), (radius, length * 0.8f), (radius * 0.8f, length))
            .BandZ(trim, length * 0.8f, length * 1.1f)
        + Tube(Coal, 8, (radius * 0.62f, length), (0f, length + radius * 0.7f))
        + Nozzle(fire, radius * 0.85f, length * 0.2f);

    public static Shape Nozzle(Color fire, float radius, float length) =>
        Tube(Iron, 8, (radius * 0.78f, 0f), (radius, length))
        + Tube(fire, 6, (radius * 0.3f, -radius * 0.7f), (radius * 0.68f, 0f)).Glow();

    /// <summary>A gun barrel that runs forward from the origin.</summary>
    public static Shape Barrel(float radius, float length, Color? muzzle = null) =>
        Tube(Steel, 6, (radius * 1.45f, 0f), (radius * 1.45f, length * 0.3f), (radius, length * 0.34f), (radius, length * 0.82f))
            .BandZ(Iron, -1f, length * 0.32f)
        + Tube(muzzle ?? Coal, 6, (radius * 1.4f, length * 0.82f), (radius * 1.4f, length));

    /// <summary>A finned missile, centred on the origin.</summary>
    public static Shape Missile(Color body, Color tip, float radius, float length) =>
        Tube(body, 6, (radius * 0.8f, -length / 2f), (radius, length * 0.22f), (0f, length / 2f))
            .BandZ(tip, length * 0.18f, length)
        + Extrude(tip, Outline.Symmetric((0f, -length * 0.15f), (radius * 2.3f, -length / 2f)), radius * 0.3f);

    /// <summary>Blades about a hub, to be spun about y.</summary>
    public static Shape Rotor(int blades, float radius, Color tips)
    {
        var chord = 0.06f + radius * 0.06f;
        var plan = Outline.Symmetric((chord * 0.3f, 0f), (chord / 2f, radius * 0.3f), (chord / 2f, radius));
        return Extrude(Gunmetal, plan, 0.03f).BandZ(tips, radius * 0.8f, radius * 1.1f).Around(blades)
            + Cylinder(Steel, chord * 0.9f, chord * 0.7f, 6, chord * 0.3f);
    }

    /// <summary>A ring that shrouds a rotor.</summary>
    public static Shape Duct(Color color, float radius) =>
        Hoop(color, radius, radius * 1.24f, radius * 0.3f, 12) + Box(Iron, radius * 2f, radius * 0.08f, radius * 0.14f)
            .Around(2).Yaw(45f);

    /// <summary>Slats over a dark or glowing recess, standing on y = 0.</summary>
    public static Shape Vent(float width, float length, int slats, Color? fire = null) =>
        Box(fire ?? Coal, width, 0.02f, length).Glow(fire is null ? 0f : 1f)
        + Box(Iron, width * 1.08f, 0.05f, length / slats * 0.45f).Row(slats, z: length / slats);

    public static Shape Lamp(Color color, float radius) => Lathe(color, 6, (radius, 0f), (radius * 0.55f, radius * 0.7f)).Glow();

    /// <summary>A lit lens in a dark collar, looking up.</summary>
    public static Shape Eye(Color color, float radius) =>
        Cylinder(Coal, radius * 1.35f, radius * 0.35f, 10, radius * 0.15f)
        + Dome(color, radius).Glow().BandY(Color.Lerp(color, Pearl, 0.7f), radius * 0.86f, radius * 2f, 1f).Scale(1f, 0.7f, 1f)
            .At(0f, radius * 0.3f, 0f);

    /// <summary>Paints an arrowhead that points forward, with its tip at z.</summary>
    public static Shape Chevron(this Shape shape, Color color, float z, float halfWidth, float thickness)
    {
        Outline Arm(float x) =>
            Outline.Of((0f, z), (x, z - halfWidth * 0.7f), (x, z - halfWidth * 0.7f - thickness), (0f, z - thickness));
        return shape.Decal(color, Arm(halfWidth)).Decal(color, Arm(-halfWidth));
    }
}
