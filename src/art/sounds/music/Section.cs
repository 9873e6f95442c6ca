using System.Globalization;

namespace Galewing.Art.Sounds;

/// <summary>A run of bars with one chord each, on which parts are written in sixteenth-note steps.</summary>
public sealed class Section(List<Note> notes, int firstBar, Chord[] chords)
{
    public const int StepsPerBar = 16;

    /// <summary>A tune as "note:steps" words, with "-" for a rest and "|" between bars.</summary>
    public Section Melody(Instrument instrument, string tune, int transpose = 0)
    {
        var step = 0;
        foreach (var bar in tune.Split('|'))
        {
            foreach (var word in bar.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = word.Split(':');
                var length = int.Parse(parts[1], CultureInfo.InvariantCulture);
                if (parts[0] != "-")
                    Add(instrument, step, length, Pitch.Semitone(parts[0]) + transpose);
                step += length;
            }

            if (step % StepsPerBar != 0)
                throw new FormatException($"The bar \"{bar.Trim()}\" does not have {StepsPerBar} steps.");
        }

        return this;
    }

    /// <summary>A repeating figure on each bar's chord: a digit is a chord tone, "-" holds it and "." rests.</summary>
    public Section Figure(Instrument instrument, string lowest, string pattern)
    {
        foreach (var (step, length, mark) in Strokes(pattern))
            Add(instrument, step, length, chords[step / StepsPerBar].Tone(mark - '0', Pitch.Semitone(lowest)));
        return this;
    }

    /// <summary>Whole chords in a repeating rhythm: "x" strikes, "o" strikes softly, "-" holds and "." rests.</summary>
    public Section Chords(Instrument instrument, string lowest, string pattern = "x---------------")
    {
        foreach (var (step, length, mark) in Strokes(pattern))
        {
            foreach (var semitone in chords[step / StepsPerBar].Voicing(Pitch.Semitone(lowest)))
                Add(instrument, step, length, semitone, Force(mark));
        }

        return this;
    }

    /// <summary>A repeating drum pattern, marked as for chords; a fill takes the place of the section's last steps.</summary>
    public Section Beat(Instrument drum, string pattern, string fill = "")
    {
        foreach (var (step, length, mark) in Strokes(pattern, fill))
            Add(drum, step, length, 0, Force(mark));
        return this;
    }

    /// <summary>One stroke at the start of the section.</summary>
    public Section Open(Instrument drum)
    {
        Add(drum, 0, 1, 0);
        return this;
    }

    private static float Force(char mark) => mark == 'o' ? 0.5f : 1;

    private IEnumerable<(int Step, int Length, char Mark)> Strokes(string pattern, string fill = "")
    {
        var steps = chords.Length * StepsPerBar;
        var line = string.Concat(Enumerable.Range(0, steps - fill.Length).Select(step => pattern[step % pattern.Length])) + fill;
        for (var step = 0; step < steps; step++)
        {
            if (line[step] is not ('.' or '-'))
                yield return (step, 1 + line.Skip(step + 1).TakeWhile(mark => mark == '-').Count(), line[step]);
        }
    }

    private void Add(Instrument instrument, int step, int length, int semitone, float force = 1) =>
        notes.Add(new Note(instrument, firstBar * StepsPerBar + step, length, semitone, force));
}

/// <summary>One written note; its start and length are in steps.</summary>
public readonly record struct Note(Instrument Instrument, int Step, int Length, int Semitone, float Force);
