/*
 * Writes the level's music as a score whose sections follow one another in the order in which
 * Write calls their methods. Each method opens a section with one chord per bar and layers tunes,
 * figures, chords and drums on it. Figures are written in chord degrees, so one pattern serves
 * every chord, while melodies name their notes and must be rewritten if the chords change. The
 * piece loops, so its end has to lead back into the run-up.
 */
namespace Galewing.Art.Sounds;

/// <summary>
/// The music of the levels, in D minor: a run-up, a verse, a climb, the chorus, a breath, and the chorus again.
/// </summary>
public static class LevelTheme
{
    /// <summary>
    /// Sixteen steps make a bar. Digits are chord degrees as in Chord.Tone: over Dm from G1 up, 0
    /// is D2 and 3 is D3.
    /// </summary>
    private const string Gallop = "0-000-000-000-30";
    private const string Octaves = "0-3-0-3-0-3-0-32";
    /// <summary>
    /// Degrees above 3 go on into the next octave: 4 is the third and 5 the fifth above the octave.
    /// </summary>
    private const string Ripple = "0232432302324543";
    private const string FourOnTheFloor = "x...";
    /// <summary>
    /// Eight steps are half a bar, so repeating it puts the snare on the second and fourth beats.
    /// </summary>
    private const string Backbeat = "....x...";
    private const string LastBar = "x---------------";

    /// <summary>
    /// Four bars of sixteen steps each, as in 3+3+2+4+2+2. It ends on a bar line because Chorus
    /// appends the closing tune to it.
    /// </summary>
    private const string Hook = """
        A5:3 Bb5:3 A5:2 F5:4 D5:2 F5:2 | G5:6 E5:2 C5:4 E5:2 G5:2 | A5:3 C6:3 A5:2 G5:4 F5:2 E5:2 | F5:6 D5:6 D5:2 F5:2 |
        """;

    public static Score Write()
    {
        var score = new Score(140);
        RunUp(score);
        Verse(score);
        Climb(score);
        // This chorus stays open: Asus resolves to A, which pulls towards the Dm that begins the
        // breath.
        Chorus(score, "Bb C Asus A",
            "A5:3 Bb5:3 A5:2 F5:4 Bb5:4 | C6:6 G5:2 E5:4 G5:4 | A5:6 G5:2 E5:4 D5:4 | C#5:4 E5:4 A5:6 -:2");
        Breath(score);
        // The last chorus comes to rest on Dm. Its brass counter-melody is added to the section
        // that Chorus returns, and holds its D while the lead is silent in the last bar.
        Chorus(score, "Gm A Dm Dm", "G5:3 A5:3 Bb5:2 D6:4 Bb5:4 | A5:3 G5:3 E5:2 A5:4 C#6:4 | D6:14 -:2 | -:16")
            .Melody(Band.Brass,
                "D4:8 F4:8 | E4:8 G4:8 | F4:8 C4:8 | D4:8 A4:8 | Bb4:8 G4:8 | E4:8 A4:8 | F4:12 E4:4 | D4:14 -:2");
        return score;
    }

    /// <summary>
    /// There is no tune yet, and the snare is silent until its fill announces the verse.
    /// </summary>
    private static void RunUp(Score score) => score.Section("Dm Dm Bb C")
        .Figure(Band.DrivingBass, "G1", Gallop)
        .Figure(Band.Pluck, "G3", Ripple)
        .Chords(Band.Brass with { Level = 0.2f, Width = 0.5f }, "A3", "x-.x-.x---......")
        .Open(Drums.Crash)
        .Beat(Drums.Kick, FourOnTheFloor)
        .Beat(Drums.Hat, "..x.")
        .Beat(Drums.Snare, ".", fill: "....x...x.o.xoxx");

    private static void Verse(Score score) => score.Section("Dm Bb F C Dm Bb Gm A")
        .Melody(Band.Lead, """
            D5:3 A4:3 D5:2 E5:2 F5:4 E5:2 | D5:6 F5:2 Bb4:6 -:2 | C5:3 A4:3 C5:2 F5:2 G5:2 A5:4 | G5:6 E5:2 C5:6 -:2 |
            D5:3 A4:3 D5:2 E5:2 F5:4 A5:2 | Bb5:6 A5:2 F5:4 D5:4 | G5:3 F5:3 D5:2 Bb4:4 D5:4 | E5:6 C#5:2 A4:6 -:2
            """)
        .Figure(Band.DrivingBass, "G1", Gallop)
        .Figure(Band.Pluck, "G3", "0.2.3.2.0.2.3.42")
        .Chords(Band.Pad, "A3")
        .Open(Drums.Crash)
        .Beat(Drums.Kick, FourOnTheFloor)
        .Beat(Drums.Hat, "o.xo")
        .Beat(Drums.Snare, Backbeat, fill: "x.ox");

    /// <summary>
    /// The kick leaves its steady beat to hold back energy, then the fills, the riser and the
    /// tune's E5 F5 G5 lead up to the A5 that opens the hook.
    /// </summary>
    private static void Climb(Score score) => score.Section("Gm Am Bb C Gm Am Bb A")
        .Melody(Band.Brass with { Level = 0.46f }, """
            Bb4:6 D5:6 G5:4 | E5:6 C5:6 A4:4 | D5:6 F5:6 Bb5:4 | G5:6 E5:6 C5:4 |
            D5:3 G5:3 A5:2 Bb5:6 G5:2 | E5:3 G5:3 A5:2 C6:6 A5:2 | Bb5:4 A5:4 G5:4 F5:4 | E5:8 -:2 E5:2 F5:2 G5:2
            """)
        .Figure(Band.DrivingBass, "G1", "0--0--0-0--0--3-")
        .Figure(Band.Pluck, "G3", "0230230230230234")
        .Chords(Band.Strings, "A3", "x-.x-.x-x-.x-.x-")
        .Beat(Drums.Kick, "x.....x.x.....x.", fill: "x...x...x...x...")
        .Beat(Drums.Hat, "x.o.")
        .Beat(Drums.Snare, Backbeat, fill: "o.o.o.o.ooooxxxx")
        .Beat(Drums.Riser, ".", fill: LastBar);

    /// <summary>
    /// The first four chords belong to the hook, so both arguments must cover exactly four more
    /// bars. The bell doubles the lead an octave up, softly enough to add only shine.
    /// </summary>
    private static Section Chorus(Score score, string closingChords, string closingTune) => score
        .Section("Bb C F Dm " + closingChords)
        .Melody(Band.Lead, Hook + closingTune)
        .Melody(Band.Bell with { Level = 0.08f }, Hook + closingTune, transpose: 12)
        .Figure(Band.DrivingBass, "G1", Octaves)
        .Figure(Band.Pluck, "G3", Ripple)
        .Chords(Band.Strings, "A3")
        .Open(Drums.Crash)
        .Beat(Drums.Kick, FourOnTheFloor)
        .Beat(Drums.Hat, "oox-")
        .Beat(Drums.Snare, Backbeat, fill: "x.......")
        .Beat(Drums.Tom, ".", fill: "xx.xx.");

    /// <summary>
    /// Kick and hat drop out so that the chorus after it hits harder; the tom falls silent for the
    /// last bar, where the snare and riser take over.
    /// </summary>
    private static void Breath(Score score) => score.Section("Dm Bb Gm A")
        .Melody(Band.Bell with { Level = 0.3f },
            "D5:3 A4:3 D5:2 E5:2 F5:4 A5:2 | F5:6 D5:2 Bb4:8 | D5:3 Bb4:3 D5:2 G5:4 Bb5:4 | A5:6 E5:2 C#5:4 E5:4")
        .Figure(Band.RoundBass, "G1", "0-----------0---")
        .Figure(Band.Pluck, "G3", "0.2.3.2.")
        .Chords(Band.Pad with { Level = 0.16f }, "A3")
        .Open(Drums.Crash)
        .Beat(Drums.Tom, "x.....o.....o...", fill: "................")
        .Beat(Drums.Snare, ".", fill: "o...o...o.o.xoxx")
        .Beat(Drums.Riser, ".", fill: LastBar);
}
