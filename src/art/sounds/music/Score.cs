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
        var (steps, stepsWithTail) = Steps();
        var frames = (loops ? steps : stepsWithTail) * _stepFrames;
        using var samples = new ClipRecorder(frames, 2, reopenedFrames: loops ? (stepsWithTail - steps) * _stepFrames : 0);
        var cursor = 0;
        Play(stepsWithTail, (_, frame) =>
        {
            AddSample(ref samples[cursor], frame.X);
            AddSample(ref samples[cursor + 1], frame.Y);
            cursor = (cursor + 2) % samples.Length;
        });

        return Mastering.AtLoudness(samples.Finish(), decibels);
    }

    /// <summary>
    /// Records the piece while it plays, to the same samples as <see cref="Record"/>, at the gain that its loudness was
    /// found to need: it cannot be measured before the end is made. A loop's start is laid over with what rings on past
    /// its end, so that is worked out first, by playing the piece through once unheard.
    /// </summary>
    public AudioClip Stream(string name, float gain, bool loops)
    {
        var (steps, stepsWithTail) = Steps();
        var ringingOver = loops ? RingingPastTheEnd(steps, stepsWithTail) : [];
        var stepsHeard = loops ? steps : stepsWithTail;
        return ClipRecorder.Stream(name, stepsHeard * _stepFrames, 2, gain, samples =>
        {
            var cursor = 0;
            Play(stepsHeard, (_, frame) =>
            {
                AddSample(ref samples[cursor], frame.X);
                AddSample(ref samples[cursor + 1], frame.Y);
                if (cursor < ringingOver.Length)
                {
                    Add(ref samples[cursor], ringingOver[cursor]);
                    Add(ref samples[cursor + 1], ringingOver[cursor + 1]);
                    if (cursor + 2 == ringingOver.Length)
                        ringingOver = [];
                }

                cursor += 2;
            });
        });
    }

    private (int Steps, int StepsWithTail) Steps()
    {
        var steps = _bars * Sounds.Section.StepsPerBar;
        return (steps, steps + (int)(TailSeconds * Signal.Rate / _stepFrames));
    }

    /// <summary>Each sample of what the steps past the end add, rounded as it would be added, channels interleaved.</summary>
    private float[] RingingPastTheEnd(int steps, int stepsWithTail)
    {
        var tail = new float[(stepsWithTail - steps) * _stepFrames * 2];
        var cursor = 0;
        Play(stepsWithTail, (step, frame) =>
        {
            if (step < steps)
                return;

            tail[cursor++] = Rounded(frame.X);
            tail[cursor++] = Rounded(frame.Y);
        });
        return tail;
    }

    /// <summary>Sounds the notes step by step, handing on each frame with its step.</summary>
    private void Play(int steps, Action<int, Vector2> take)
    {
        var notesByStep = _notes.ToLookup(note => note.Step);
        var desk = new MixingDesk(_stepFrames);
        for (var step = 0; step < steps; step++)
        {
            foreach (var note in notesByStep[step])
                desk.Strike(note);

            foreach (var frame in desk.PlayStep(step))
                take(step, frame);
            SoundBank.KeepPace((double)step * _stepFrames / Signal.Rate);
        }
    }

    private static float Rounded(float sample) => MathF.Round(sample * Headroom * short.MaxValue);

    private static void AddSample(ref short sum, float sample) => Add(ref sum, Rounded(sample));

    private static void Add(ref short sum, float rounded) =>
        sum = (short)Math.Clamp(sum + rounded, -short.MaxValue, short.MaxValue);
}
