using System.Runtime.InteropServices;

namespace Galewing.Engine.Audio;

/// <summary>
/// Room for the samples of a sound being recorded, all silent at first, kept outside the collector's heap and given back
/// as soon as they are packed: the longer ones would otherwise lie among the large objects as garbage until the collector
/// next looked there.
/// </summary>
public sealed unsafe class Recording : IDisposable
{
    private short* _samples;

    public Recording(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        _samples = (short*)NativeMemory.AllocZeroed((nuint)length, sizeof(short));
        Length = length;
    }

    public int Length { get; }

    public Span<short> Samples
    {
        get
        {
            ObjectDisposedException.ThrowIf(_samples is null, this);
            return new Span<short>(_samples, Length);
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(_samples);
        _samples = null;
    }
}
