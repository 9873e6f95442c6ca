/*
 * Paint sets the target and walks each canvas from parent to child. Visit hands a State down by
 * value, so a change for one branch does not reach its siblings. DrawGraphic stores that state in
 * _state and lets the graphic call back into the Draw methods, which take their matrix, opacity
 * and tone from it. One SKPaint serves every call, so it is prepared anew for each.
 */
using SkiaSharp;

namespace Galewing.Engine.Ui;

/// <summary>
/// Walks the canvases and draws their graphics from cached pixels, snapped to the target's own where they can be.
/// </summary>
internal sealed class UiPainter : IDisposable
{
    private const float PressedScale = 0.96f;
    private const float Invisible = 0.004f;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SpriteCache _sprites = new();
    private readonly ColorFilters _filters = new();
    private readonly SKPaint _paint = new();
    private SKCanvas? _target;
    private Matrix3x2 _pictureToTarget;
    private State _state;

    /// <summary>Pixels to one canvas unit.</summary>
    public float Scale { get; private set; }

    private SKCanvas Target => _target ?? throw new InvalidOperationException("Graphics are drawn only while painting.");

    public void Paint(List<Canvas> canvases, SKCanvas target, int width, int height)
    {
        _target = target;
        var given = target.TotalMatrix;
        _pictureToTarget = new Matrix3x2(given.ScaleX, given.SkewY, given.SkewX, given.ScaleY, given.TransX, given.TransY);
        Scale = (float)width / Screen.Width;
        // Turns y upwards into y downwards: y = 0 lands on the picture's bottom edge, at height.
        var canvasToPicture = new Matrix3x2(Scale, 0, 0, -Scale, 0, height);

        var saved = target.Save();
        target.ClipRect(SKRect.Create(width, height));
        foreach (var canvas in canvases)
            Visit(canvas.Node, new State(canvas.Rect.ParentBounds, canvas.Rect.ParentToScreen * canvasToPicture, 1, Tone.Normal));
        target.RestoreToCount(saved);
        // Ages the sprite cache, so it must run once per paint, after the last sprite was fetched.
        _sprites.EndPaint();
        _target = null;
    }

    public void DrawSprite(Sprite? sprite, SKRect area, Color tint)
    {
        if (sprite is null)
            Target.DrawRect(area, Solid(tint));
        else
            DrawRaster(_sprites.Get(sprite, area.Size, Scale), area, tint);
    }

    public void DrawPart(Sprite? sprite, SKRect area, Color tint, SKRect part)
    {
        Target.Save();
        Target.ClipRect(part);
        DrawSprite(sprite, area, tint);
        Target.Restore();
    }

    public void DrawSector(Sprite? sprite, SKRect area, Color tint, float share)
    {
        var paint = sprite is null ? Solid(tint) : Tinted(tint);
        Target.Save();
        if (sprite is not null)
        {
            var raster = _sprites.Get(sprite, area.Size, Scale);
            // From here one unit is one raster pixel, margin included, which is what the shader
            // counts in.
            area = WithMargin(raster, area);
            Target.Translate(area.Left, area.Top);
            Target.Scale(area.Width / raster.Width, area.Height / raster.Height);
            area = SKRect.Create(raster.Width, raster.Height);
            paint.Shader = raster.Shader;
        }

        // Half the diagonal lets the pie reach the corners, and the clip trims the rest: an area
        // of 60 by 80 gets a radius of 50. It starts at the top and runs clockwise, so a share of
        // 0.25 ends pointing right.
        var radius = new Vector2(area.Width, area.Height).Length() / 2;
        Target.ClipRect(area);
        var circle = SKRect.Create(area.MidX - radius, area.MidY - radius, 2 * radius, 2 * radius);
        Target.DrawArc(circle, -90, 360 * share, useCenter: true, paint);
        // The paint is shared; a shader left in it would show up in the next plain rectangle.
        paint.Shader = null;
        Target.Restore();
    }

    public void DrawRaster(Raster raster, SKRect area, Color tint)
    {
        var matrix = FlipY * _state.ToPicture;
        // Pixels can be copied one to one only when upright and at exactly Scale. Anything else,
        // such as a control shrunk by PressedScale, is resampled smoothly.
        if (matrix.M12 != 0 || MathF.Abs(matrix.M11 - Scale) > 1e-5f || MathF.Abs(matrix.M22 - Scale) > 1e-5f)
        {
            Target.DrawImage(raster.Image, WithMargin(raster, area), Raster.Smooth, Tinted(tint));
            return;
        }

        // Rounds to a whole pixel before stepping back over the margin: a corner at (10.4, 20.6)
        // with margin 2 draws from (8, 19).
        var corner = Vector2.Round(Vector2.Transform(new Vector2(area.Left, area.Top), matrix)) - new Vector2(raster.Margin);
        SetMatrix(Matrix3x2.Identity);
        Target.DrawImage(raster.Image, corner.X, corner.Y, Raster.Exact, Tinted(tint));
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _filters.Dispose();
        _paint.Dispose();
    }

    private void Visit(SceneObject node, State state)
    {
        if (node.Get<UiGroup>() is { Enabled: true } group)
            state = state with { Alpha = state.Alpha * group.Alpha };
        // Leaves out the whole subtree, since opacity only multiplies downwards: 0.5 inside 0.5
        // gives 0.25.
        if (state.Alpha < Invisible)
            return;

        var rect = node.Get<UiRect>();
        if (rect is not null)
        {
            state = Enter(rect, state);
            DrawGraphic(node, state);
        }

        var clips = rect is { ClipsChildren: true };
        if (clips)
        {
            Target.Save();
            // Set again because DrawGraphic may have returned early or left another matrix behind.
            // The clip comes after the node's own graphic, so it trims only the children.
            SetMatrix(FlipY * state.ToPicture);
            Target.ClipRect(state.Area);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (UiTree.IsShownWithParent(child))
                Visit(child, state);
        }

        if (clips)
            Target.Restore();
    }

    private static State Enter(UiRect rect, State parent)
    {
        var bounds = rect.BoundsIn(parent.Bounds.Size);
        var toPicture = rect.LocalToParent(parent.Bounds) * parent.ToPicture;
        var tone = rect.Node.Get<Control>()?.Tone ?? Tone.Normal;
        // Shrinks about the centre before anything else is applied; children build on this matrix
        // and shrink along.
        if (tone == Tone.Pressed)
            toPicture = Matrix3x2.CreateScale(PressedScale, bounds.Center) * toPicture;
        // The later tone in the enum wins, so a hovered button inside a greyed parent looks
        // greyed.
        return new State(bounds, toPicture, parent.Alpha, tone > parent.Tone ? tone : parent.Tone);
    }

    private void DrawGraphic(SceneObject node, State state)
    {
        if (node.Get<Graphic>() is not { Enabled: true, Alpha: >= Invisible } graphic
            || state.Bounds is not { Width: > 0, Height: > 0 })
            return;

        _state = state;
        SetMatrix(FlipY * state.ToPicture);
        if (!Target.QuickReject(state.Area))
            graphic.Draw(this, state.Area);
    }

    private SKPaint Solid(Color color) => Prepare(color, SKColors.White);

    /// <summary>
    /// The filter carries the colour and the paint the opacity, because ColorFilters drops the
    /// tint's alpha.
    /// </summary>
    private SKPaint Tinted(Color tint) => Prepare(Color.White.WithAlpha(tint.A), tint.ToSkia());

    private SKPaint Prepare(Color color, SKColor tint)
    {
        _paint.Color = color.WithAlpha(color.A * _state.Alpha).ToSkia();
        _paint.ColorFilter = _filters.Get(tint, _state.Tone);
        return _paint;
    }

    private void SetMatrix(Matrix3x2 toPicture)
    {
        // Appends the transform the target came with, then swaps the off-diagonal terms, as Skia
        // multiplies column vectors and Matrix3x2 row vectors.
        var m = toPicture * _pictureToTarget;
        Target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>
    /// The margin is in pixels and the area in canvas units: 3 pixels at a Scale of 1.5 are 2
    /// units.
    /// </summary>
    private SKRect WithMargin(Raster raster, SKRect area) => SKRect.Inflate(area, raster.Margin / Scale, raster.Margin / Scale);

    /// <summary>What a rectangle hands down to its children.</summary>
    private readonly record struct State(Rect Bounds, Matrix3x2 ToPicture, float Alpha, Tone Tone)
    {
        /// <summary>
        /// Negates y to match FlipY, which swaps the edges: YMin 10 and YMax 30 give top -30 and
        /// bottom -10.
        /// </summary>
        public SKRect Area => new(Bounds.XMin, -Bounds.YMax, Bounds.XMax, -Bounds.YMin);
    }
}
