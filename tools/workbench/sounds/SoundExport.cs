namespace Galewing.Workbench;

/// <summary>Writes the game's sounds to WAV files, as the mixer plays them.</summary>
public static class SoundExport
{
    private const float SecondsPastTheLoop = 4;

    /// <summary>Writes each sound whose path contains the text, or all of them and a busy fight; returns a summary.</summary>
    public static string Write(string folder, string only = "")
    {
        Directory.CreateDirectory(folder);
        var sounds = GameSounds.Bank.Events.Where(sound =>
            sound.Path.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        foreach (var sound in sounds)
            WavFile.Write(Path.Combine(folder, string.Join('_', sound.Path.Split('/')[1..]) + ".wav"), Record(sound));
        if (only.Length == 0)
            WavFile.Write(Path.Combine(folder, "busy_fight.wav"), BusyFight.Record(musicVolume: 1, soundVolume: 1));

        var kilobytes = sounds.Sum(sound => sound.Prepare().MakeWhole().SizeInBytes) / 1024;
        return $"sounds: {sounds.Count} written to {folder}, {kilobytes} KB in memory";
    }

    private static float[] Record(SoundEvent sound)
    {
        var seconds = sound.Prepare().MakeWhole().Seconds * (1 + sound.PitchSpread) + (sound.Loops ? SecondsPastTheLoop : 0.01f);
        var samples = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        var mixer = new AudioMixer(() => GameSounds.Bank);
        mixer.PlayOneShot(sound.Path);
        mixer.Render(samples);
        return samples;
    }
}
