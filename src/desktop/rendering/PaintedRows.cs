using System.Runtime.InteropServices;

namespace Galewing.Desktop.Rendering;

/// <summary>
/// Keeps a picture that is painted afresh each frame, over a clear background, cheap to clear and to copy: only the bands
/// of rows that hold anything now, or held anything in the frame before, are cleared and sent on.
/// </summary>
/// <remarks>
/// A band that is empty is read through once to tell, which costs less than clearing and copying it; an interface over
/// play leaves most of its rows empty.
/// </remarks>
public sealed unsafe class PaintedRows
{
    public const int BandHeight = 16;
    private const int BytesPerPixel = 4;

    private readonly int _width;
    private readonly int _height;

    /// <summary>Whether each band held anything when it was last sent on; at first the copy holds nothing known.</summary>
    private readonly bool[] _holds;

    private readonly (int FirstRow, int Rows)[] _changed;
    private readonly (int FirstRow, int Rows)[] _held;
    private int _heldRuns;

    public PaintedRows(int width, int height)
    {
        (_width, _height) = (width, height);
        _holds = new bool[(height + BandHeight - 1) / BandHeight];
        (_changed, _held) = (new (int, int)[_holds.Length], new (int, int)[_holds.Length]);
        Array.Fill(_holds, true);
    }

    /// <summary>The runs of rows, from the top, that held anything when the frame was last painted.</summary>
    public ReadOnlySpan<(int FirstRow, int Rows)> Held => _held.AsSpan(0, _heldRuns);

    private int RowBytes => _width * BytesPerPixel;

    /// <summary>Clears what the frame before left in the picture's memory.</summary>
    public void Clear(byte* pixels)
    {
        for (var band = 0; band < _holds.Length; band++)
        {
            if (_holds[band])
                NativeMemory.Clear(pixels + (long)band * BandHeight * RowBytes, (nuint)(RowsIn(band) * RowBytes));
        }
    }

    /// <summary>The runs of rows, from the top, that the copy must be sent once the frame is painted.</summary>
    public ReadOnlySpan<(int FirstRow, int Rows)> Changed(byte* pixels)
    {
        var changedRuns = 0;
        _heldRuns = 0;
        for (var band = 0; band < _holds.Length; band++)
        {
            var rows = RowsIn(band);
            var holds = new ReadOnlySpan<uint>(pixels + (long)band * BandHeight * RowBytes, rows * _width).ContainsAnyExcept(0u);
            if (holds || _holds[band])
                Extend(_changed, ref changedRuns, band, rows);
            if (holds)
                Extend(_held, ref _heldRuns, band, rows);
            _holds[band] = holds;
        }
        return _changed.AsSpan(0, changedRuns);
    }

    private static void Extend((int FirstRow, int Rows)[] runs, ref int count, int band, int rows)
    {
        if (count > 0 && runs[count - 1] is var (first, before) && first + before == band * BandHeight)
            runs[count - 1] = (first, before + rows);
        else
            runs[count++] = (band * BandHeight, rows);
    }

    private int RowsIn(int band) => Math.Min(BandHeight, _height - band * BandHeight);
}
