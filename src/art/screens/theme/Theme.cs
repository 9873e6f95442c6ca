namespace Galewing.Art.Screens;

/// <summary>The colours, sizes and text styles that every screen shares. Sizes are on the 1080 by 1920 canvas.</summary>
public static class Theme
{
    public const float SmallGap = 12;
    public const float Gap = 24;
    public const float WideGap = 40;

    /// <summary>Kept free at the screen's edges and inside a window.</summary>
    public const float Margin = 40;

    public const float WindowWidth = 920;
    public const float ButtonHeight = 128;
    public const float SmallButtonHeight = 92;
    public const float IconButtonSide = 112;
    public const float BarHeight = 36;

    public static readonly Color Night = Color.Hex(0x071022);
    public static readonly Color Navy = Color.Hex(0x0F2044);
    public static readonly Color Steel = Color.Hex(0x3B64A8);
    public static readonly Color Mist = Color.Hex(0xA5BCE3);
    public static readonly Color Amber = Color.Hex(0xFFB627);
    public static readonly Color Gold = Color.Hex(0xFFD84D);
    public static readonly Color Cyan = Color.Hex(0x45D9FF);
    public static readonly Color Blue = Color.Hex(0x2F80ED);
    public static readonly Color Green = Color.Hex(0x4FD66A);
    public static readonly Color Red = Color.Hex(0xFF4F5E);
    public static readonly Color Violet = Color.Hex(0xB26CFF);

    /// <summary>What darkens the screen behind a window.</summary>
    public static readonly Color Dim = Night.WithAlpha(0.78f);

    /// <summary>Running text.</summary>
    public static TextStyle Body => field ??= new(40, FontFace.Medium, Color.Hex(0xE6EEFC)) { Sprites = Icons.Atlas };

    /// <summary>Second-rank running text.</summary>
    public static TextStyle Small => field ??= Body with { Size = 33, Color = Mist };

    /// <summary>Spaced capitals that name what stands below them.</summary>
    public static TextStyle Caption =>
        field ??= Small with { Size = 30, Face = FontFace.Bold, IsUpperCase = true, LetterSpacing = 0.1f };

    /// <summary>Amounts and names, readable on any ground.</summary>
    public static TextStyle Number => field ??= new(44, FontFace.Black, Color.White)
    {
        Outline = 0.07f,
        OutlineColor = Night,
        ShadowDrop = 0.05f,
        ShadowColor = Night,
        GroupsDigits = true,
        Sprites = Icons.Atlas,
    };

    /// <summary>A card's or a section's heading.</summary>
    public static TextStyle Heading => field ??= Number with { Size = 48, Face = FontFace.BlackItalic, IsUpperCase = true };

    /// <summary>A window's heading.</summary>
    public static TextStyle Title => field ??= Heading with { Size = 72, FootColor = Color.Hex(0xC4E2FF), Outline = 0.06f };

    /// <summary>A word that fills the screen, in gold.</summary>
    public static TextStyle Banner =>
        field ??= Title with { Size = 150, Color = Color.Hex(0xFFF3B0), FootColor = Color.Hex(0xFF9F1A) };
}
