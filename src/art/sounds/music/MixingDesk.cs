/*
 * Turns struck notes into stereo frames, one step per call. Strike adds a note to the ringing
 * list, and PlayStep mixes the list into four buses, then runs two of them through the echo and
 * the hall. Those keep their state between calls, so steps must be played once each and in order,
 * with a step's notes struck before it is played.
 */
namespace Galewing.Art.Sounds;

/// <summary>
/// Sounds a score's notes one step at a time, through a shared hall and an echo that bounces between the sides.
/// </summary>
internal sealed class MixingDesk(int stepFrames)
{
    private const int StepsPerBeat = 4;
    private const int EchoSteps = 3;
    private const float EchoFeedback = 0.45f;

    private readonly List<RingingNote> _ringing = [];
    private readonly Dictionary<Instrument, int> _sides = [];
    private readonly Reverb _hall = new(1.9f);
    private readonly DelayLine _leftEcho = new(EchoSteps * stepFrames * Signal.SampleTime);
    private readonly DelayLine _rightEcho = new(EchoSteps * stepFrames * Signal.SampleTime);
    /// <summary>
    /// Overwritten by each PlayStep, so a caller must use the frames before asking for the next
    /// step.
    /// </summary>
    private readonly Vector2[] _output = new Vector2[stepFrames];
    private readonly float[][] _dips = Dips(stepFrames);

    // Left, right, to the hall, to the echo.
    private readonly Vector4[] _buses = new Vector4[stepFrames];

    public void Strike(Note note)
    {
        var instrument = note.Instrument;
        // Successive notes of an instrument swap sides, the first going to -1, the left.
        var side = _sides[instrument] = -_sides.GetValueOrDefault(instrument, 1);
        // Equal power: the squares of left and right add up to 1. With Pan 0 and Width 0.5, side
        // -1 gives about 0.92 left and 0.38 right.
        var (right, left) = MathF.SinCos((instrument.Pan + side * instrument.Width + 1) * MathF.PI / 4);
        var sends = new Vector4(left, right, instrument.Reverb, instrument.Echo) * instrument.Level * note.Force;
        var seconds = note.Length * stepFrames * Signal.SampleTime;
        var wave = instrument.Play(Pitch.Hertz(note.Semitone), seconds);
        _ringing.Add(new RingingNote(wave, sends, instrument.Pump, note.Step, (int)((seconds + instrument.Ring) * Signal.Rate)));
    }

    public ReadOnlySpan<Vector2> PlayStep(int step)
    {
        Array.Clear(_buses);
        _ringing.RemoveAll(note => (step - note.Step) * stepFrames >= note.Frames);
        foreach (var note in _ringing)
            Sound(note, step);

        for (var i = 0; i < stepFrames; i++)
        {
            var bus = _buses[i];
            var echo = new Vector2(_leftEcho.Oldest, _rightEcho.Oldest);
            // Only the left line hears the bus, and each feeds the other: a note returns left
            // after 3 steps at full send, right after 6 at 0.45, left after 9 at about 0.2.
            _leftEcho.Write(bus.W + echo.Y * EchoFeedback);
            _rightEcho.Write(echo.X * EchoFeedback);
            _output[i] = new Vector2(bus.X, bus.Y) + echo + _hall.Process(bus.Z);
        }

        return _output;
    }

    private void Sound(RingingNote note, int step)
    {
        const float lastFrames = 200;
        var age = (step - note.Step) * stepFrames;
        var count = Math.Min(stepFrames, note.Frames - age);
        var dips = _dips[step % StepsPerBeat];
        for (var i = 0; i < count; i++)
        {
            var left = note.Frames - age - i;
            // Fades the last 200 frames to nothing, so that a wave still sounding is not cut off
            // with a click.
            var ending = left < lastFrames ? left / lastFrames : 1;
            _buses[i] += note.Sends * (note.Wave.At((age + i) * Signal.SampleTime) * (1 - note.Pump * dips[i]) * ending);
        }
    }

    /// <summary>How far a note that pumps dips, at each frame of each step of a beat.</summary>
    private static float[][] Dips(int stepFrames) => [.. Enumerable.Range(0, StepsPerBeat).Select(step =>
        Enumerable.Range(0, stepFrames).Select(i =>
        {
            // Over one beat the dip climbs to about 0.96 within the first fiftieth, then eases
            // back to 0 by 0.56 of the beat.
            var beat = (step + (float)i / stepFrames) / StepsPerBeat;
            return MathF.Min(beat * 50, MathF.Max(0, 1 - beat * 1.8f));
        }).ToArray())];

    private readonly record struct RingingNote(Signal Wave, Vector4 Sends, float Pump, int Step, int Frames);
}
