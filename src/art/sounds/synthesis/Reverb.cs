namespace Galewing.Art.Sounds;

/// <summary>A stereo room that dies away in the given time: diffusers into a ring of delays that feed each other.</summary>
internal sealed class Reverb(float seconds)
{
    private const float Diffusion = 0.65f;
    private const float Brightness = 0.6f;

    private static readonly float[] Lengths = [0.0313f, 0.0379f, 0.0431f, 0.0503f, 0.0593f, 0.0677f, 0.0797f, 0.0911f];

    private readonly DelayLine[] _diffusers = [new(0.0047f), new(0.0073f), new(0.0119f)];
    private readonly DelayLine[] _lines = [.. Lengths.Select(length => new DelayLine(length))];
    private readonly float[] _losses = [.. Lengths.Select(length => MathF.Pow(0.001f, length / seconds))];
    private readonly float[] _returns = new float[Lengths.Length];

    public Vector2 Process(float input)
    {
        foreach (var diffuser in _diffusers)
        {
            var delayed = diffuser.Oldest;
            input = delayed - Diffusion * diffuser.Write(input + Diffusion * delayed);
        }

        var sum = 0f;
        for (var i = 0; i < _lines.Length; i++)
            sum += _returns[i] += (_lines[i].Oldest * _losses[i] - _returns[i]) * Brightness;

        // Taking twice the mean from each return is a reflection: it mixes the lines and adds no energy.
        var shared = 2 * sum / _lines.Length;
        for (var i = 0; i < _lines.Length; i++)
            _lines[(i + 1) % _lines.Length].Write(_returns[i] - shared + (i % 2 == 0 ? input : -input));

        var r = _returns;
        return new Vector2(r[0] - r[2] + r[5] - r[7], r[1] - r[3] + r[4] - r[6]) * 0.4f;
    }
}
