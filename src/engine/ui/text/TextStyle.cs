namespace Galewing.Engine.Ui;

/// <summary>How a text looks. Outline, shadow and spacing are shares of the font size, so they shrink with it.</summary>
public sealed record TextStyle(float Size, FontFace Face, Color Color)
{
    /// <summary>The colour at the letters' feet, for a text that shades downwards.</summary>
    public Color? FootColor { get; init; }

    public float Outline { get; init; }
    public Color OutlineColor { get; init; }
    public float ShadowDrop { get; init; }
    public Color ShadowColor { get; init; }
    public float LetterSpacing { get; init; }
    public float LineHeight { get; init; } = 1.2f;
    public bool IsUpperCase { get; init; }

    /// <summary>Draws 12500 as 12,500.</summary>
    public bool GroupsDigits { get; init; }

    /// <summary>Draws a number of a billion or more short, 1234567890 as 1.23B, for a place that is narrow.</summary>
    public bool ShortensLargeNumbers { get; init; }

    /// <summary>The pictures that sprite tags name.</summary>
    public SpriteAtlas? Sprites { get; init; }
}
