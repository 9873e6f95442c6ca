/*
 * Builds a gauge from flat quads round its node's position, along the right and up vectors of the
 * camera being drawn for. AddQuads lays down the background at full length and then the fill over
 * it, both through AddGauge, which picks bar or ring. One pair of sizes serves both shapes: the
 * length is a bar's width or a ring's radius, measured to the middle of its band.
 */
namespace Galewing.Engine.Graphics;

/// <summary>
/// A gauge in the world, square to the screen: a bar that fills from the left, or a ring clockwise from the top.
/// </summary>
public sealed class FillRenderer : QuadRenderer
{
    private const int RingSegments = 40;
    private const float Border = 0.06f;

    /// <summary>
    /// The formula climbs from 0 where |X| is 0.9375 to 1 where it is 0.6875. Both shapes order
    /// their corners so that X runs across the band, which softens its long sides.
    /// </summary>
    private static readonly Texture SoftEdgedBand = Textures.Shape(at => (1f - MathF.Abs(at.X)) * 4f - 0.25f, size: 16);

    private readonly bool _isRing;
    private readonly float _length;
    private readonly float _thickness;

    private FillRenderer(bool isRing, float length, float thickness, Color color)
    {
        (_isRing, _length, _thickness) = (isRing, length, thickness);
        (Color, Texture, Layer) = (color, SoftEdgedBand, DrawLayer.Signs);
    }

    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1f;

    /// <summary>The track behind the fill, a little larger than it. Clear for none.</summary>
    public Color Background { get; set; } = Color.Clear;

    public static FillRenderer Bar(float width, float height, Color color, Color background = default) =>
        new(isRing: false, width, height, color) { Background = background };

    public static FillRenderer Ring(float radius, float thickness, Color color, int order = 0) =>
        new(isRing: true, radius, thickness, color) { Order = order };

    public override void AddQuads(QuadList quads)
    {
        AddGauge(quads, 1f, Border, Background);
        AddGauge(quads, FillAmount, 0f, Color);
    }

    private void AddGauge(QuadList quads, float amount, float border, Color color)
    {
        if (amount <= 0f || color.A <= 0f)
            return;

        if (_isRing)
            AddRing(quads, amount, _thickness / 2f + border, color);
        else
            AddBar(quads, amount, border, color);
    }

    private void AddBar(QuadList quads, float amount, float border, Color color)
    {
        // With a length of 2 and an amount of 0.25, the fill runs from -1 to -0.5 along the right
        // vector, and the bordered track from -1.06 to 1.06.
        var start = Node.Position - quads.Right * (_length / 2f + border);
        var end = start + quads.Right * ((_length + 2f * border) * amount);
        var side = quads.Up * (_thickness / 2f + border);
        quads.Add(start + side, start - side, end - side, end + side, color);
    }

    private void AddRing(QuadList quads, float amount, float halfThickness, Color color)
    {
        var (centre, inner, outer) = (Node.Position, _length - halfThickness, _length + halfThickness);
        var from = quads.Up;
        // An amount of 0.51 gives a bound of 20.4, so 21 segments are added, and the last is cut
        // short at 0.51 of a turn instead of 0.525.
        for (var segment = 0; segment < amount * RingSegments; segment++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min((segment + 1f) / RingSegments, amount) * MathF.Tau);
            var to = quads.Right * sin + quads.Up * cos;
            quads.Add(centre + from * inner, centre + from * outer, centre + to * outer, centre + to * inner, color);
            from = to;
        }
    }
}
