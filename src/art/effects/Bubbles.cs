/*
 * Draws the honeycomb look of shields with two textures computed once, when the class is first
 * used, and shared by the objects that Wall and Sphere build. Both textures are pure white and
 * carry their pattern only in alpha, so the renderer's colour decides the tint. Each pattern takes
 * its cell walls from DistanceInCell and adds a bright rim.
 */
namespace Galewing.Art.Effects;

/// <summary>The look of shields and barriers.</summary>
public static class Bubbles
{
    private const float CellsAcross = 4.2f;

    private static readonly Texture Honeycomb = Texture.Generate(256, 256, (u, v) =>
    {
        var at = new Vector2(u * 2f - 1f, v * 2f - 1f);
        var reach = at.Length();
        // Bends the flat grid as if it lay on a ball: the factor is about 1.05 at reach 0.5 and
        // 1.57 at the edge, so cells crowd together there. Min keeps Asin from giving NaN in the
        // corners, where reach passes 1, and Max prevents division by zero in the middle.
        var onSphere = at * (MathF.Asin(MathF.Min(reach, 1f)) / MathF.Max(reach, 0.001f));
        var wall = Scalar.InverseLerp(0.42f, 0.48f, DistanceInCell(onSphere * CellsAcross));
        var rim = Scalar.InverseLerp(0.88f, 0.95f, reach);
        var alpha = 0.1f + 0.3f * MathF.Pow(reach, 4f) + wall * 0.6f * reach * reach * reach + rim * 0.6f;
        return Color.White.WithAlpha(Scalar.Clamp01(alpha) * Scalar.Clamp01((0.99f - reach) * 60f));
    });

    private static readonly Texture Crescent = Texture.Generate(256, 128, (u, v) =>
    {
        var at = new Vector2(u * 2f - 1f, v - 0.5f);
        // Depth is 0 on the outer curve, at y = 0.3 in the middle and y = -0.25 at either side,
        // and grows towards lower y. Outside the curve it is negative, which edges clamps to
        // nothing.
        var depth = 0.3f - at.X * at.X * 0.55f - at.Y;
        var wall = Scalar.InverseLerp(0.4f, 0.47f, DistanceInCell(at * 7f));
        var rim = Scalar.InverseLerp(0.09f, 0.04f, depth);
        var alpha = Scalar.InverseLerp(0.45f, 0.1f, depth) * (0.5f + wall * 0.5f) + rim;
        var edges = Scalar.Clamp01(depth * 60f) * Scalar.Clamp01((1f - MathF.Abs(at.X)) * 7f);
        return Color.White.WithAlpha(Scalar.Clamp01(alpha) * edges);
    });

    /// <summary>A honeycombed wall that bulges towards +z, and spreads out each time it becomes active.</summary>
    public static SceneObject Wall(Color color, float width) => new SceneObject("Wall").With(
        new SpriteRenderer(Crescent, width, width / 2f) { Color = color, Facing = Facing.Flat },
        new SpriteRenderer(Crescent, width, width / 2f)
        { Color = color, Facing = Facing.Flat, Blend = Blend.Additive, Pulse = 0.015f },
        new SizeOverLifetime(0.15f, new Vector3(0.2f)));

    /// <summary>A honeycombed sphere that swells up each time it becomes active.</summary>
    public static SceneObject Sphere(Color color, float radius) => new SceneObject("Bubble").With(
        new SpriteRenderer(Honeycomb, radius * 2f) { Color = color, Spin = 18f, Pulse = 0.02f, PulsesPerSecond = 2f },
        new SpriteRenderer(Textures.Ring, radius * 2.04f) { Color = Color.White.WithAlpha(0.3f), Blend = Blend.Additive },
        new SizeOverLifetime(0.15f, new Vector3(0.4f)));

    /// <summary>From 0 in the middle of a hexagonal cell to 0.5 on its wall.</summary>
    private static float DistanceInCell(Vector2 at)
    {
        var period = new Vector2(1f, MathF.Sqrt(3f));
        return MathF.Min(FromNearest(at), FromNearest(at + period / 2f));

        float FromNearest(Vector2 point)
        {
            var offset = Vector2.Abs(point - Vector2.Round(point / period) * period);
            // Half the period is a unit vector at 60 degrees, so with the offset folded into one
            // quadrant these two tests cover all six sides.
            return MathF.Max(offset.X, Vector2.Dot(offset, period / 2f));
        }
    }
}
