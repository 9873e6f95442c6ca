/*
 * Turns the lines last broken in a ShapedText into a raster with a margin around the block.
 * Rasterise sets up a canvas in the block's own units, lays down the silhouettes of the whole
 * text, and then paints the lines over them. Both painting methods start each line at StartOf and
 * move a pen by the glyphs' advances, so shadow, outline and letters stay aligned. The lines must
 * have been broken for the same font size that is passed in.
 */
using SkiaSharp;

namespace Galewing.Engine.Ui;

/// <summary>Paints lines of shaped text into pixels: shadow, then outline, then letters and inline sprites.</summary>
internal sealed class TextPainter(ShapedText text, TextStyle style, float fontSize, float alignment)
{
    // Room for italics' overhang, accents and descenders, as a share of the font size.
    private const float Overhang = 0.2f;

    public Raster Rasterise(Vector2 blockSize, Color color, float scale)
    {
        var pixels = new SKSizeI((int)MathF.Round(blockSize.X * scale), (int)MathF.Round(blockSize.Y * scale));
        // Ink may reach past the block by this many pixels. At size 40, scale 2 and an outline of
        // 0.06 without shadow it is 0.26 * 80 = 20.8, so a margin of 22 is asked for.
        var spill = (Overhang + style.Outline + style.ShadowDrop) * fontSize * scale;
        var margin = Raster.MarginFor(pixels, (int)MathF.Ceiling(spill) + 1);
        var (width, height) = (pixels.Width + 2 * margin, pixels.Height + 2 * margin);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var font = Typefaces.CreateFont(style.Face, fontSize);
        var canvas = surface.Canvas;
        // The margin is in pixels, so it has to be applied before the scale.
        canvas.Translate(margin, margin);
        canvas.Scale(scale);

        // Silhouettes of all lines come before any letter, or the outline of one letter would
        // cover its neighbour's face.
        if (style.ShadowDrop > 0)
            PaintSilhouette(canvas, font, blockSize.X, style.ShadowColor, style.ShadowDrop * fontSize);
        if (style.Outline > 0)
            PaintSilhouette(canvas, font, blockSize.X, style.OutlineColor, 0);
        // Painted opaque, as the label applies its alpha to the finished raster.
        for (var line = 0; line < text.Lines.Count; line++)
            PaintLine(canvas, font, line, blockSize.X, color.ToSkia().WithAlpha(255));
        return new Raster(surface.Snapshot(), margin);
    }

    private void PaintSilhouette(SKCanvas canvas, SKFont font, float blockWidth, Color color, float drop)
    {
        // A stroke lies half inside the letter's edge, so twice the outline leaves the full
        // outline showing outside it.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color.ToSkia(),
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * style.Outline * fontSize,
            StrokeJoin = SKStrokeJoin.Round,
        };
        for (var line = 0; line < text.Lines.Count; line++)
        {
            var pen = StartOf(line, blockWidth);
            for (var i = text.Lines[line].Start; i < text.Lines[line].End; i++)
            {
                var glyph = text.Glyphs[i];
                if (glyph.Sprite is null)
                    canvas.DrawText(glyph.Letter.ToString(), pen.X, pen.Y + drop, SKTextAlign.Left, font, paint);
                // Sprites cast no silhouette, but still take their width.
                pen.X += glyph.Advance * fontSize;
            }
        }
    }

    private void PaintLine(SKCanvas canvas, SKFont font, int line, float blockWidth, SKColor color)
    {
        // The pen's Y is the baseline. At size 100 and line height 1.2 the first one is at 95.55
        // and capitals start at 24.45, which leaves 24.45 on both sides.
        var pen = StartOf(line, blockWidth);
        var capTop = pen.Y - Typefaces.CapHeight * fontSize;
        using var paint = new SKPaint { IsAntialias = true };
        using var shading = style.FootColor is { } foot
            ? SKShader.CreateLinearGradient(new(0, capTop), new(0, pen.Y), [color, foot.ToSkia()], SKShaderTileMode.Clamp)
            : null;
        for (var i = text.Lines[line].Start; i < text.Lines[line].End; i++)
        {
            var glyph = text.Glyphs[i];
            var advance = glyph.Advance * fontSize;
            var spriteHeight = ShapedText.SpriteHeight * fontSize;
            paint.Color = glyph.Color ?? color;
            // A letter with a colour tag is painted flat. The paint is shared, so the shader is
            // set or cleared for each glyph.
            paint.Shader = glyph.Color is null ? shading : null;
            if (glyph.Sprite is null)
                canvas.DrawText(glyph.Letter.ToString(), pen.X, pen.Y, SKTextAlign.Left, font, paint);
            else
                glyph.Sprite.Paint(canvas, SKRect.Create(pen.X, (capTop + pen.Y - spriteHeight) / 2, advance, spriteHeight));
            pen.X += advance;
        }
    }

    // Capitals sit in the middle of their line, so that a centred caption looks centred.
    private SKPoint StartOf(int line, float blockWidth) => new(
        (blockWidth - text.Lines[line].Width * fontSize) * alignment,
        (line * style.LineHeight + (style.LineHeight + Typefaces.CapHeight) / 2) * fontSize);
}
