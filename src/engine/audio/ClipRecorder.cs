namespace Galewing.Engine.Audio;

/// <summary>
/// Takes the samples of a recording as they are made, and packs each block of them once it is finished, so that the whole
/// recording is never held unpacked. The first frames may be added to again at the end, as a loop's tail rings over its
/// start, so they wait unpacked until then; past them, samples are taken in order.
/// </summary>
public sealed class ClipRecorder : IDisposable
{
    /// <summary>How far a recording made while it plays keeps ahead of the furthest that it has been played.</summary>
    public const float StreamedSecondsAhead = 4;

    private static readonly TimeSpan ReadersPoll = TimeSpan.FromMilliseconds(20);
    private static readonly int BlocksAhead = (int)MathF.Ceiling(StreamedSecondsAhead * AudioMixer.SampleRate / PackedSamples.BlockFrames);

    private readonly PackedSamples.Packer? _packer;
    private readonly PackedSamples? _growing;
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

    private ClipRecorder(int frames, int channels, PackedSamples growing)
    {
        (_frames, _channels, _growing) = (frames, channels, growing);
        _start = new Recording(0);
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
                PackCurrent();
                if (_growing is null)
                    SoundBank.KeepPace((double)block * PackedSamples.BlockFrames / AudioMixer.SampleRate);
                else
                    WaitForReaders(block);
                AppendSilenceBefore(block);
                Array.Clear(_block);
                _current = block;
            }

            return ref _block[index - block * PackedSamples.BlockFrames * _channels];
        }
    }

    /// <summary>
    /// A clip that can be played while it is recorded, from once its first seconds are made. The recording runs on a thread
    /// of its own, which writes every sample in order and keeps only <see cref="StreamedSecondsAhead"/> ahead of the clip's
    /// furthest reader, unless the clip is wanted whole; so a long piece is held only as far as it has been heard.
    /// </summary>
    /// <param name="record">Adds every sample in order, from a thread of its own. What it leaves unwritten is silent.</param>
    public static AudioClip Stream(string name, int frames, int channels, float gain, Action<ClipRecorder> record)
    {
        var growing = PackedSamples.Growing(channels, frames, BlocksAhead);
        var recorder = new ClipRecorder(frames, channels, growing);
        new Thread(() =>
        {
            try
            {
                record(recorder);
            }
            catch (Exception fault)
            {
                Log.Error($"The rest of \"{name}\" cannot be made, so it stays silent: {fault}");
            }

            try
            {
                recorder.PackCurrent();
                recorder.AppendSilenceBefore(PackedSamples.BlocksOf(frames));
            }
            finally
            {
                growing.EndGrowing();
            }
        })
        { Name = "Synthesis", IsBackground = true }.Start();

        growing.WaitUntilReady();
        return new AudioClip(growing, gain);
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
            _packer!.Add(block, samples.Slice(first, PackedSamples.FramesIn(block, _frames) * _channels));
        }

        return new AudioClip(_packer!.Finish(), 1);
    }

    public void Dispose()
    {
        _packer?.Dispose();
        _start.Dispose();
    }

    private void WaitForReaders(int block)
    {
        while (block > _growing!.FurthestRead + BlocksAhead && !_growing.IsWholeWanted)
            Thread.Sleep(ReadersPoll);
    }

    /// <summary>Blocks of growing samples go in order, so any that nothing was written to go in as silence.</summary>
    private void AppendSilenceBefore(int block)
    {
        if (_growing is null)
            return;

        Array.Clear(_block);
        while (_growing.MadeBlocks < block)
            _growing.Append(_block.AsSpan(0, PackedSamples.FramesIn(_growing.MadeBlocks, _frames) * _channels));
    }

    private void PackCurrent()
    {
        if (_current < 0)
            return;

        var samples = _block.AsSpan(0, PackedSamples.FramesIn(_current, _frames) * _channels);
        if (_growing is null)
            _packer!.Add(_current, samples);
        else
            _growing.Append(samples);
        _current = -1;
    }
}
