using System.Runtime.InteropServices;

namespace Galewing.Engine.Audio;

/// <summary>
/// 16-bit samples kept in about half their room, and given back exactly. Each block of frames is stored channel by
/// channel as what a curve through the samples just before fails to foresee, and those misses, which are mostly small,
/// each take as few bits as the block's typical miss needs.
/// </summary>
internal sealed unsafe class PackedSamples
{
    public const int BlockFrames = 2048;

    private const int OrderBits = 2;
    private const int ShiftBits = 5;
    private const int LargestShift = 24;

    /// <summary>Eight spare bytes at the end let a read take a whole word there.</summary>
    private const int SpareBytes = 8;

    // The memory that the packer wrote, taken over as it stands: a copy would hold a piece of music twice for a moment.
    // Samples that grow while they are read keep each block in memory of its own instead, which never moves.
    private readonly byte* _whole;

    /// <summary>Where each block's bytes begin, and how many there are, spare bytes included.</summary>
    private readonly nint[] _at;
    private readonly int[] _lengths;

    private readonly ManualResetEventSlim _ready = new();
    private readonly ManualResetEventSlim _ended = new();
    private readonly int _readyBlocks;
    private int _made;
    private int _furthestRead = -1;
    private long _size;
    private volatile bool _isWholeWanted;

    private PackedSamples(byte* bytes, int length, int[] starts, int channels, int frames)
    {
        _whole = bytes;
        _at = Array.ConvertAll(starts, start => (nint)(bytes + start));
        _lengths = Array.ConvertAll(starts, start => length - start);
        (_made, _size) = (starts.Length, length + starts.Length * sizeof(int));
        (Channels, Frames) = (channels, frames);
        _ready.Set();
        _ended.Set();
    }

    private PackedSamples(int channels, int frames, int readyBlocks)
    {
        _at = new nint[BlocksOf(frames)];
        _lengths = new int[_at.Length];
        _readyBlocks = Math.Min(readyBlocks, _at.Length);
        (Channels, Frames) = (channels, frames);
        if (_readyBlocks == 0)
            _ready.Set();
    }

    ~PackedSamples()
    {
        if (_whole is not null)
        {
            NativeMemory.Free(_whole);
            return;
        }

        for (var block = 0; block < _made; block++)
            NativeMemory.Free((void*)_at[block]);
    }

    public int Channels { get; }
    public int Frames { get; }
    public int SizeInBytes => (int)Interlocked.Read(ref _size);

    /// <summary>How many blocks, from the first, can be read.</summary>
    public int MadeBlocks => Volatile.Read(ref _made);

    /// <summary>The furthest block that a reader has asked for, or -1.</summary>
    public int FurthestRead => Volatile.Read(ref _furthestRead);

    /// <summary>Whether somebody waits for every block, so that the maker should not wait for readers.</summary>
    public bool IsWholeWanted => _isWholeWanted;

    public static int BlocksOf(int frames) => (frames + BlockFrames - 1) / BlockFrames;

    public static int FramesIn(int block, int frames) => Math.Min(BlockFrames, frames - block * BlockFrames);

    /// <summary>Samples that are packed a block at a time, in order, while the blocks already packed are read.</summary>
    /// <param name="readyBlocks">How many blocks make them ready to be played.</param>
    public static PackedSamples Growing(int channels, int frames, int readyBlocks) => new(channels, frames, readyBlocks);

    public static PackedSamples Of(ReadOnlySpan<short> samples, int channels)
    {
        var frames = samples.Length / channels;
        using var packer = new Packer(channels, frames);
        for (var block = 0; block < BlocksOf(frames); block++)
            packer.Add(block, samples.Slice(block * BlockFrames * channels, FramesIn(block, frames) * channels));
        return packer.Finish();
    }

    /// <summary>Packs the next block of growing samples, which readers may read from then on.</summary>
    public void Append(ReadOnlySpan<short> samples)
    {
        var block = _made;
        var room = RoomFor(samples, Channels);
        var bytes = (byte*)NativeMemory.Alloc((nuint)room);
        var length = Pack(samples, Channels, new Span<byte>(bytes, room));
        bytes = (byte*)NativeMemory.Realloc(bytes, (nuint)(length + SpareBytes));
        new Span<byte>(bytes + length, SpareBytes).Clear();
        (_at[block], _lengths[block]) = ((nint)bytes, length + SpareBytes);
        Interlocked.Add(ref _size, length + SpareBytes);
        Volatile.Write(ref _made, block + 1);
        if (block + 1 == _readyBlocks)
            _ready.Set();
    }

    /// <summary>No more blocks will come: those that never did stay silent.</summary>
    public void EndGrowing()
    {
        _ready.Set();
        _ended.Set();
    }

    /// <summary>Waits until the first blocks are made, as many as make the samples ready to be played.</summary>
    public void WaitUntilReady() => _ready.Wait();

    /// <summary>Has every block made without waiting for readers, and waits until it is.</summary>
    public void WaitUntilWhole()
    {
        _isWholeWanted = true;
        _ended.Wait();
    }

    /// <summary>Writes a block's samples, channels interleaved, to the start of the span.</summary>
    public void Unpack(int block, Span<short> samples)
    {
        var frames = FramesIn(block, Frames);
        var reader = new BitReader(new ReadOnlySpan<byte>((void*)_at[block], _lengths[block]), 0);
        for (var channel = 0; channel < Channels; channel++)
        {
            var order = (int)reader.Read(OrderBits);
            var shift = (int)reader.Read(ShiftBits);
            int a = 0, b = 0, c = 0;
            for (var i = 0; i < frames; i++)
            {
                var value = Predict(order, a, b, c) + UnZigZag(reader.ReadRice(shift));
                samples[i * Channels + channel] = (short)value;
                (c, b, a) = (b, a, value);
            }
        }

        // The memory is read through a pointer, which does not keep its owner from being finalised.
        GC.KeepAlive(this);
    }

    /// <summary>Tells the maker of growing samples how far their readers have come.</summary>
    public void NoteRead(int block)
    {
        for (var furthest = FurthestRead; block > furthest;)
        {
            var seen = Interlocked.CompareExchange(ref _furthestRead, block, furthest);
            if (seen == furthest)
                return;
            furthest = seen;
        }
    }

    // However the misses fall, a code chosen for their average takes less than four bytes a sample.
    private static int RoomFor(ReadOnlySpan<short> samples, int channels) => samples.Length * sizeof(int) + channels;

    /// <returns>The bytes written.</returns>
    private static int Pack(ReadOnlySpan<short> samples, int channels, Span<byte> bytes)
    {
        var writer = new BitWriter(bytes);
        for (var channel = 0; channel < channels; channel++)
        {
            var (order, shift) = BestCode(samples, channels, channel);
            writer.Write((uint)order, OrderBits);
            writer.Write((uint)shift, ShiftBits);
            var misses = new Misses(samples, channels, channel, order);
            while (misses.Next(out var miss))
                writer.WriteRice(ZigZag(miss), shift);
        }

        return writer.Finish();
    }

    /// <summary>
    /// Packs the blocks of a recording in any order, each as soon as it is whole, into memory of its own that the finished
    /// samples take over, or that it gives back if it is never finished.
    /// </summary>
    public sealed unsafe class Packer(int channels, int frames) : IDisposable
    {
        private readonly int[] _starts = new int[BlocksOf(frames)];
        private byte* _bytes;
        private int _used;
        private int _capacity;

        /// <param name="samples">The block's frames, channels interleaved.</param>
        public void Add(int block, ReadOnlySpan<short> samples)
        {
            var room = RoomFor(samples, channels);
            Reserve(room);
            _starts[block] = _used;
            _used += Pack(samples, channels, new Span<byte>(_bytes + _used, room));
        }

        /// <summary>The samples, which take over the packer's memory: it has no more to give back.</summary>
        public PackedSamples Finish()
        {
            var length = _used + SpareBytes;
            var bytes = (byte*)NativeMemory.Realloc(_bytes, (nuint)length);
            new Span<byte>(bytes + _used, SpareBytes).Clear();
            _bytes = null;
            (_used, _capacity) = (0, 0);
            return new PackedSamples(bytes, length, _starts, channels, frames);
        }

        public void Dispose()
        {
            NativeMemory.Free(_bytes);
            _bytes = null;
        }

        private void Reserve(int length)
        {
            if (_used + length <= _capacity)
                return;

            _capacity = Math.Max(_capacity * 2, _used + length);
            _bytes = (byte*)NativeMemory.Realloc(_bytes, (nuint)_capacity);
        }
    }

    /// <summary>
    /// The order of curve whose misses of this channel of the block are smallest on average, and the shift that stores
    /// misses of that size in about the fewest bits.
    /// </summary>
    private static (int Order, int Shift) BestCode(ReadOnlySpan<short> samples, int channels, int channel)
    {
        Span<long> sums = stackalloc long[4];
        int a = 0, b = 0, c = 0;
        for (var i = channel; i < samples.Length; i += channels)
        {
            int value = samples[i];
            for (var order = 0; order < sums.Length; order++)
                sums[order] += ZigZag(value - Predict(order, a, b, c));
            (c, b, a) = (b, a, value);
        }

        var best = 0;
        for (var order = 1; order < sums.Length; order++)
            best = sums[order] < sums[best] ? order : best;

        // For misses spread as they mostly are, the best shift is about the logarithm of two-thirds of their average.
        var typical = sums[best] * 2 / 3 / Math.Max(1, samples.Length / channels);
        return (best, typical < 1 ? 0 : Math.Min(LargestShift, 63 - (int)long.LeadingZeroCount(typical)));
    }

    /// <summary>Before its first sample, a block's channel is taken to have been silent.</summary>
    private static int Predict(int order, int a, int b, int c) => order switch
    {
        0 => 0,
        1 => a,
        2 => 2 * a - b,
        _ => 3 * a - 3 * b + c,
    };

    private static uint ZigZag(int value) => (uint)((value << 1) ^ (value >> 31));

    private static int UnZigZag(uint value) => (int)(value >> 1) ^ -(int)(value & 1);

    /// <summary>The misses of one channel of a block, in order.</summary>
    private ref struct Misses(ReadOnlySpan<short> samples, int channels, int channel, int order)
    {
        private readonly ReadOnlySpan<short> _samples = samples;
        private int _index = channel;
        private int _a, _b, _c;

        public bool Next(out int miss)
        {
            if (_index >= _samples.Length)
            {
                miss = 0;
                return false;
            }

            int value = _samples[_index];
            _index += channels;
            miss = value - Predict(order, _a, _b, _c);
            (_c, _b, _a) = (_b, _a, value);
            return true;
        }
    }

    /// <summary>Writes bits from the top of each byte down, a byte at a time.</summary>
    private ref struct BitWriter(Span<byte> bytes)
    {
        private readonly Span<byte> _bytes = bytes;
        private ulong _pending;
        private int _pendingBits;
        private int _written;

        /// <param name="count">At most 32.</param>
        public void Write(uint value, int count)
        {
            _pending = (_pending << count) | value;
            _pendingBits += count;
            while (_pendingBits >= 8)
            {
                _pendingBits -= 8;
                _bytes[_written++] = (byte)(_pending >> _pendingBits);
            }
        }

        /// <summary>The value's high part as that many zeros and a one, then its low bits as they are.</summary>
        public void WriteRice(uint value, int shift)
        {
            for (var zeros = value >> shift; zeros > 0;)
            {
                var run = (int)Math.Min(zeros, 24);
                Write(0, run);
                zeros -= (uint)run;
            }

            Write(1, 1);
            Write(value & ((1u << shift) - 1), shift);
        }

        /// <returns>The bytes written, the last filled out with zeros.</returns>
        public int Finish()
        {
            if (_pendingBits > 0)
                _bytes[_written++] = (byte)(_pending << (8 - _pendingBits));
            _pendingBits = 0;
            return _written;
        }
    }

    private ref struct BitReader(ReadOnlySpan<byte> bytes, long position)
    {
        private readonly ReadOnlySpan<byte> _bytes = bytes;
        private long _position = position;

        public uint Read(int count)
        {
            if (count == 0)
                return 0;

            var value = (uint)(Word() >> (64 - count));
            _position += count;
            return value;
        }

        public uint ReadRice(int shift)
        {
            var zeros = 0u;
            ulong word;
            while ((word = Word()) == 0)
            {
                zeros += 56;
                _position += 56;
            }

            var leading = (uint)ulong.LeadingZeroCount(word);
            _position += leading + 1;
            return ((zeros + leading) << shift) | Read(shift);
        }

        /// <summary>The next 56 bits or more, from the top of the word down; those beyond 56 are not to be trusted.</summary>
        private readonly ulong Word()
        {
            var word = System.Buffers.Binary.BinaryPrimitives.ReadUInt64BigEndian(_bytes[(int)(_position >> 3)..]);
            return (word << (int)(_position & 7)) & ~0xFFUL;
        }
    }
}
