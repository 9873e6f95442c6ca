namespace Galewing.Art.Sounds;

/// <summary>The few bars that end a level.</summary>
public static class Stings
{
    /// <summary>Climbs out of the level's D minor into D major.</summary>
    public static Score Victory()
    {
        var score = new Score(230);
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
        return score;
    }

    public static Score Defeat()
    {
        var score = new Score(190);
        score.Section("Gm A Dm")
            .Melody(Band.Brass, "D5:6 Bb4:6 G4:4 | A4:6 G4:2 F4:4 E4:4 | D4:16")
            .Chords(Band.Pad with { Level = 0.17f }, "D3")
            .Figure(Band.RoundBass, "D2", "0---------------")
            .Beat(Drums.Tom, "x...............");
        return score;
    }
}
