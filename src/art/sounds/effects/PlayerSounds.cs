/*
 * Supplies the recipes for three aircraft and for the wounds and abilities of the player. Each
 * craft arrives and leaves on its own voice: Propeller for the first, Jet for the second and
 * Foley's Beam for the third. The recipes only describe; GameSounds gives them paths, and their
 * lambdas run when a sound is recorded. Loudness ranks them by importance, from shots near -30 dB
 * to the bomb at -14.
 */
using static Galewing.Art.Sounds.Envelopes;
using static Galewing.Art.Sounds.Foley;
using static Galewing.Art.Sounds.Oscillators;
using static Galewing.Game.App.AudioEventsType;

namespace Galewing.Art.Sounds;

/// <summary>The player's aircraft: engines, guns, wounds and abilities. The guns never stop, so they are the softest.</summary>
internal static class PlayerSounds
{
    /// <summary>
    /// Engines fall in pitch on the way in and rise on the way out, and their swells end with the
    /// 2.2 s recipes. The two plain lasers' holds also fill their lengths: 0.35 s plus a 0.45 s
    /// fade makes PlayerLaser's 0.8. SupermodeOn is timed by hand: the motor swells to 0.5 s and is
    /// gone by 0.62, and the clank and horns strike at 0.55, so moving one means moving the others.
    /// Its horn notes start only 0.02 s apart, which makes them a strummed chord rather than a
    /// tune.
    /// </summary>
    public static Dictionary<AudioEventsType, Recipe> Recipes() => new()
    {
        [PlayerIn] = new(2.2f, -21, () => Propeller(Sweep(135, 85, 1.6f)) * Swell(0.7f, 2.2f)),
        [PlayerOut] = new(2.2f, -20, () => Propeller(Sweep(85, 190, 1.8f)) * Swell(0.8f, 2.2f)),
        [Player2In] = new(2.2f, -21, () => Jet(Sweep(1300, 420, 1.8f)) * Swell(0.6f, 2.2f)),
        [Player2Out] = new(2.2f, -20, () => Jet(Sweep(400, 1700, 1.8f)) * Swell(0.8f, 2.2f)),
        [Player3In] = new(2.2f, -22, () => Beam(Sweep(260, 110, 1.5f)) * Swell(0.6f, 2.2f) + Whoosh(3000, 400, 0.6f, 2)),
        [Player3Out] = new(2.2f, -21, () => Beam(Sweep(110, 420, 1.8f)) * Swell(0.8f, 2.2f) + Whoosh(400, 4000, 0.9f, 2.2f)),

        [PlayerShot] = new(0.11f, -32, () => Gun(0.8f) + Zap(1500, 500, 0.02f) * 0.35f, Recipe.Varied),
        [PlayerShotPowerful] = new(0.17f, -29, () => Gun(1.3f) + Zap(1200, 300, 0.035f) * 0.5f, Recipe.Varied),
        [Player2Shot] = new(0.13f, -32, () => Thump(520, 190, 0.022f) + Whoosh(2800, 1100, 0.008f, 0.12f), Recipe.Varied),
        [Player2ShotPowerful] = new(0.22f, -29, () => Gun(1.4f) * 0.7f + Whoosh(900, 2800, 0.03f, 0.22f), Recipe.Varied),
        [Player3Shot] = new(0.12f, -33, () => Zap(1900, 520, 0.028f), Recipe.Varied),
        [Player3ShotPowerful] = new(0.18f, -30, () => Zap(1500, 300, 0.045f) + Thump(300, 110, 0.03f) * 0.7f, Recipe.Varied),
        [PlayerSupermodeShot] = new(0.16f, -28, () => (Zap(2100, 330, 0.04f) + Gun(1.2f) * 0.7f).Drive(1.5f), Recipe.Varied),

        [PlayerLaser] = new(0.8f, -27, () => Zap(2600, 440, 0.05f) + Beam(Glide(200, 147, 0.06f)) * Hold(0.02f, 0.35f, 0.45f)),
        [Player3Laser] = new(0.6f, -28, () => Zap(3200, 700, 0.04f) + Beam(Glide(330, 220, 0.05f)) * Hold(0.02f, 0.25f, 0.35f)),
        [Player3LaserSupermode] = new(6, -25, () => Zap(2400, 200, 0.12f) * 2 + (Beam(73.4f) + Beam(220) * 0.6f).Drive(1.4f)),
        [LaserHit] = new(2, -32, () => Crackle(900).BandPass(Wobble(9, 0.2f) * 3000, 2) * Glide(1, 0.6f, 0.2f), Recipe.Varied),
        [BigLaserHit] = new(2, -32, () => Burner(380) * Glide(1, 0.6f, 0.2f), Recipe.Varied),

        [PlayerHit] = new(0.35f, -18, () => (Clank(330, 0.06f) + Thump(240, 80, 0.06f)).Drive(2), Recipe.Varied),
        [PlayerHitPowerful] = new(0.8f, -15, () =>
            (Clank(190, 0.14f) + Explosion(0.5f)).Drive(1.6f)
            + Run("A5 F5", 0.13f, hertz => Horn(hertz, 0.04f)).After(0.12f) * 0.35f),
        [PlayerDead] = new(2.8f, -15, () =>
            Explosion(1.2f) + Explosion(1.8f).After(0.28f) + Saws(Sweep(620, 70, 1.8f)).LowPass(1600) * Swell(0.15f, 2) * 0.45f),

        [PlayerAbility] = new(0.9f, -20, () =>
            Whoosh(500, 4500, 0.15f, 0.45f) + Chimes("D5 A5 D6", 0.06f, 0.15f).Room(0.4f) * 0.5f),
        [PlayerBombAbility] = new(3.2f, -14, () =>
            Zap(2400, 60, 0.14f) * 0.6f + Explosion(2.6f).After(0.05f) + Whoosh(4000, 200, 0.35f, 2.2f) * 0.8f),
        [SupermodeOn] = new(1.7f, -17, () =>
            (Servo(Sweep(90, 440, 0.55f)) * Swell(0.5f, 0.62f) * 0.6f + Whoosh(300, 5000, 0.5f, 0.7f)
             + (Clank(220, 0.07f) + Run("D4 A4 D5 A5", 0.02f, hertz => Horn(hertz, 0.35f)) * 0.5f).After(0.55f))
            .Room(0.35f, 1.2f)),
        [SupermodeOff] = new(1.1f, -21, () =>
            Servo(Sweep(420, 70, 0.7f)) * Hold(0.02f, 0.4f, 0.4f) + Whoosh(3500, 400, 0.1f, 0.8f)
            + Clank(160, 0.06f).After(0.7f)),
    };

    /// <summary>
    /// Both filters are multiples of the pitch, so the tone keeps its character as the engine
    /// speeds up or slows down: at 85 Hz they sit at 935 and 765 Hz. The last factor throbs at a
    /// quarter of the pitch, about 21 times a second there, between 0.6 and 1.4 of the level.
    /// </summary>
    private static Signal Propeller(Signal pitch) =>
        (Saws(pitch, 0.01f).LowPass(pitch * 11, 1.2f).Drive(2) + Noise().BandPass(pitch * 9) * 0.7f)
            * (Sine(pitch * 0.25f) * 0.4f + 1);

    /// <summary>
    /// Only the roar and the faint whine follow the pitch; the rumble under 220 Hz stays put and
    /// gives weight even when the pitch is high. The whine lies at 2.6 times the pitch, so 1300 Hz
    /// puts it at 3380.
    /// </summary>
    private static Signal Jet(Signal pitch) => Burner(pitch) + Noise(3).LowPass(220) * 2 + Sine(pitch * 2.6f) * 0.035f;
}
