namespace Galewing.Engine.Audio;

/// <summary>
/// Reads the frames of clips, keeping the last two blocks that it unpacked, so that reading on is cheap. A block of a clip
/// that is still being made, which its maker has not reached, is silent.
/// </summary>
internal sealed class ClipReader
{
    private readonly short[][] _blocks =
        [new short[PackedSamples.BlockFrames * AudioMixer.Channels], new short[PackedSamples.BlockFrames * AudioMixer.Channels]];
    private readonly int[] _held = [-1, -1];
    private PackedSamples? _samples;

    public Vector2 this[AudioClip clip, int frame]
    {
        get
        {
            if (clip.Samples != _samples)
                (_samples, _held[0], _held[1]) = (clip.Samples, -1, -1);

            var block = frame / PackedSamples.BlockFrames;
            var samples = _blocks[block & 1];
            if (_held[block & 1] != block)
            {
                clip.Samples.NoteRead(block);
                if (block >= clip.Samples.MadeBlocks)
                    return Vector2.Zero;

                clip.Samples.Unpack(block, samples);
                _held[block & 1] = block;
            }

            var (channels, at) = (clip.Samples.Channels, frame - block * PackedSamples.BlockFrames);
            return new Vector2(samples[at * channels], samples[(at + 1) * channels - 1]) * clip.Scale;
        }
    }
}
