using SkiaSharp;

namespace Galewing.Engine.Ui;

/// <summary>How a control, and all that is drawn inside it, shows its state.</summary>
internal enum Tone
{
    Normal,
    Hovered,
    Pressed,
    Greyed,
}

/// <summary>Makes, and keeps, the filters that tint a picture and give it a tone.</summary>
internal sealed class ColorFilters : IDisposable
{
    private const int MostKept = 256;

    // By the colour's number: Skia's own colours would hash with a seed from the system's cryptography library.
    private readonly Dictionary<(uint, Tone), SKColorFilter> _filters = [];

    public SKColorFilter? Get(SKColor tint, Tone tone)
    {
        tint = tint.WithAlpha(255);
        if (tint == SKColors.White && tone == Tone.Normal)
            return null;
        if (_filters.TryGetValue(((uint)tint, tone), out var filter))
            return filter;

        if (_filters.Count == MostKept)
            Dispose();
        return _filters[((uint)tint, tone)] = Create(tint, tone);
    }

    public void Dispose()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }

    private static SKColorFilter Create(SKColorF tint, Tone tone)
    {
        var (gain, lift, saturation) = tone switch
        {
            Tone.Hovered => (1.06f, 0.06f, 1f),
            Tone.Pressed => (0.84f, 0f, 1f),
            Tone.Greyed => (0.62f, 0.03f, 0.08f),
            _ => (1f, 0f, 1f),
        };
        var color = new Vector3(tint.Red, tint.Green, tint.Blue) * gain;
        var grey = new Vector3(0.3f, 0.59f, 0.11f) * color * (1 - saturation);
        var own = color * saturation;
        return SKColorFilter.CreateColorMatrix((float[])
        [
            grey.X + own.X, grey.Y, grey.Z, 0, lift,
            grey.X, grey.Y + own.Y, grey.Z, 0, lift,
            grey.X, grey.Y, grey.Z + own.Z, 0, lift * (2 - saturation) * (2 - saturation),
            0, 0, 0, 1, 0,
        ]);
    }
}
