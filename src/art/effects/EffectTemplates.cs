/*
 * Registers effect builders under ids, as functions that make a new object on each call. Each goes
 * through Add, which turns the id into a store path. Shot effects go through Pooled first, which
 * wraps them in an object that can be pooled, while pickup effects are stored as they are. The
 * power-ups share a ring and a glow from Collected and differ in the one style they pass to it.
 */
namespace Galewing.Art.Effects;

/// <summary>The effects that records name by id: those of shots, which are pooled, and those that play on the plane.</summary>
public static class EffectTemplates
{
    public static void Register(ResourceStore store)
    {
        Pooled("hit_plasma", () => Impacts.Hit(Energy.Cyan));
        Pooled("hit_plasma_big", () => Impacts.Hit(Energy.Cyan).Scaled(1.8f));
        Pooled("hit_enemy", () => Impacts.Hit(Energy.Fire).Scaled(1.4f));
        Pooled("fizzle_plasma", () => Impacts.Fizzle(Energy.Cyan).Scaled(2f));
        Pooled("fizzle_pink", () => Impacts.Fizzle(Energy.Pink));
        Pooled("fizzle_orange", () => Impacts.Fizzle(Energy.Orange));
        Pooled("blast_small", () => Explosions.Blast(0.9f));

        Add("pickup_coin", () => Particles.Emitter("Coin", Particles.Glints with
        {
            Burst = 2,
            Radius = 0.9f,
            Speed = 2f,
            Color = Color.Hex(0xFFE773),
        }));
        // At 16 a second for 0.6 seconds this gives about ten crosses, and the last is gone some
        // 1.15 seconds after the start.
        Add("pickup_health", () => Collected(PickupModels.HealthColor, Particles.Glints with
        {
            Rate = 16f,
            EmitTime = 0.6f,
            Life = 0.55f,
            Radius = 1.5f,
            Size = (0.4f, 0.65f),
            Drift = Vector3.UnitZ * 2f,
            Texture = FxTextures.Cross,
        }));
        Add("pickup_shield", () =>
            Collected(PickupModels.ShieldColor, Particles.Glints with { Burst = 8, Speed = 7f, Drag = 3f }));
        Add("pickup_damage", () => Collected(PickupModels.DamageColor, Particles.Sparks with
        {
            Rate = 26f,
            Loops = true,
            Life = 0.35f,
            Radius = 1.4f,
            Speed = 0.1f,
            Size = (0.1f, 0.16f),
            Stretch = 6f,
            Drift = Vector3.UnitZ * -6f,
            FollowsObject = true,
        }));
        // The gradient replaces Wave's, which starts opaque. This one is clear at both ends, so a
        // repeating ring neither pops in nor cuts off.
        Add("pickup_magnet", () => Collected(PickupModels.MagnetColor, Particles.Wave with
        {
            Loops = true,
            EmitTime = 0.7f,
            Life = 0.7f,
            Size = 7f,
            Growth = 0.3f,
            Texture = FxTextures.Wave,
            Blend = Blend.Alpha,
            FollowsObject = true,
            ColorOverLife = new Gradient(
                (0f, Color.White.WithAlpha(0f)),
                (0.4f, Color.White.WithAlpha(0.7f)),
                (1f, Color.White.WithAlpha(0f))),
        }));

        void Add(string id, Func<SceneObject> build) => store.AddTemplate($"{ResourcesContent.FxSubfolder}/Prefabs/{id}", build);

        // The poolable component sits on an outer object named after the id, with the effect as
        // its child. Any scaling in the builder therefore applies to the child and leaves the
        // pooled root alone.
        void Pooled(string id, Func<SceneObject> build) => Add(id, () => new SceneObject(id, build()).With(new BasePoolable()));
    }

    /// <summary>
    /// The last style's Color is overwritten with the power-up's colour, 45% of the way to white,
    /// so a Color set by the caller is lost.
    /// </summary>
    private static SceneObject Collected(Color color, ParticleStyle own) => Particles.Emitter(
        "Power-up",
        Particles.Wave with { Size = 1.4f, Life = 0.45f, Color = color, Blend = Blend.Alpha, FollowsObject = true },
        new() { Burst = 1, Size = 5f, Life = 0.3f, Color = color, FollowsObject = true },
        own with { Color = Color.Lerp(color, Color.White, 0.45f) });
}
