namespace Galewing.Art.Sounds;

/// <summary>
/// The music of a level's end: a few bars that say how it went, and a quiet close under the results that follow.
/// </summary>
public static class Stings
{
    private const float QuietClose = 0.6f;

    /// <summary>Climbs out of the level's D minor into D major, and settles there.</summary>
    public static Score Victory()
    {
        var score = new Score(150);
        score.Section("Bb C")
            .Melody(Band.Lead, "F4:2 Bb4:2 D5:2 F5:6 D5:2 F5:2 | G4:2 C5:2 E5:2 G5:6 E5:2 G5:2")
            .Chords(Band.Brass with { Level = 0.2f, Width = 0.5f }, "A3", "x---..x-------..")
            .Figure(Band.RoundBass, "A1", "0-----0---------")
            .Beat(Drums.Kick, "x.....x.........")
            .Beat(Drums.Snare, "x.o.o.x.........", fill: "oooxox");
        score.Section("D")
            .Melody(Band.Lead, "A5:16")
            .Melody(Band.Bell, "D5:2 F#5:2 A5:2 D6:2 F#6:2 A6:2 D7:4")
            .Chords(Band.Brass with { Level = 0.24f, Width = 0.5f }, "D4")
            .Figure(Band.RoundBass, "A1", "0---------------")
            .Open(Drums.Kick)
            .Open(Drums.Crash);
        score.Section("G A Bm A")
            .Melody(Soft(Band.Flute), "B5:6 A5:2 G5:4 D5:4 | E5:6 F#5:2 G5:4 A5:4 | F#5:6 E5:2 D5:4 B4:4 | C#5:6 D5:2 E5:8")
            .Chords(Soft(Band.Pad), "A3")
            .Figure(Soft(Band.Keys), "D4", "0.2.3.2.0.2.3.2.")
            .Figure(Soft(Band.RoundBass), "A1", "0-------0---0---")
            .Beat(Drums.Kick, "o.......")
            .Beat(Drums.Shaker, "o.o.");
        score.Section("D")
            .Melody(Soft(Band.Flute), "D5:16")
            .Melody(Soft(Band.Bell), "A4:2 D5:2 F#5:2 A5:2 D6:8")
            .Chords(Band.Strings with { Level = 0.08f }, "A3")
            .Chords(Soft(Band.Pad), "A3")
            .Figure(Soft(Band.RoundBass), "A1", "0---------------");
        return score;
    }

    /// <summary>Falls through the level's D minor to its root, and goes quiet there.</summary>
    public static Score Defeat()
    {
        var score = new Score(120);
        score.Section("Gm A Dm")
            .Melody(Band.Brass, "D5:6 Bb4:6 G4:4 | A4:6 G4:2 F4:4 E4:4 | D4:16")
            .Chords(Band.Pad with { Level = 0.17f }, "D3")
            .Figure(Band.RoundBass, "D2", "0---------------")
            .Beat(Drums.Tom, "x...............");
        score.Section("Bb A Dm")
            .Melody(Soft(Band.Flute), "F5:8 D5:8 | E5:6 C#5:2 A4:8 | D5:16")
            .Chords(Soft(Band.Pad), "D3")
            .Figure(Soft(Band.Keys), "D4", "0...2...3...2...")
            .Figure(Soft(Band.RoundBass), "D2", "0-------0-------");
        return score;
    }

    /// <summary>The same instrument, for the close under the results, which must not shout over them.</summary>
    private static Instrument Soft(Instrument instrument) => instrument with { Level = instrument.Level * QuietClose };
}
