/*
 * Collects pictures of a flight while it is flown and lays them out in one grid image. Watch runs
 * once a frame and adds to the list of bitmaps; Save, called when the flight is over, draws that
 * list row by row and hands the sheet to the studio. The bitmaps belong to this object until
 * Dispose, so Save must come first.
 */
using SkiaSharp;

namespace Galewing.Workbench;

/// <summary>A whole flight on one page: a small picture every few seconds, each marked with its time and trigger line.</summary>
public sealed class ContactSheet(Studio studio, float interval) : IDisposable
{
    public const int PictureHeight = 432;

    private const int Columns = 8;
    private const int CaptionHeight = 20;

    private readonly List<(SKBitmap Picture, string Caption)> _pictures = [];

    public void Watch(Flight flight)
    {
        studio.KeepTrails();
        // With an interval of 4 the marks are 4, 8 and 12 s: none at the start, and one picture at
        // most in a call.
        if (flight.Seconds < (_pictures.Count + 1) * interval)
            return;

        var trigger = flight.Pilot.Cockpit.Channels.triggerPos.Value;
        _pictures.Add((studio.Capture(), FormattableString.Invariant($"{flight.Seconds:0} s, trigger line {trigger:0}")));
    }

    public void Save(string name)
    {
        var cell = new SKSizeI(PictureHeight * Screen.Width / Screen.Height + 2, PictureHeight + CaptionHeight);
        // Rounded up, so 9 pictures take 2 rows; a flight too short for any still gets one, as a
        // bitmap needs a height.
        var rows = Math.Max(1, (_pictures.Count + Columns - 1) / Columns);
        using var sheet = new SKBitmap(cell.Width * Columns, cell.Height * rows);
        using var canvas = new SKCanvas(sheet);
        using var font = Typefaces.CreateFont(default, CaptionHeight * 0.7f);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        foreach (var (index, (picture, caption)) in _pictures.Index())
        {
            var corner = new SKPoint(index % Columns * cell.Width, index / Columns * cell.Height);
            canvas.DrawText(caption, corner.X + 4, corner.Y + font.Size + 1, SKTextAlign.Left, font, ink);
            canvas.DrawBitmap(picture, corner.X, corner.Y + CaptionHeight, SKSamplingOptions.Default);
        }

        studio.Save(name, sheet);
    }

    public void Dispose() => _pictures.ForEach(each => each.Picture.Dispose());
}
