namespace Galewing.Engine.Audio;

/// <summary>
/// 16-bit samples kept in about half their room, and given back exactly. Each block of frames is stored channel by
/// channel as what a curve through the samples just before fails to foresee, and those misses, which are mostly small,
/// each take as few bits as the block's typical miss needs.
/// </summary>
internal sealed class PackedSamples
{
    public const int BlockFrames = 2048;

    private const int OrderBits = 2;
    private const int ShiftBits = 5;
    private const int LargestShift = 24;

    private readonly byte[] _bytes;

    /// <summary>Where each block begins, in bits.</summary>
    private readonly long[] _starts;

    public PackedSamples(ReadOnlySpan<short> samples, int channels)
    {
        (Channels, Frames) = (channels, samples.Length / channels);
        var blocks = (Frames + BlockFrames - 1) / BlockFrames;
        var codes = new (int Order, int Shift)[blocks * channels];
        _starts = new long[blocks + 1];
        for (var block = 0; block < blocks; block++)
        {
            var bits = 0L;
            for (var channel = 0; channel < channels; channel++)
            {
                var (order, shift, size) = BestCode(samples, block, channel);
                codes[block * channels + channel] = (order, shift);
                bits += OrderBits + ShiftBits + size;
            }
            _starts[block + 1] = _starts[block] + bits;
        }

        // Eight spare bytes let a read take a whole word near the end.
        _bytes = new byte[(_starts[blocks] + 7) / 8 + 8];
        var writer = new BitWriter(_bytes);
        for (var block = 0; block < blocks; block++)
        {
            for (var channel = 0; channel < channels; channel++)
            {
                var (order, shift) = codes[block * channels + channel];
                writer.Write((uint)order, OrderBits);
                writer.Write((uint)shift, ShiftBits);
                var misses = new Misses(samples, channels, channel, block * BlockFrames, FramesIn(block), order);
                while (misses.Next(out var miss))
                    writer.WriteRice(ZigZag(miss), shift);
            }
        }
    }

    public int Channels { get; }
    public int Frames { get; }
    public int SizeInBytes => _bytes.Length + _starts.Length * sizeof(long);

    public int FramesIn(int block) => Math.Min(BlockFrames, Frames - block * BlockFrames);

    /// <summary>Writes a block's samples, channels interleaved, to the start of the span.</summary>
    public void Unpack(int block, Span<short> samples)
    {
        var frames = FramesIn(block);
        var reader = new BitReader(_bytes, _starts[block]);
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
    }

    /// <summary>The order of curve and the shift that store this channel of the block in the fewest bits, and those bits.</summary>
    private (int Order, int Shift, long Bits) BestCode(ReadOnlySpan<short> samples, int block, int channel)
    {
        var best = (Order: 0, Shift: 0, Bits: long.MaxValue);
        for (var order = 0; order <= 3; order++)
        {
            var misses = new Misses(samples, Channels, channel, block * BlockFrames, FramesIn(block), order);
            var sum = 0L;
            while (misses.Next(out var miss))
                sum += ZigZag(miss);

            // A geometric spread of misses is stored best with about this many plain bits each.
            var typical = Math.Max(1, sum / FramesIn(block));
            var guess = Math.Clamp(63 - (int)long.LeadingZeroCount(typical), 0, LargestShift);
            for (var shift = Math.Max(0, guess - 1); shift <= Math.Min(LargestShift, guess + 1); shift++)
            {
                var bits = CostOf(samples, block, channel, order, shift);
                if (bits < best.Bits)
                    best = (order, shift, bits);
            }
        }

        return best;
    }

    private long CostOf(ReadOnlySpan<short> samples, int block, int channel, int order, int shift)
    {
        var misses = new Misses(samples, Channels, channel, block * BlockFrames, FramesIn(block), order);
        var bits = 0L;
        while (misses.Next(out var miss))
            bits += (ZigZag(miss) >> shift) + 1 + shift;
        return bits;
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

    private ref struct Misses(ReadOnlySpan<short> samples, int channels, int channel, int firstFrame, int frames, int order)
    {
        private readonly ReadOnlySpan<short> _samples = samples;
        private int _frame;
        private int _a, _b, _c;

        public bool Next(out int miss)
        {
            if (_frame == frames)
            {
                miss = 0;
                return false;
            }

            int value = _samples[(firstFrame + _frame++) * channels + channel];
            miss = value - Predict(order, _a, _b, _c);
            (_c, _b, _a) = (_b, _a, value);
            return true;
        }
    }

    private ref struct BitWriter(byte[] bytes)
    {
        private long _position;

        public void Write(uint value, int count)
        {
            for (var bit = count - 1; bit >= 0; bit--)
                WriteBit((value >> bit) & 1);
        }

        /// <summary>The value's high part as that many zeros and a one, then its low bits as they are.</summary>
        public void WriteRice(uint value, int shift)
        {
            _position += value >> shift;
            WriteBit(1);
            Write(value & ((1u << shift) - 1), shift);
        }

        private void WriteBit(uint bit)
        {
            bytes[_position >> 3] |= (byte)(bit << (7 - (int)(_position & 7)));
            _position++;
        }
    }

    private ref struct BitReader(byte[] bytes, long position)
    {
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
            var word = System.Buffers.Binary.BinaryPrimitives.ReadUInt64BigEndian(bytes.AsSpan((int)(_position >> 3)));
            return (word << (int)(_position & 7)) & ~0xFFUL;
        }
    }
}
