/*
 * Delays each stereo frame by 64 calls while one gain, shared by both channels, ramps down to meet
 * peaks still waiting in the ring buffer.
 */
namespace Galewing.Engine.Audio;

/// <summary>Keeps a mix under its ceiling by turning it down just before each peak, and back up slowly.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.89f;
    private const int LookAhead = 64;
    private const float Recovery = 1 / (0.15f * AudioMixer.SampleRate);

    private readonly Vector2[] _delayed = new Vector2[LookAhead];
    private int _cursor;
    private int _holdLeft;
    private float _gain = 1;
    private float _target = 1;
    private float _descent;

    public Vector2 Process(Vector2 frame)
    {
        var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        if (peak * _gain > Ceiling)
        {
            var needed = Ceiling / peak;
            _target = MathF.Min(_target, needed);
            // Keeping the steepest slope stops a later, milder peak from slowing the descent: gain
            // 1 and peak 1.78 give 0.5 / 64 a frame.
            _descent = MathF.Max(_descent, (_gain - needed) / LookAhead);
        }

        // One more than the delay, because this call uses one up: the gain cannot recover before
        // the peak has left.
        if (peak > Ceiling)
            _holdLeft = LookAhead + 1;

        if (_holdLeft > 0)
        {
            _holdLeft--;
            _gain = MathF.Max(MathF.Min(_target, _gain), _gain - _descent);
        }
        else
        {
            _gain += (1 - _gain) * Recovery;
            _target = 1;
            _descent = 0;
        }

        var output = _delayed[_cursor] * _gain;
        _delayed[_cursor] = frame;
        _cursor = (_cursor + 1) % LookAhead;
        return output;
    }
}
