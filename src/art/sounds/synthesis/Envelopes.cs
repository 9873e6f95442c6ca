namespace Galewing.Art.Sounds;

/// <summary>Shapes for levels and pitches. They keep no state, so a recipe may use one several times.</summary>
public static class Envelopes
{
    /// <summary>A strike: up at once, then down to about a third every <paramref name="seconds"/>.</summary>
    public static Signal Decay(float seconds, float attack = 0.001f) =>
        new(t => t > 16 * seconds ? 0 : MathF.Min(1, t / attack) * MathF.Exp(-t / seconds));

    /// <summary>A held note: up over the attack, and down over the release once <paramref name="length"/> is over.</summary>
    public static Signal Hold(float attack, float length, float release) => new(t =>
    {
        var left = Math.Clamp(1 - (t - length) / release, 0, 1);
        return MathF.Min(1, t / attack) * left * left;
    });

    /// <summary>Something that comes and goes: a smooth rise to <paramref name="peak"/>, and a fall to nothing.</summary>
    public static Signal Swell(float peak, float end) => new(t =>
    {
        var height = t < peak ? t / peak : MathF.Max(0, (end - t) / (end - peak));
        return height * height * (t < peak ? 3 - 2 * height : 1);
    });

    /// <summary>Leaves one value quickly and settles on another.</summary>
    public static Signal Glide(float from, float to, float seconds) =>
        new(t => t > 16 * seconds ? to : to + (from - to) * MathF.Exp(-t / seconds));

    /// <summary>Moves between two pitches at an even musical pace, then stays.</summary>
    public static Signal Sweep(float from, float to, float seconds) =>
        new(t => from * MathF.Pow(to / from, MathF.Min(1, t / seconds)));

    /// <summary>Swings round 1: vibrato on a pitch, tremolo on a level.</summary>
    public static Signal Wobble(float perSecond, float depth, float onset = 0.001f) =>
        new(t => 1 + depth * MathF.Min(1, t / onset) * MathF.Sin(t * perSecond * MathF.Tau));

    /// <summary>Plays a shape over and over.</summary>
    public static Signal Every(float seconds, Signal shape) => new(t => shape.At(t % seconds));
}
