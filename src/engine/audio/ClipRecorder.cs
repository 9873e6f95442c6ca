namespace Galewing.Engine.Audio;

/// <summary>
/// Takes the samples of a recording as they are made, and packs each block of them once it is finished, so that the whole
/// recording is never held unpacked. The first frames may be added to again at the end, as a loop's tail rings over its
/// start, so they wait unpacked until then; past them, samples are taken in order.
/// </summary>
public sealed class ClipRecorder : IDisposable
{
    private readonly PackedSamples.Packer _packer;
    private readonly Recording _start;
    private readonly short[] _block;
    private readonly int _channels;
    private readonly int _frames;
    private readonly int _startBlocks;
    private int _current = -1;

    /// <param name="reopenedFrames">How many of the first frames may be added to again after later ones.</param>
    public ClipRecorder(int frames, int channels, int reopenedFrames)
    {
        (_frames, _channels) = (frames, channels);
        _startBlocks = PackedSamples.BlocksOf(Math.Min(reopenedFrames, frames));
        _packer = new PackedSamples.Packer(channels, frames);
        _start = new Recording(Math.Min(frames, _startBlocks * PackedSamples.BlockFrames) * channels);
        _block = new short[PackedSamples.BlockFrames * channels];
    }

    public int Length => _frames * _channels;

    /// <summary>A sample, channels interleaved; all are silent until added to.</summary>
    public ref short this[int index]
    {
        get
        {
            var block = index / _channels / PackedSamples.BlockFrames;
            if (block < _startBlocks)
                return ref _start.Samples[index];

            if (block != _current)
            {
                SoundBank.KeepPace((double)block * PackedSamples.BlockFrames / AudioMixer.SampleRate);
                PackCurrent();
                Array.Clear(_block);
                _current = block;
            }

            return ref _block[index - block * PackedSamples.BlockFrames * _channels];
        }
    }

    /// <summary>The clip at a gain of one, once every sample has been added.</summary>
    public AudioClip Finish()
    {
        PackCurrent();
        _current = -1;
        var samples = _start.Samples;
        for (var block = 0; block < _startBlocks; block++)
        {
            var first = block * PackedSamples.BlockFrames * _channels;
            _packer.Add(block, samples.Slice(first, PackedSamples.FramesIn(block, _frames) * _channels));
        }

        return new AudioClip(_packer.Finish(), 1);
    }

    public void Dispose()
    {
        _packer.Dispose();
        _start.Dispose();
    }

    private void PackCurrent()
    {
        if (_current >= 0)
            _packer.Add(_current, _block.AsSpan(0, PackedSamples.FramesIn(_current, _frames) * _channels));
    }
}
