namespace Galewing.Art.Sounds;

/// <summary>A chord symbol such as "Dm" or "Bbmaj7", and the notes that it stands for.</summary>
public sealed class Chord
{
    private readonly int _root;
    private readonly int[] _intervals;

    public Chord(string symbol)
    {
        _root = Pitch.ReadClass(symbol, out var quality);
        _intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{symbol}\" is not a chord that the sequencer knows."),
        };
    }

    /// <summary>
    /// 0 is the root, in the octave from <paramref name="lowest"/> up; 1 the third, 2 the fifth, 3 the octave...
    /// </summary>
    public int Tone(int degree, int lowest) => Fold(_root, lowest) + _intervals[degree % 3] + 12 * (degree / 3);

    /// <summary>Every note, folded into one octave so that the hand hardly moves from chord to chord.</summary>
    public IEnumerable<int> Voicing(int lowest) => _intervals.Select(interval => Fold(_root + interval, lowest));

    private static int Fold(int pitchClass, int lowest) => lowest + (pitchClass - lowest % 12 + 12) % 12;
}
