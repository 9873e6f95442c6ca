namespace Galewing.Art.Sounds;

/// <summary>An effect: its length, its loudness in decibels under full scale, and the signal that it is recorded from.</summary>
public sealed record Recipe(float Seconds, float Decibels, Func<Signal> Build, float PitchSpread = 0)
{
    /// <summary>The pitch spread of a sound that is heard many times in a row.</summary>
    public const float Varied = 0.06f;

    public SoundEvent ToEvent(string path) =>
        new(path, () => Mastering.Record(Build, Seconds, Decibels)) { PitchSpread = PitchSpread };
}
