/*
 * Shapes a text once, then breaks it into lines as often as layout and drawing ask, and keeps the
 * painted result as a raster between draws. Fit tries smaller font sizes through Break until the
 * block fits the rectangle. Shaped holds only the lines of its latest break, so whoever reads them
 * must break at the right size first. Setters go through SetForText, which discards both the
 * shaping and the raster.
 */
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Galewing.Engine.Ui;

/// <summary>A text with colour and sprite tags. It wraps if asked to, and shrinks when it does not fit its rectangle.</summary>
public sealed class Label : Graphic, IContent
{
    private const float SmallestScale = 0.6f;
    private const float ShrinkStep = 0.02f;
    private const float Slack = 0.5f;

    private readonly ShapedText _shaped = new();
    private string _text;
    private bool _isShaped;
    private Raster? _raster;
    /// <summary>
    /// What the raster was painted for. Text, wrapping and alignment are not part of it, so a
    /// change to those has to drop the raster.
    /// </summary>
    private (Vector2 Room, Color Color, float Scale) _rasterFor;
    private Vector2 _rasterBlock;

    public Label(string text, TextStyle style) => (_text, Style, Color) = (text, style, style.Color);

    /// <summary>The text with its tags; null empties it.</summary>
    [AllowNull]
    public string Text
    {
        get => _text;
        set => SetForText(ref _text, value ?? "");
    }

    public TextStyle Style { get; }

    /// <summary>Where the text sits in its rectangle: one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set => SetForText(ref field, value); } = Anchors.Center;

    public bool Wraps { get; set => SetForText(ref field, value); }

    /// <summary>The text as it reads, without tags and sprites.</summary>
    public string PlainText => string.Concat(RichText.Parse(_text).Where(run => !run.IsSprite).Select(run => run.Text));

    /// <summary>Whether the text is larger than its rectangle, even at its smallest.</summary>
    public bool Overflows => !Fits(Fit(Rect.Size).Block, Rect.Size);

    /// <summary>The part of the rectangle that the text takes, in the rectangle's own space.</summary>
    public Rect TextBounds
    {
        get
        {
            var bounds = Rect.Bounds;
            var block = Fit(bounds.Size).Block;
            return new Rect(bounds.Min + (bounds.Size - block) * Alignment, block);
        }
    }

    internal ShapedText Shaped
    {
        get
        {
            if (!_isShaped)
                _shaped.Shape(_text, Style);
            _isShaped = true;
            return _shaped;
        }
    }

    /// <summary>
    /// Both lengths are at the full font size, without shrinking. The height reads the width
    /// already set on the rectangle, so widths must be settled first.
    /// </summary>
    float IContent.Measure(Axis axis) => axis == Axis.Horizontal
        ? Break(Style.Size, float.PositiveInfinity).X
        : Break(Style.Size, Rect.Size.X).Y;

    internal override void Draw(UiPainter painter, SKRect area)
    {
        if (_text.Length == 0)
            return;

        var room = new Vector2(area.Width, area.Height);
        // Alpha is left out and applied when the raster is drawn, so a fade does not repaint the
        // text. The room is rounded, so a move from 100.2 to 100.4 does not either.
        var wanted = (Vector2.Round(room), Color.WithAlpha(1), painter.Scale);
        if (_raster is null || _rasterFor != wanted)
        {
            DropRaster();
            (var fontSize, _rasterBlock) = Fit(room);
            _raster = new TextPainter(Shaped, Style, fontSize, Alignment.X).Rasterise(_rasterBlock, Color, painter.Scale);
            _rasterFor = wanted;
        }

        var spare = room - _rasterBlock;
        // The canvas counts downwards and Alignment.Y upwards, hence 1 - Alignment.Y.
        var block = SKRect.Create(
            area.Left + spare.X * Alignment.X, area.Top + spare.Y * (1 - Alignment.Y), _rasterBlock.X, _rasterBlock.Y);
        painter.DrawRaster(_raster, block, Color.White.WithAlpha(Alpha));
    }

    protected override void OnDisabled() => DropRaster();

    private (float FontSize, Vector2 Block) Fit(Vector2 room)
    {
        for (var scale = 1f; ; scale -= ShrinkStep)
        {
            var fontSize = Style.Size * MathF.Max(scale, SmallestScale);
            var block = Break(fontSize, room.X);
            // The smallest scale is accepted whether it fits or not, which ends the loop. A style
            // of size 50 tries 50, 49, 48 and so on, down to 30.
            if (scale <= SmallestScale || Fits(block, room))
                return (fontSize, block);
        }
    }

    private Vector2 Break(float fontSize, float width)
    {
        // Shaped measures in shares of the font size: a width of 200 at size 40 is 5.
        var widest = Shaped.Break(Wraps ? width / fontSize : float.PositiveInfinity);
        return new Vector2(widest, Shaped.Lines.Count * Style.LineHeight) * fontSize;
    }

    private static bool Fits(Vector2 block, Vector2 room) => block.X <= room.X + Slack && block.Y <= room.Y + Slack;

    private void SetForText<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        SetForLayout(ref field, value);
        _isShaped = false;
        DropRaster();
    }

    private void DropRaster()
    {
        _raster?.Dispose();
        _raster = null;
    }
}
