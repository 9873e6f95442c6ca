/*
 * Makes the sounds of the interface in two forms, because they are looked up in two ways. OneShots
 * returns finished events under the default paths of the components that play them, while Recipes
 * is keyed by event type and gets its paths in GameSounds.
 */
using static Galewing.Art.Sounds.Envelopes;
using static Galewing.Art.Sounds.Foley;
using static Galewing.Art.Sounds.Oscillators;
using static Galewing.Game.App.AudioEventsType;

namespace Galewing.Art.Sounds;

/// <summary>Buttons, windows and the countdown.</summary>
internal static class InterfaceSounds
{
    // The beeps fall on the numbers as long as this is the interface settings' StartEffectInterval.
    private const float CountdownInterval = 0.75f;

    /// <summary>
    /// A refused press is told from an accepted one by its direction: the click glides up from 620
    /// to 1047 Hz, the refusal steps down from Bb3 to F#3.
    /// </summary>
    public static SoundEvent[] OneShots() =>
    [
        new Recipe(0.12f, -26, () => Sine(Glide(620, 1047, 0.008f)) * Decay(0.022f) + Snap(3500, 0.003f) * 0.5f)
            .ToEvent(AudioOnClickPlayer.EventNameDefault),
        new Recipe(0.3f, -25, () => Run("Bb3 F#3", 0.1f, hertz => Pulse(hertz).LowPass(1100) * Hold(0.004f, 0.06f, 0.05f)))
            .ToEvent(AudioOnClickWithDisable.DisableEventNameDefault),
        new Recipe(0.32f, -29, () => Whoosh(500, 3800, 0.11f, 0.32f) + Sine(Sweep(260, 700, 0.2f)) * Swell(0.1f, 0.25f) * 0.1f)
            .ToEvent(AudioOpenWindow.EventNameDefault),
        new Recipe(0.1f, -26, () => Snap(2400, 0.005f) + Thump(1100, 700, 0.016f)).ToEvent(SliderAudioPlayer.EventNameDefault),
    ];

    /// <summary>
    /// The countdown beeps start at 0, 0.75, 1.5 and 2.25 s, the last an octave higher. The length
    /// follows the interval and leaves 0.7 s for that last beep and its room.
    /// </summary>
    public static Dictionary<AudioEventsType, Recipe> Recipes() => new()
    {
        [Tumbler] = new(0.16f, -26, () => Snap(2000, 0.005f) + Thump(700, 420, 0.012f) + Thump(1300, 880, 0.018f).After(0.05f)),
        [AudioEventsType.MissionStartView] = new(1, -23, () =>
            (Whoosh(300, 2600, 0.14f, 0.4f) + Thump(200, 70, 0.08f).After(0.14f)
             + Chimes("C5 G5 C6", 0.06f, 0.14f).After(0.14f) * 0.45f)
            .Room(0.3f)),
        [StartEffectCount] = new(3 * CountdownInterval + 0.7f, -21, () =>
            Run("D5 D5 D5 D6", CountdownInterval, hertz => Fm(hertz, 2, 0.7f) * Hold(0.004f, 0.08f, 0.15f)).Room(0.3f)),
    };
}
