using Galewing.Desktop.Rendering;

namespace Galewing.Tests;

public sealed unsafe class PaintedRowsTests
{
    private const int Width = 3;
    private const int Band = PaintedRows.BandHeight;
    private const int Height = 2 * Band + 5;

    [Fact]
    public void The_copy_gets_every_row_at_first_and_then_the_bands_painted_now_or_before_which_are_cleared_for_the_next_frame()
    {
        var pixels = new uint[Width * Height];
        var rows = new PaintedRows(Width, Height);
        Assert.Equal([(0, Height)], Frame(() => { }));

        // The last band is shorter than the others.
        Assert.Equal([(2 * Band, 5)], Frame(() => pixels[Width * (Height - 1)] = 0xff000000));

        // Bands side by side go in one run, and the band painted before goes too, to be emptied in the copy.
        Assert.Equal([(0, Height)], Frame(() => pixels[Width * Band] = pixels[Width * (Band - 1) + 2] = 0x80808080));
        Assert.Equal([(0, 2 * Band)], rows.Held.ToArray());

        Assert.Equal([(0, 2 * Band)], Frame(() => { }));
        Assert.All(pixels, pixel => Assert.Equal(0u, pixel));
        Assert.Empty(Frame(() => { }));
        Assert.Empty(rows.Held.ToArray());

        (int, int)[] Frame(Action paint)
        {
            fixed (uint* memory = pixels)
            {
                rows.Clear((byte*)memory);
                paint();
                return rows.Changed((byte*)memory).ToArray();
            }
        }
    }
}
