namespace Galewing.Art.Effects;

/// <summary>The short effects of firing and hitting.</summary>
public static class Impacts
{
    /// <summary>A flash and sparks where a shot lands, about 1.2 across when unscaled.</summary>
    public static SceneObject Hit(Energy energy) => Particles.Emitter(
        "Hit",
        Particles.Flash with { Size = 1.5f, Color = energy.Body, Order = 3 },
        Particles.Flash with { Size = 0.95f, Color = energy.Core },
        Particles.Sparks with { Burst = 4, Color = Color.Lerp(energy.Body, energy.Core, 0.6f) });

    /// <summary>A ring where a shot goes out or bursts.</summary>
    public static SceneObject Fizzle(Energy energy) => Particles.Emitter(
        "Fizzle",
        Particles.Wave with { Size = 0.5f, Growth = 3f, Life = 0.22f, Blend = Blend.Alpha, Color = energy.Body },
        Particles.Glints with { Burst = 1, Life = 0.2f, Size = 1f, Color = energy.Core });

    /// <summary>Flashes that wait to be played; the muzzle points along +z.</summary>
    public static SceneObject MuzzleFlash(Energy energy) => Particles.Emitter(
        "Muzzle flash",
        OnCue(Particles.Flash with { Size = 0.95f, Life = 0.08f, Speed = 4f, Cone = 0f, Color = energy.Body, Order = 3 }),
        OnCue(Particles.Flash with { Size = 0.55f, Life = 0.08f, Speed = 3f, Cone = 0f, Color = energy.Core }));

    /// <summary>Light that gathers before a heavy weapon fires; it waits to be played.</summary>
    public static SceneObject Charge(Energy energy, float seconds) => Particles.Emitter(
        "Charge",
        OnCue(Particles.Sparks with
        {
            Rate = 30f,
            EmitTime = seconds - 0.25f,
            Life = 0.25f,
            Radius = 1.5f,
            Speed = -6f,
            Drag = 0f,
            Growth = 1.4f,
            Color = energy.Body,
        }),
        OnCue(Particles.Glints with
        {
            Burst = 1,
            Life = seconds,
            Size = 0.55f,
            SizeOverLife = null,
            Growth = 5f,
            Spin = 240f,
            Color = energy.Core,
        }),
        OnCue(new()
        {
            Burst = 1,
            Life = seconds,
            Size = 0.9f,
            Growth = 4f,
            Color = energy.Body,
            ColorOverLife = Particles.Solid,
        }));

    /// <summary>The steady blaze at either end of a beam.</summary>
    public static SceneObject Flare(Energy energy, float width, DrawLayer layer = DrawLayer.Effects)
    {
        var burst = FxTextures.Burst;
        return new SceneObject("Flare").With(
            new SpriteRenderer(burst, width) { Color = energy.Body, Spin = 500f, Pulse = 0.15f, Layer = layer, Order = 2 },
            new SpriteRenderer(burst, width * 0.65f) { Color = energy.Core, Spin = -700f, Layer = layer, Order = 3 });
    }

    private static ParticleStyle OnCue(ParticleStyle style) => style with { PlaysOnEnable = false, FollowsObject = true };
}
