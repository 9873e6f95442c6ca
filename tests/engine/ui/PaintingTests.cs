/*
 * Paints the interface into a small bitmap and compares single pixels, and also measures what
 * painting allocates. Paint clears the shared picture and draws the canvases that a test has added
 * to the stage; the pixel is read afterwards.
 */
using SkiaSharp;

namespace Galewing.Tests;

public sealed class PaintingTests : HostTest
{
    /// <summary>
    /// A tenth of the 1080 by 1920 screen, so a size of 200 units covers 20 pixels.
    /// </summary>
    private const int Width = 108;
    private const int Height = 192;

    private readonly SKBitmap _picture = new(Width, Height);

    [Theory]
    [InlineData(FillMethod.FromLeft, 10, 150, 100, 40)]
    [InlineData(FillMethod.Clockwise, 80, 40, 80, 150)]
    public void A_quarter_fill_paints_its_quarter_only(FillMethod method, int insideX, int insideY, int outsideX, int outsideY)
    {
        var image =
            Ui.Picture(Pen.Plate("white", (pen, width, height) => pen.Fill(Figure.Box(0, 0, width, height), Color.White)));
        (image.FillMethod, image.FillAmount, image.Color) = (method, 0.25f, Color.Red);
        Stage.Add(Ui.Canvas("Canvas", 0, image.Stretch()));
        Paint();
        // Bitmap rows count from the top. A quarter from the left ends at x = 27; a clockwise
        // quarter covers the upper right, so (80, 40) is red and (80, 150) is not.
        Assert.Equal(SKColors.Red, _picture.GetPixel(insideX, insideY));
        Assert.Equal(SKColors.Black, _picture.GetPixel(outsideX, outsideY));
    }

    [Fact]
    public void Sort_order_group_alpha_and_clipping_shape_the_picture()
    {
        var clipped = Ui.Box(Ui.Wash(Color.White).Stretch(-2000)).Sized(200).Clipping().With(new UiGroup { Alpha = 0.5f });
        Stage.Add(Ui.Canvas("Upper", 1, clipped));
        Stage.Add(Ui.Canvas("Lower", 0, Ui.Wash(Color.Red)));
        Paint();
        // White at half strength over red gives 255, 128, 128. The upper canvas was added first,
        // so sort order must decide.
        Assert.Equal(new SKColor(255, 128, 128), _picture.GetPixel(Width / 2, Height / 2));
        // The clip reaches 10 pixels from the middle, so 15 is outside although the wash is far
        // larger.
        Assert.Equal(SKColors.Red, _picture.GetPixel(Width / 2 + 15, Height / 2));
    }

    [Fact]
    public void Quiet_frames_allocate_nothing()
    {
        var ring = Ui.Ring(Theme.Cyan).Sized(100);
        ring.FillAmount = 0.4f;
        Stage.Add(Ui.Canvas("Canvas", 0, Ui.Window("Title", Ui.CloseButton(), ring,
            Ui.Scroll(Ui.Column(0, Ui.Paragraph("Words"), Ui.Slider())))));
        Host.Input.Hover = Screen.Rect.Center;
        using var canvas = new SKCanvas(_picture);
        // These frames let first-time work such as filling caches finish before the count starts.
        RunAndPaint(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunAndPaint(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunAndPaint(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                Host.RunFrame();
                Host.Ui.Paint(canvas, Width, Height);
            }
        }
    }

    private void Paint()
    {
        using var canvas = new SKCanvas(_picture);
        // Black marks what nothing painted.
        canvas.Clear(SKColors.Black);
        Host.Ui.Paint(canvas, Width, Height);
    }
}
