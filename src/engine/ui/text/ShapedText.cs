using SkiaSharp;

namespace Galewing.Engine.Ui;

/// <summary>One letter or inline sprite; its advance is a share of the font size.</summary>
internal readonly record struct Glyph(char Letter, float Advance, SKColor? Color, Sprite? Sprite = null);

/// <summary>A run of glyphs on one line; its width is a share of the font size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text turned into measured glyphs, which can be broken into lines at any width.</summary>
internal sealed class ShapedText
{
    public const float SpriteHeight = 1.15f;

    private const char SpriteLetter = '\uFFFC';
    private const float MeasuringSize = 100;
    private const float Tolerance = 0.001f;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<TextLine> _lines = [];

    public IReadOnlyList<Glyph> Glyphs => _glyphs;

    /// <summary>The lines of the latest <see cref="Break"/>.</summary>
    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>A letter that the typeface lacks or a sprite that the style lacks, if the text asks for one.</summary>
    public string? Missing { get; private set; }

    public void Shape(string text, TextStyle style)
    {
        _glyphs.Clear();
        Missing = null;
        using var font = Typefaces.CreateFont(style.Face, MeasuringSize);
        foreach (var run in RichText.Parse(text))
        {
            if (!run.IsSprite)
                AddLetters(Written(run.Text, style), run.Color, font, style);
            else if (style.Sprites?.Find(run.Text) is { } sprite)
                _glyphs.Add(new Glyph(SpriteLetter, SpriteHeight * (sprite.Aspect > 0 ? sprite.Aspect : 1), null, sprite));
            else
                Missing = run.Text;
        }
    }

    private static string Written(string text, TextStyle style)
    {
        var written = style.ShortensLargeNumbers ? LargeNumbers.Shorten(text) : text;
        return style.IsUpperCase ? written.ToUpperInvariant() : written;
    }

    /// <summary>Breaks at new lines, and at spaces to stay within <paramref name="maxWidth"/>; gives the widest line.</summary>
    public float Break(float maxWidth)
    {
        _lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= _glyphs.Count; start = _lines[^1].End + 1)
        {
            _lines.Add(NextLine(start, maxWidth + Tolerance));
            widest = MathF.Max(widest, _lines[^1].Width);
        }

        return widest;
    }

    private TextLine NextLine(int start, float maxWidth)
    {
        TextLine? upToLastSpace = null;
        var width = 0f;
        var end = start;
        for (; end < _glyphs.Count && _glyphs[end].Letter != '\n'; end++)
        {
            if (_glyphs[end].Letter == ' ')
                upToLastSpace = new TextLine(start, end, width);
            width += _glyphs[end].Advance;
            if (width > maxWidth && upToLastSpace is { } line)
                return line;
        }

        return new TextLine(start, end, width);
    }

    private void AddLetters(string letters, SKColor? color, SKFont font, TextStyle style)
    {
        for (var i = 0; i < letters.Length; i++)
        {
            if (style.GroupsDigits && StartsDigitGroup(letters, i))
                AddLetter(',', color, font, style.LetterSpacing);
            if (letters[i] != '\r')
                AddLetter(letters[i], color, font, style.LetterSpacing);
        }
    }

    private void AddLetter(char letter, SKColor? color, SKFont font, float spacing)
    {
        ReadOnlySpan<ushort> id = [font.GetGlyph(letter)];
        if (id[0] == 0 && letter != '\n')
            Missing = letter.ToString();
        _glyphs.Add(new Glyph(letter, font.MeasureText(id) / MeasuringSize + spacing, color));
    }

    /// <summary>The digits after a decimal point are not grouped.</summary>
    private static bool StartsDigitGroup(ReadOnlySpan<char> letters, int index)
    {
        const string digits = "0123456789";
        var beforeNumber = letters[..index].TrimEnd(digits);
        var digitsLeft = letters.Length - index - letters[index..].TrimStart(digits).Length;
        return beforeNumber.Length < index && beforeNumber is not [.., '.'] && digitsLeft > 0 && digitsLeft % 3 == 0;
    }
}
