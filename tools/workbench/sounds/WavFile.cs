/*
 * Writes a 44-byte header and then the interleaved samples, relying on BinaryWriter's
 * little-endian order, which WAV requires.
 */
namespace Galewing.Workbench;

/// <summary>Writes what a mixer rendered as a 16-bit WAV file.</summary>
public static class WavFile
{
    public static void Write(string path, ReadOnlySpan<float> samples)
    {
        const short integerFormat = 1;
        const short frameBytes = AudioMixer.Channels * sizeof(short);
        var dataBytes = samples.Length * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 4 + 24 + 8 of header, plus the data.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(integerFormat);
        file.Write((short)AudioMixer.Channels);
        file.Write(AudioMixer.SampleRate);
        file.Write(AudioMixer.SampleRate * frameBytes);
        file.Write(frameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(dataBytes);
        // Expects samples from -1 to 1; the cast drops the fraction, so 0.5 becomes 16383.
        foreach (var sample in samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
