namespace Galewing.Engine.Maths;

/// <summary>A value over time: straight lines between keys in rising order of time, level beyond the ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;

        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return Scalar.Lerp(from.Value, to.Value, Scalar.InverseLerp(from.Time, to.Time, time));
    }
}
