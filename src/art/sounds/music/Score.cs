namespace Galewing.Art.Sounds;

/// <summary>A piece of music, written section after section and then recorded.</summary>
public sealed class Score(float beatsPerMinute)
{
    private const float TailSeconds = 3;
    private const float Headroom = 0.3f;

    private readonly List<Note> _notes = [];
    private readonly int _stepFrames = (int)(Signal.Rate * 60 / beatsPerMinute / 4);
    private int _bars;

    /// <summary>Adds one bar for each chord symbol.</summary>
    public Section Section(string chords)
    {
        var progression = Array.ConvertAll(chords.Split(' '), symbol => new Chord(symbol));
        var section = new Section(_notes, _bars, progression);
        _bars += progression.Length;
        return section;
    }

    /// <summary>Records the piece. What still rings at the end of a loop is laid over its start, so it has no seam.</summary>
    public AudioClip Record(float decibels, bool loops)
    {
        var steps = _bars * Sounds.Section.StepsPerBar;
        var stepsWithTail = steps + (int)(TailSeconds * Signal.Rate / _stepFrames);
        var frames = (loops ? steps : stepsWithTail) * _stepFrames;
        using var samples = new ClipRecorder(frames, 2, reopenedFrames: loops ? (stepsWithTail - steps) * _stepFrames : 0);
        var notesByStep = _notes.ToLookup(note => note.Step);
        var desk = new MixingDesk(_stepFrames);
        var cursor = 0;
        for (var step = 0; step < stepsWithTail; step++)
        {
            foreach (var note in notesByStep[step])
                desk.Strike(note);

            foreach (var frame in desk.PlayStep(step))
            {
                AddSample(ref samples[cursor], frame.X);
                AddSample(ref samples[cursor + 1], frame.Y);
                cursor = (cursor + 2) % samples.Length;
            }
        }

        return Mastering.AtLoudness(samples.Finish(), decibels);
    }

    private static void AddSample(ref short sum, float sample) =>
        sum = (short)Math.Clamp(sum + MathF.Round(sample * Headroom * short.MaxValue), -short.MaxValue, short.MaxValue);
}
