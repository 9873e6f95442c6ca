namespace Galewing.Art.Models;

/// <summary>Turns any shape into its wreck: slumped, buckled and sooty, with embers where its lights were.</summary>
internal static class Scorching
{
    private const float Slump = 0.72f;
    private const float EmberShare = 0.3f;
    private static readonly Color Soot = Color.Hex(0x1D1A1C);
    private static readonly Color Rust = Color.Hex(0x54382C);
    private static readonly Color Ember = Color.Hex(0xFF5A14);

    public static Shape Scorched(this Shape shape)
    {
        var bounds = shape.Bounds;
        var size = MathF.Min(bounds.Size.Length(), 5f);
        var buckled = shape.Warp(point =>
        {
            var slumped = point with { Y = point.Y > 0f ? point.Y * Slump : point.Y };
            return slumped + Ripple(point * (11f / size)) * (size * 0.016f);
        });
        return buckled.Map(facet => Burn(facet, size));
    }

    // Smooth rather than random, because painted bands leave corners in the middle of their neighbours' edges.
    private static Vector3 Ripple(Vector3 p) =>
        new(MathF.Sin(p.Z + 2f * p.Y), MathF.Sin(p.X + 0.7f * p.Z), MathF.Sin(1.3f * p.X + p.Y));

    private static Facet Burn(Facet facet, float size)
    {
        var chance = Grain.At(facet.Centre);
        if (facet.Glow > 0f && facet.Area < size * size * 0.002f && chance < EmberShare)
            return facet with { Color = Ember, Glow = 0.9f };

        var patch = 0.5f + 0.5f * Ripple(facet.Centre * (7f / size)).Y;
        var burnt = Color.Lerp(Color.Lerp(Soot, Rust, patch * patch), facet.Color, 0.16f);
        return facet with { Color = burnt.Shade(0.85f + 0.3f * chance), Glow = 0f };
    }
}
