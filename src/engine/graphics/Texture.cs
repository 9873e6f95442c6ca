using SkiaSharp;

namespace Galewing.Engine.Graphics;

/// <summary>
/// A picture for the 3D world, which never changes once made. u runs to the right and v upwards, both from 0 to 1.
/// Its pixels are worked out when first read, so a host with no window never pays for them, and worked out again if read
/// after <see cref="LetGoOfPixels"/>.
/// </summary>
public class Texture
{
    public const int BytesPerPixel = 4;

    private static int _made;

    private readonly Func<byte[]> _makePixels;
    private byte[]? _pixels;
    private object? _making;

    /// <param name="makePixels">Gives red, green, blue and alpha bytes, bottom row first, alpha not multiplied in.</param>
    public Texture(int width, int height, Func<byte[]> makePixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        _makePixels = makePixels;
    }

    /// <summary>Counts textures as they are made, which gives things of equal order a steady one.</summary>
    public int Number { get; } = Interlocked.Increment(ref _made);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether the picture tiles beyond its edges, as a scrolled one must.</summary>
    public bool Repeats { get; init; }

    public ReadOnlySpan<byte> Pixels => LazyInitializer.EnsureInitialized(ref _pixels, ref _making, _makePixels);

    /// <summary>For a picture whose pixels have been copied where it is drawn from, which holds them from then on.</summary>
    public void LetGoOfPixels() => Volatile.Write(ref _pixels, null);

    /// <summary>A picture from the colour at each (u, v).</summary>
    public static Texture Generate(int width, int height, Func<float, float, Color> colorAt, bool repeats = false)
    {
        var (columns, rows) = (StoredSize(width), StoredSize(height));
        return new Texture(columns, rows, () => Sample(columns, rows, colorAt)) { Repeats = repeats };
    }

    /// <summary>A picture drawn on a clear canvas of that many pixels.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint) =>
        new(StoredSize(width), StoredSize(height), () => Draw(width, height, paint));

    public static void WritePixel(Span<byte> pixels, int index, Color color)
    {
        var channels = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        var pixel = pixels.Slice(index * BytesPerPixel, BytesPerPixel);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)channels.X, (byte)channels.Y, (byte)channels.Z, (byte)channels.W);
    }

    // A software rasteriser compiles each shader again for sides that are not powers of two, and the game stalls meanwhile.
    private static int StoredSize(int size) => (int)BitOperations.RoundUpToPowerOf2((uint)size);

    private static byte[] Sample(int width, int height, Func<float, float, Color> colorAt)
    {
        var pixels = new byte[width * height * BytesPerPixel];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                WritePixel(pixels, y * width + x, colorAt((x + 0.5f) / width, (y + 0.5f) / height));
        }
        return pixels;
    }

    private static byte[] Draw(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(StoredSize(width), StoredSize(height), SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(0f, bitmap.Height);
        canvas.Scale((float)bitmap.Width / width, (float)-bitmap.Height / height);
        paint(canvas);
        return bitmap.Bytes;
    }
}
