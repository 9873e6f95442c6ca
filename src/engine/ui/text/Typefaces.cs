using SkiaSharp;

namespace Galewing.Engine.Ui;

public enum FontFace
{
    Medium,
    Bold,
    Black,
    BlackItalic,
}

/// <summary>The typeface's weights, which are built into the engine.</summary>
public static class Typefaces
{
    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapHeight = 0.711f;

    private static readonly SKTypeface[] Faces = [.. Enum.GetValues<FontFace>().Select(Load)];

    /// <summary>
    /// Reads the typefaces on another thread. Before its first typeface Skia looks over all of the system's fonts, which
    /// takes a while: begun early, that goes on beside other work, and the first text waits only for what is left of it.
    /// </summary>
    public static void StartLoading() => _ = Task.Run(static () => Faces.Length);

    public static SKFont CreateFont(FontFace face, float size) => new(Faces[(int)face], size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    private static SKTypeface Load(FontFace face)
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream($"Roboto-{face}.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
