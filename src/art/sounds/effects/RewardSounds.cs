/*
 * Supplies the recipes for what the player gains, which GameSounds pairs with event paths. Most
 * are short runs of named notes played on Foley's chimes and horns, often with one room around the
 * whole sum so that the layers sound as if in one place. The richer the reward, the more notes and
 * layers it gets.
 */
using static Galewing.Art.Sounds.Envelopes;
using static Galewing.Art.Sounds.Foley;
using static Galewing.Art.Sounds.Oscillators;
using static Galewing.Game.App.AudioEventsType;

namespace Galewing.Art.Sounds;

/// <summary>Pickups, rescues and praise, all on notes that agree with the level's music.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// The named notes are all D, E, F, A or C, which fit the level's D minor; keep new ones within
    /// that scale. CoinsCollect spreads its pitch by only 0.008, far less than Varied, so that its
    /// two notes stay in tune. HumanProgressBar ticks eight times a second while it climbs from 440
    /// to 1175 Hz in 3 s. In ExcellentFeedback the run's last note starts at 0.21 s, and the chord
    /// answers at 0.32 with its notes 0.005 s apart, so they land as one.
    /// </summary>
    public static Dictionary<AudioEventsType, Recipe> Recipes() => new()
    {
        [CoinsCollect] = new(0.3f, -28, () => Chimes("D6 A6", 0.04f, 0.05f), 0.008f),
        [PowerupDrop] = new(0.8f, -25, () =>
            Sine(Sweep(300, 900, 0.08f)) * Decay(0.05f) + Chimes("A6 F6 C7", 0.06f, 0.06f).After(0.07f).Echo(0.13f, 0.3f) * 0.4f),
        [HealthPickup] = new(1.1f, -19, () =>
            Run("F5 A5 C6 F6", 0.075f, hertz => Triangle(hertz) * Decay(0.15f, 0.01f)).Room(0.4f)),
        [DamageBoostPickup] = new(1, -19, () =>
            (Clank(260, 0.04f) + Run("D4 A4 D5 F5 A5", 0.055f, hertz => Horn(hertz, 0.06f))).Drive(1.3f).Room(0.3f)),
        [LootMagnetPickup] = new(1, -20, () =>
            (Fm(Sweep(220, 880, 0.4f) * Wobble(16, 0.09f), 2, 0.8f) * Swell(0.25f, 0.55f)
             + Chimes("A5 D6", 0.07f, 0.12f).After(0.36f))
            .Room(0.3f)),
        [ShieldPickup] = new(1.3f, -20, () =>
            (Run("D4 A4 E5", 0.03f, hertz => Saws(hertz, 0.008f)).BandPass(Sweep(300, 3600, 0.5f), 3) * Swell(0.25f, 0.9f)
             + Chime(Pitch.Hertz("A6"), 0.2f).After(0.3f) * 0.4f).Room(0.4f)),

        [HumanProgressBar] = new(4, -27, () => Triangle(Sweep(440, 1175, 3)) * Every(0.125f, Decay(0.025f, 0.003f))),
        [HumanProgressBarEnd] = new(1, -19, () => Chimes("A5 D6 F6 A6", 0.06f, 0.16f).Room(0.35f)),
        [HumanEscape] = new(1.8f, -26, () =>
            Servo(Sweep(170, 520, 1.5f)) * Swell(0.4f, 1.8f) * 0.5f + Whoosh(500, 3200, 0.7f, 1.8f)),
        [HumanEscapeBoom] = new(0.7f, -21, () =>
            (Thump(330, 100, 0.05f) + Snap(1800, 0.03f) + Chime(Pitch.Hertz("D6"), 0.1f).After(0.06f) * 0.5f).Room(0.3f)),

        [GreatFeedback] = new(1.2f, -18, () =>
            (Run("F4 A4 C5", 0.08f, hertz => Horn(hertz, 0.1f))
             + Chimes("F5 C6 F6", 0.03f, 0.2f).After(0.24f) * 0.6f).Room(0.4f)),
        [ExcellentFeedback] = new(1.7f, -17, () =>
            (Run("F4 A4 C5 F5", 0.07f, hertz => Horn(hertz, 0.08f))
             + Run("C5 F5 A5", 0.005f, hertz => Horn(hertz, 0.35f)).After(0.32f) * 0.7f
             + Chimes("F6 A6 C7 F7", 0.07f, 0.18f).After(0.36f) * 0.35f).Room(0.4f, 1.2f)),
    };
}
