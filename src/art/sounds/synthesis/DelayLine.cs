namespace Galewing.Art.Sounds;

/// <summary>Gives back what was written to it a fixed time ago.</summary>
internal sealed class DelayLine(float seconds)
{
    private readonly float[] _samples = new float[(int)(seconds * Signal.Rate)];
    private int _cursor;

    public float Oldest => _samples[_cursor];

    public float Write(float sample)
    {
        _samples[_cursor] = sample;
        if (++_cursor == _samples.Length)
            _cursor = 0;
        return sample;
    }
}
