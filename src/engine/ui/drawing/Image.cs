using SkiaSharp;

namespace Galewing.Engine.Ui;

/// <summary>The way in which an image appears as its fill amount rises.</summary>
public enum FillMethod
{
    FromLeft,
    Clockwise,
}

/// <summary>A sprite tinted by a colour; without a sprite, a rectangle of that colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public FillMethod FillMethod { get; set; }

    /// <summary>The share of the image that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    internal override void Draw(UiPainter painter, SKRect area)
    {
        if (FillAmount <= 0)
            return;

        area = Sprite?.FitInto(area) ?? area;
        if (FillAmount >= 1)
            painter.DrawSprite(Sprite, area, Color);
        else if (FillMethod == FillMethod.Clockwise)
            painter.DrawSector(Sprite, area, Color, FillAmount);
        else
            painter.DrawPart(Sprite, area, Color, FilledPart(area));
    }

    private SKRect FilledPart(SKRect area)
    {
        var bleed = Sprite?.Bleed ?? 0;
        return SKRect.Inflate(area, bleed, bleed) with { Right = area.Left + area.Width * FillAmount };
    }
}
