namespace Galewing.Engine.Animation;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Holds each key's value until the next key.</summary>
    Step,
}

/// <summary>The keys of one channel, in rising order of time.</summary>
internal sealed record Track(Channel Channel, (float Time, Vector3 Value)[] Keys, Ease Ease)
{
    public Vector3 Evaluate(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        var t = (time - from.Time) / (to.Time - from.Time);
        return Vector3.Lerp(from.Value, to.Value, Ease switch
        {
            Ease.In => t * t,
            Ease.Out => t * (2f - t),
            Ease.InOut => Scalar.SmoothStep(0f, 1f, t),
            Ease.Step => 0f,
            _ => t,
        });
    }
}
