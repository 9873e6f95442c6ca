/*
 * Renders models to square images on the processor, looking straight down without perspective. Of
 * delays the work until a sprite is drawn; Rasterise then projects and lights the facets, Fill
 * keeps the highest surface at each pixel, and DrawOutline inks the border. The heights array
 * links these steps: float.MinValue marks a pixel the model has not touched, so it must be filled
 * in before Fill runs and left alone until the outline is done.
 */
using SkiaSharp;

namespace Galewing.Art.Screens;

/// <summary>Pictures of models for the interface, seen from above with +z up, in a dark outline like the drawn icons'.</summary>
public static class ShapePictures
{
    private const int UsualPixels = 512;
    /// <summary>
    /// The margin this leaves must hold the outline: at 512 pixels it is about 20 on each side,
    /// against an outline radius of 7.
    /// </summary>
    private const float Filled = 0.92f;
    private const float OutlineShare = 0.014f;

    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.45f, 0.8f, 0.4f));
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly Color OutlineInk = Color.Hex(0x0A122E);

    /// <param name="pose">Gives the model, turned as it should be seen; called when the picture is first shown.</param>
    public static Sprite Of(string name, Func<Shape> pose, int pixels = UsualPixels)
    {
        // The first drawing poses and renders the model, and later ones reuse the image. Lazy also
        // remembers an exception from the pose and throws it again.
        var image = new Lazy<SKImage>(() => Rasterise(pose(), pixels));
        return Sprite.Drawing(name, pixels, pixels, canvas => canvas.DrawImage(image.Value, 0f, 0f, Smooth));
    }

    /// <summary>Adds each aircraft in its colours, and as a silhouette for while it is locked.</summary>
    public static SpriteAtlas WithAircraft(this SpriteAtlas atlas)
    {
        foreach (var id in Airframe.Ids)
        {
            var open = Of($"icon_{id}", () => Posed(id));
            var closed = Of($"icon_{id}_closed", () => Posed(id).Paint(Color.Hex(0x4A5C8C)).Glow(0.3f));
            // The open picture is added under two names, so both share one rendered image.
            atlas.Add(open.Name, open).Add($"{open.Name}_shadow", open).Add(closed.Name, closed);
        }

        return atlas;

        static Shape Posed(string id) => Airframe.Of(id).Whole.Roll(14f).Yaw(38f).Pitch(16f);
    }

    private static SKImage Rasterise(Shape shape, int pixels)
    {
        var bounds = shape.Bounds;
        // Height is left out of the fit because it points at the viewer. The model needs some
        // extent in X or Z, since the scale divides by the larger.
        var scale = pixels * Filled / MathF.Max(bounds.Size.X, bounds.Size.Z);
        var colors = new byte[pixels * pixels * Texture.BytesPerPixel];
        var heights = new float[pixels * pixels];
        Array.Fill(heights, float.MinValue);

        // Facets turned downwards cannot be seen from above, and those seen edge-on would have no
        // area to fill.
        foreach (var facet in shape.Facets.Where(facet => facet.Normal.Y > 0f))
        {
            // Light runs from 0.5 facing away from the sun to 1.04 facing it, and glow pulls it
            // towards 1: 0.5 with a glow of 0.3 gives 0.65.
            var light = 0.5f + 0.54f * MathF.Max(0f, Vector3.Dot(facet.Normal, Sun));
            var color = facet.Color.Shade(float.Lerp(light, 1f, facet.Glow));
            Fill(OnPicture(facet.A), OnPicture(facet.B), OnPicture(facet.C), color, colors, heights, pixels);
        }

        DrawOutline(colors, heights, pixels);
        return SKImage.FromPixelCopy(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul), colors);

        // Rows grow downwards, so Z is subtracted to put +z at the top; Y is kept as the height
        // for Fill to compare.
        Vector3 OnPicture(Corner corner)
        {
            var point = (corner.Position - bounds.Center) * scale;
            return new Vector3(pixels / 2f + point.X, pixels / 2f - point.Z, point.Y);
        }
    }

    /// <summary>Colours the pixels of a triangle, given as column, row and height, wherever it is the highest so far.</summary>
    private static void Fill(Vector3 a, Vector3 b, Vector3 c, Color color, byte[] colors, float[] heights, int pixels)
    {
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var area = Side(a, b, c.X, c.Y);
        for (var row = (int)min.Y; row <= max.Y; row++)
        {
            for (var column = (int)min.X; column <= max.X; column++)
            {
                // Each share is a corner's weight at this pixel. For corners (0,0), (4,0) and
                // (0,4), pixel (1,1) gives 8, 4 and 4 over 16, so 0.5, 0.25 and 0.25. Dividing by
                // the signed area makes them positive inside for either winding.
                var shares = new Vector3(Side(b, c, column, row), Side(c, a, column, row), Side(a, b, column, row)) / area;
                var height = Vector3.Dot(shares, new Vector3(a.Z, b.Z, c.Z));
                var index = row * pixels + column;
                // A triangle without area yields NaN or a negative share and is skipped. At equal
                // height the earlier facet stays.
                if (shares is not { X: >= 0f, Y: >= 0f, Z: >= 0f } || height <= heights[index])
                    continue;

                heights[index] = height;
                Texture.WritePixel(colors, index, color);
            }
        }

        static float Side(Vector3 from, Vector3 to, float x, float y) =>
            (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
    }

    /// <summary>Inks the empty pixels near the model, by stamping a disc on each pixel of its edge.</summary>
    private static void DrawOutline(byte[] colors, float[] heights, int pixels)
    {
        // Below 72 pixels the radius truncates to 0, and no outline is drawn.
        var radius = (int)(pixels * OutlineShare);
        int[] brush =
        [
            .. from row in Enumerable.Range(-radius, 2 * radius + 1)
               from column in Enumerable.Range(-radius, 2 * radius + 1)
               where row * row + column * column <= radius * radius
               select row * pixels + column,
        ];
        // The first and last rows are skipped so that the neighbours above and below exist.
        for (var index = pixels; index < heights.Length - pixels; index++)
        {
            if (IsEmpty(index) || !(IsEmpty(index - 1) || IsEmpty(index + 1) || IsEmpty(index - pixels) || IsEmpty(index
                + pixels)))
                continue;

            foreach (var offset in brush)
            {
                // Heights are not updated here, so inked pixels still count as empty and do not
                // spread the outline further.
                if (IsEmpty(index + offset))
                    Texture.WritePixel(colors, index + offset, OutlineInk);
            }
        }

        // Exact comparison works because the marker is assigned, not computed.
        bool IsEmpty(int index) => heights[index] == float.MinValue;
    }
}
