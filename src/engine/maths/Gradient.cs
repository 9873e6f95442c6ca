namespace Galewing.Engine.Maths;

/// <summary>A colour that blends through one or more stops, given in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Color Evaluate(float at)
    {
        var next = 0;
        while (next < stops.Length - 1 && stops[next].At < at)
            next++;
        var (from, to) = (stops[Math.Max(next - 1, 0)], stops[next]);
        return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.At, to.At, at));
    }
}
