namespace Galewing.Art.Sounds;

/// <summary>Note names as semitone numbers (60 is middle C, "C4") and as hertz.</summary>
public static class Pitch
{
    public static float Hertz(int semitone) => 440 * MathF.Pow(2, (semitone - 69) / 12f);

    public static float Hertz(string note) => Hertz(Semitone(note));

    public static int Semitone(string note) => ReadClass(note, out var octave) + 12 * (octave[0] - '0' + 1);

    /// <summary>Reads the letter and its sharp or flat from the start of a note or chord, as semitones above C.</summary>
    public static int ReadClass(string text, out string rest)
    {
        var accidental = text.Length < 2 ? 0 : text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return "C D EF G A B".IndexOf(text[0]) + accidental;
    }
}
