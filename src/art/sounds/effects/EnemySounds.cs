/*
 * Supplies the enemies' sounds as recipes, each holding a length, a loudness and a lambda that
 * builds its signal, so no signal is computed until the sound is recorded. Recipes are keyed by
 * event type, and GameSounds turns them into bank events by looking up each type's path; Charge
 * carries its own path and becomes an event here. The private voices cover energy bolts, rocket
 * launches and laser shots, while guns, explosions and machinery come straight from Foley.
 */
using static Galewing.Art.Sounds.Envelopes;
using static Galewing.Art.Sounds.Foley;
using static Galewing.Art.Sounds.Oscillators;
using static Galewing.Game.App.AudioEventsType;

namespace Galewing.Art.Sounds;

/// <summary>
/// The enemies' weapons, machinery and ends. Sounds that last until they are stopped still run out after a few seconds,
/// so that one whose stop never comes cannot follow the player into the menu.
/// </summary>
public static class EnemySounds
{
    /// <summary>The whine of a weapon about to fire, for the sound emitter of a weapon's view.</summary>
    public const string ChargePath = "event:/Enemy/weapon_charge";

    /// <summary>
    /// The tremolo swings the level between 0.6 and 1.4 and quickens from 9 to 34 beats a second as
    /// the pitch climbs, which gives the sense of imminence. The swell ends at 0.9 s, the recipe's
    /// length, so change the two together.
    /// </summary>
    internal static SoundEvent Charge() =>
        new Recipe(0.9f, -27, () =>
            Fm(Sweep(220, 1300, 0.85f), 0.5f, 1.2f) * (Sine(Sweep(9, 34, 0.85f)) * 0.4f + 1) * Swell(0.7f, 0.9f))
            .ToEvent(ChargePath);

    /// <summary>
    /// Each weapon comes in three sizes, and the larger is lower, longer and louder: the ballistic
    /// ones run at -31, -28 and -24 dB. The weapon loops hold until 2 s and fade for 1 s, which
    /// adds up to their 3 s recipes. Shots and deaths get a pitch spread because they repeat in
    /// quick succession; loops keep the default of none. In DropEnemy a long noise is gated every
    /// 0.11 s, which turns it into the ticking of a ratchet.
    /// </summary>
    internal static Dictionary<AudioEventsType, Recipe> Recipes() => new()
    {
        [EnemyAttackBallisticSmall] = new(0.15f, -31, () => Gun(1.2f).LowPass(2600), Recipe.Varied),
        [EnemyAttackBallistic] = new(0.28f, -28, () => Gun(2).LowPass(2400), Recipe.Varied),
        [EnemyAttackBallisticBig] = new(0.7f, -24, () => Gun(3.6f).LowPass(2400).Room(0.3f), Recipe.Varied),
        [EnemyAttackEnergySmall] = new(0.16f, -32, () => Plasma(900, 0.035f), Recipe.Varied),
        [EnemyAttackEnergy] = new(0.26f, -29, () => Plasma(620, 0.06f), Recipe.Varied),
        [EnemyAttackEnergyBig] = new(0.55f, -25, () => Plasma(400, 0.12f) + Thump(200, 60, 0.1f) * 0.6f, Recipe.Varied),
        [EnemyAttackRocketSmall] = new(0.4f, -29, () => Launch(1500, 0.4f), Recipe.Varied),
        [EnemyAttackRocket] = new(0.6f, -26, () => Launch(1000, 0.6f), Recipe.Varied),
        [EnemyAttackRocketBig] = new(0.9f, -23, () => Launch(620, 0.9f), Recipe.Varied),
        [EnemyAttackLaserSmall] = new(0.2f, -31, () => Ray(3000, 0.045f), Recipe.Varied),
        [EnemyAttackLaser] = new(0.32f, -28, () => Ray(2200, 0.075f), Recipe.Varied),
        [EnemyAttackLaserBig] = new(0.6f, -25, () => Ray(1500, 0.14f), Recipe.Varied),

        [EnemyAttackRocketLoopSmall] = new(3, -35, () => Burner(1300) * Hold(0.15f, 2, 1)),
        [EnemyAttackRocketLoop] = new(3, -33, () => Burner(800) * Hold(0.15f, 2, 1)),
        [EnemyAttackRocketLoopBig] = new(3, -31, () => Burner(450) * Hold(0.15f, 2, 1)),
        [EnemyAttackLaserLoopSmall] = new(3, -36, () => Beam(196) * Hold(0.08f, 2, 1)),
        [EnemyAttackLaserLoop] = new(3, -34, () => Beam(131) * Hold(0.08f, 2, 1)),
        [EnemyAttackLaserLoopBig] = new(3, -32, () => Beam(87) * Hold(0.08f, 2, 1)),
        [RocketStart] = new(1.1f, -21, () =>
            Launch(520, 1.1f) + Run("A5 A5", 0.14f, hertz => Triangle(hertz) * Decay(0.05f)) * 0.5f),
        [RocketFlight] = new(3, -27, () => (Burner(Sweep(1100, 420, 3)) + Sine(Sweep(1700, 900, 3)) * 0.05f) * Swell(0.7f, 3)),

        [EnemyDeadSmall] = new(0.65f, -25, () => Explosion(0.45f), 2 * Recipe.Varied),
        [EnemyDead] = new(1.1f, -22, () => Explosion(0.8f), 2 * Recipe.Varied),
        [EnemyDeadBig] = new(2.4f, -17, () =>
            Explosion(0.9f) + Explosion(1.7f).After(0.17f) + Clank(120, 0.3f).After(0.3f) * 0.2f, Recipe.Varied),

        [DropEnemy] = new(2, -28, () =>
            Clank(180, 0.06f) + Servo(Sweep(150, 95, 2)) * Hold(0.15f, 1.3f, 0.7f) * 0.5f
            + Snap(1500, 1) * Every(0.11f, Decay(0.01f))),
        [TurretDeploy] = new(0.9f, -24, () =>
            Thump(170, 55, 0.08f) + Servo(Sweep(130, 290, 0.45f)) * Swell(0.3f, 0.55f) * 0.6f
            + Clank(300, 0.03f).After(0.48f) * 0.6f + Clank(210, 0.06f).After(0.57f)),
    };

    /// <summary>
    /// The pitch drops from 1.6 to 0.45 times the given one, so 900 falls from 1440 to 405 Hz. The
    /// seconds set how fast pitch and level fall, not how long the sound is: a recipe needs over
    /// four times as much for the tail, as 0.16 s is for 0.035.
    /// </summary>
    private static Signal Plasma(float hertz, float seconds) =>
        Fm(Glide(hertz * 1.6f, hertz * 0.45f, seconds) * Wobble(42, 0.1f), 1.5f, 1.2f) * Decay(seconds, 0.004f);

    /// <summary>
    /// Here the seconds are the whole length, so callers pass the same number as their recipe's.
    /// Thump and swell scale with it: at 0.4 s the roar peaks at 0.06 s, while its centre rises
    /// from half to twice the pitch.
    /// </summary>
    private static Signal Launch(float hertz, float seconds) =>
        Thump(260, 75, seconds * 0.09f) * 0.7f
            + Burner(Sweep(hertz * 0.5f, hertz * 2, seconds)) * Swell(seconds * 0.15f, seconds) * 1.6f;

    /// <summary>
    /// The pitch falls to 17% of its start, from 3000 to 510 Hz for the small laser. The filter
    /// stays at 4200 Hz, so more overtones get through as the pitch drops.
    /// </summary>
    private static Signal Ray(float hertz, float seconds) =>
        Saws(Glide(hertz, hertz * 0.17f, seconds * 0.7f), 0.015f).LowPass(4200, 1.5f) * Decay(seconds);
}
