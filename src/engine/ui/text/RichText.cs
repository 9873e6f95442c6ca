using System.Text.RegularExpressions;
using SkiaSharp;

namespace Galewing.Engine.Ui;

/// <summary>A stretch of text in one colour (none: the label's own), or the name of one inline sprite.</summary>
internal readonly record struct TextRun(string Text, SKColor? Color, bool IsSprite = false);

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;sprite name="x"/&gt;</c> tags; anything else is plain text.</summary>
internal static class RichText
{
    private static readonly Regex Tag = new("""<color="?(?<color>#?\w+)"?>|</color>|<sprite name="(?<sprite>[^"]*)"\s*/?>""");

    public static List<TextRun> Parse(string text)
    {
        if (!text.Contains('<'))
            return [new TextRun(text, null)];

        var runs = new List<TextRun>();
        var colors = new Stack<SKColor?>();
        SKColor? color = null;
        var position = 0;
        foreach (Match tag in Tag.Matches(text))
        {
            runs.Add(new TextRun(text[position..tag.Index], color));
            position = tag.Index + tag.Length;
            if (tag.Groups["sprite"] is { Success: true } sprite)
                runs.Add(new TextRun(sprite.Value, color, IsSprite: true));
            else if (tag.Groups["color"] is { Success: true } name)
            {
                colors.Push(color);
                color = Color.TryParse(name.Value, out var parsed) ? parsed.ToSkia() : color;
            }
            else
                colors.TryPop(out color);
        }

        runs.Add(new TextRun(text[position..], color));
        return runs;
    }
}
