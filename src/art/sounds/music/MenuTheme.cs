/*
 * Builds the menu piece as a score of 28 bars, by writing four sections one after another. Each
 * section takes the bars after those already written, one per chord symbol, so the order of calls
 * in Write is the order heard. Its parts all start at its first bar and sound together.
 */
namespace Galewing.Art.Sounds;

/// <summary>The music of the menu, in F major: an easy morning on the airfield, with a middle that lifts off.</summary>
public static class MenuTheme
{
    /// <summary>
    /// One bar long, so it restarts with each chord: tone 0 for 6 steps and again for 2, then tone
    /// 2 for 4, tone 3 for 2 and tone 2 for 2.
    /// </summary>
    private const string Stroll = "0-----0-2---3-2-";
    private const string Comping = "x--..o-...x--.o.";

    /// <summary>
    /// Six bars, ending on a bar line so that each user can append two closing bars to suit its own
    /// last chords.
    /// </summary>
    private const string Tune = """
        -:2 C5:2 F5:2 G5:2 A5:6 G5:2 | E5:6 C5:2 E5:4 G5:4 | F5:6 D5:2 F5:2 A5:4 Bb5:2 | G5:12 -:4 |
        -:2 D5:2 F5:2 A5:2 C6:6 A5:2 | G5:6 E5:2 C5:4 E5:4 |
        """;

    public static Score Write()
    {
        var score = new Score(102);
        Dawn(score);
        Verse(score);
        LiftOff(score);
        Homecoming(score);
        return score;
    }

    private static void Dawn(Score score) => score.Section("F Bbmaj7 Dm7 Csus")
        .Melody(Band.Bell, "F5:6 C6:6 A5:4 | F5:6 D6:6 A5:4 | F5:6 C6:6 A5:4 | G5:8 C5:8")
        .Figure(Band.RoundBass, "A1", "0-----------2---")
        .Figure(Band.Pluck, "F3", "0.2.3.2.4.2.3.2.")
        .Chords(Band.Pad, "G3")
        .Beat(Drums.Kick with { Level = 0.35f }, "x.........o.....")
        .Beat(Drums.Shaker, "o.x.");

    private static void Verse(Score score) => score.Section("F Am7 Bbmaj7 C Dm7 Am7 Bbmaj7 Csus")
        .Melody(Band.Flute, Tune + "D5:4 F5:2 A5:4 G5:2 F5:4 | G5:12 -:4")
        .Figure(Band.RoundBass, "A1", Stroll)
        .Chords(Band.Keys, "Bb3", Comping)
        .Chords(Band.Pad with { Level = 0.07f }, "F3")
        .Beat(Drums.Kick with { Level = 0.42f }, "x.....o.x.......")
        .Beat(Drums.Rim, "....x...", fill: "x.oo")
        .Beat(Drums.Shaker, "o.xo");

    /// <summary>
    /// The tom and riser rest until their fills: the tom plays in the last 8 of 128 steps, the
    /// riser holds one note through the last 16. Their "." must stay, as an empty pattern has
    /// nothing to repeat.
    /// </summary>
    private static void LiftOff(Score score) => score.Section("Gm7 Am7 Bbmaj7 Dm7 Gm7 Am7 Db Eb")
        .Melody(Band.Brass with { Level = 0.42f }, """
            Bb4:3 A4:3 G4:2 D5:8 | C5:3 A4:3 G4:2 E5:8 | D5:3 C5:3 Bb4:2 F5:4 D5:4 | A4:12 F4:2 G4:2 |
            Bb4:3 A4:3 G4:2 D5:4 G5:4 | E5:3 C5:3 A4:2 E5:4 G5:4 | F5:6 Db5:2 F5:4 Ab5:4 | G5:6 Eb5:2 G5:4 Bb5:4
            """)
        .Figure(Band.RoundBass, "G1", "0--0--0-0--0--2-")
        .Figure(Band.Pluck, "G3", "0.23.24.3.23.45.")
        .Chords(Band.Pad, "Bb3")
        .Beat(Drums.Kick with { Level = 0.42f }, "x..o..x.x.......")
        .Beat(Drums.Rim, "....x.......x..o")
        .Beat(Drums.Shaker, "xoxo")
        .Beat(Drums.Tom with { Level = 0.3f }, ".", fill: "o.ox.xx.")
        .Beat(Drums.Riser, ".", fill: "x---------------");

    private static void Homecoming(Score score)
    {
        // Closes over Gm7 and C, where the verse has Bbmaj7 and Csus, hence the different last
        // bars.
        const string wholeTune = Tune + "D5:4 F5:2 Bb5:4 A5:2 G5:4 | G5:6 F5:2 E5:4 G5:4";
        score.Section("F Am7 Bbmaj7 C Dm7 Am7 Gm7 C")
            .Melody(Band.Flute, wholeTune)
            .Melody(Band.Bell with { Level = 0.07f }, wholeTune, transpose: 12)
            .Melody(Band.Brass with { Level = 0.2f },
                "A4:8 F4:8 | G4:8 E4:8 | D4:8 F4:8 | E4:8 G4:4 E4:4 | F4:8 A4:8 | C5:8 G4:8 | Bb4:8 D4:8 | E4:8 C4:8")
            .Figure(Band.RoundBass, "A1", Stroll)
            .Figure(Band.Pluck with { Level = 0.1f }, "F3", "0.2.3.2.4.2.3.2.")
            .Chords(Band.Keys, "Bb3", Comping)
            .Chords(Band.Pad with { Level = 0.08f }, "F3")
            .Open(Drums.Crash)
            .Beat(Drums.Kick with { Level = 0.45f }, "x.....o.x.o.....")
            .Beat(Drums.Snare with { Level = 0.24f }, "....x...", fill: "x.o.")
            .Beat(Drums.Shaker, "ooxo");
    }
}
