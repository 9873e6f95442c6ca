using System.Runtime.InteropServices;
using SkiaSharp;

namespace Galewing.Art.Scenes;

/// <summary>Paints one tile's ground as seen from above, lit and shadowed, with the water's depth as alpha.</summary>
public sealed class GroundPainter(Place place, Plan plan, Relief relief, Sunlight sunlight, int tile)
{
    private const int Size = 512;

    /// <summary>The light that a full byte of the lamp layer stands for.</summary>
    private const float BrightestLamp = 1.5f;

    private static readonly Vector3 TexelsPerUnit = new(Size / (2f * Strip.HalfWidth), 1f, Size / Strip.TileLength);

    private readonly Vector3 _corner = new(-Strip.HalfWidth, 0f, tile * Strip.TileLength);

    public Texture CreateTexture() => new(Size, Size, Paint);

    /// <summary>A texel of a layer's own pixels, red in its lowest byte.</summary>
    private static Vector4 Read(nint layer, int texel)
    {
        var rgba = (uint)Marshal.ReadInt32(layer, texel * Texture.BytesPerPixel);
        return new Vector4(rgba & 0xFF, rgba >> 8 & 0xFF, rgba >> 16 & 0xFF, rgba >> 24) / byte.MaxValue;
    }

    /// <remarks>
    /// The layers are read where Skia drew them, not copied: the tiles are painted all at once while a level loads, and
    /// copies would stay in the collected heap until the load is over.
    /// </remarks>
    private byte[] Paint()
    {
        using var markingLayer = PaintLayer(DrawMarkings);
        using var lampLayer = PaintLayer(DrawLamps);
        var (markings, lamps) = (markingLayer.GetPixels(), lampLayer.GetPixels());
        var pixels = new byte[Size * Size * Texture.BytesPerPixel];
        var normal = Vectors.Up;
        var paintTexel = PaintTexel;
        foreach (var triangle in relief.Triangles(tile * Relief.RowsPerTile, Relief.RowsPerTile))
        {
            var (a, b, c) = (relief.At(triangle.A), relief.At(triangle.B), relief.At(triangle.C));
            normal = Vector3.Cross(b - a, c - a).Normalized();
            Rasteriser.Fill(
                (a - _corner) * TexelsPerUnit, (b - _corner) * TexelsPerUnit, (c - _corner) * TexelsPerUnit, paintTexel);
        }
        return pixels;

        void PaintTexel(int column, int row, float height)
        {
            if (column is < 0 or >= Size || row is < 0 or >= Size)
                return;

            var texel = row * Size + column;
            var point = _corner + new Vector3(column + 0.5f, height, row + 0.5f) / TexelsPerUnit;
            var spot = new Spot(new Vector2(point.X, point.Z), height, normal.Y);
            var marking = spot.Depth > 0f ? Vector4.Zero : Read(markings, texel);
            var paint = place.ColorAt(spot).ToVector() * (1f - marking.W) + marking;
            var lit = paint * (sunlight.On(point, spot.Depth > 0f ? Vectors.Up : normal) + Read(lamps, texel) * BrightestLamp);
            Texture.WritePixel(pixels, texel, new Color(lit.X, lit.Y, lit.Z, spot.Depth / Strip.FullDepth));
        }
    }

    /// <summary>Draws thrice, so that what reaches over one end of the strip shows at the other.</summary>
    private SKBitmap PaintLayer(Action<SKCanvas, SKPaint> draw)
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        canvas.Clear();
        for (var lap = -1; lap <= 1; lap++)
        {
            canvas.ResetMatrix();
            canvas.Scale(TexelsPerUnit.X, TexelsPerUnit.Z);
            canvas.Translate(-_corner.X, lap * Strip.Length - _corner.Z);
            draw(canvas, paint);
        }
        return bitmap;
    }

    private void DrawMarkings(SKCanvas canvas, SKPaint paint) => plan.Markings.ForEach(marking => marking(canvas, paint));

    private void DrawLamps(SKCanvas canvas, SKPaint paint)
    {
        paint.BlendMode = SKBlendMode.Plus;
        foreach (var (at, radius, color, _) in plan.Lamps)
        {
            if (canvas.QuickReject(SKRect.Create(at.X - radius, at.Y - radius, 2f * radius, 2f * radius)))
                continue;

            SKColor[] falloff =
                [.. ((float[])[0f, 0.25f, 0.5f, 0.75f, 1f])
                    .Select(share => color.Shade(Lamp.Falloff(share) / BrightestLamp).ToSkia())];
            using var pool = SKShader.CreateRadialGradient(new SKPoint(at.X, at.Y), radius, falloff, SKShaderTileMode.Clamp);
            paint.Shader = pool;
            canvas.DrawCircle(at.X, at.Y, radius, paint);
        }
    }
}
