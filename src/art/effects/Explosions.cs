namespace Galewing.Art.Effects;

/// <summary>
/// Explosions that go off each time their object becomes active. A width is that of the thing that blows up; the fireball is
/// about twice as wide. Each is over within <see cref="Seconds"/> of its start.
/// </summary>
public static class Explosions
{
    public const float Seconds = 0.9f;

    private const float UnscaledWidth = 2f;

    private static readonly ParticleStyle[] Fireball =
    [
        Particles.Flash with { Size = 4.6f, Life = 0.15f, Color = Energy.Fire.Core },
        new() { Burst = 1, Life = 0.3f, Size = 6f, Color = Energy.Fire.Rim.WithAlpha(0.8f), Order = 1 },
        Particles.Wave with
        {
            Size = 1.3f,
            Life = 0.28f,
            Texture = FxTextures.Wave,
            Blend = Blend.Alpha,
            Color = Energy.Fire.Core,
        },
        Particles.Flames with
        {
            Burst = 9,
            Life = (0.3f, 0.55f),
            Radius = 0.5f,
            Speed = (4f, 10f),
            Drag = 6f,
            Size = (1.2f, 2.1f),
        },
        Particles.Flames with { Burst = 2, Life = (0.4f, 0.5f), Delay = 0.06f, Radius = 0.4f, Size = (2.2f, 2.6f) },
        Particles.Smoke with
        {
            Burst = 6,
            Delay = 0.1f,
            Life = (0.55f, 0.8f),
            Radius = 0.8f,
            Speed = (2f, 4.5f),
            Drag = 4f,
            Size = (1.3f, 1.8f),
            Growth = 1.6f,
        },
        Particles.Sparks with
        {
            Burst = 12,
            Life = (0.25f, 0.55f),
            Speed = (8f, 18f),
            Drag = 5f,
            Size = (0.12f, 0.2f),
            Color = Color.Hex(0xFFE680),
        },
        new()
        {
            Burst = 8,
            Life = (0.55f, Seconds),
            Speed = (4f, 10f),
            Drag = 2.6f,
            Gravity = 22f,
            IsLevel = true,
            Size = (0.3f, 0.6f),
            Growth = 0.6f,
            Spin = (-700f, 700f),
            Texture = Textures.Shard,
            Blend = Blend.Alpha,
            Color = Paints.Coal,
            ColorOverLife = Particles.Solid,
            Order = 1,
        },
    ];

    private static readonly ParticleStyle[] Spray =
    [
        Particles.Wave with { Size = 1.2f, Life = Seconds, Layer = DrawLayer.World, Blend = Blend.Alpha },
        Particles.Smoke with
        {
            Burst = 16,
            Life = (0.5f, Seconds),
            Radius = 1f,
            Speed = (4f, 7f),
            Drag = 4f,
            Size = (0.5f, 0.9f),
            Color = Color.White,
            Order = -1,
        },
    ];

    /// <summary>Flash, fire, debris and smoke.</summary>
    public static SceneObject Blast(float width, float delay = 0f) => Create("Blast", Fireball, width, delay);

    /// <summary>White water, to go with a blast at sea.</summary>
    public static SceneObject Splash(float width) => Create("Splash", Spray, width, delay: 0f);

    /// <summary>The end of something large: blasts that run all over it for a time, then a great one in its middle.</summary>
    public static SceneObject Chain(float width, float length, float seconds)
    {
        var breadth = MathF.Sqrt(width * length);
        var count = 3 + (int)(seconds * 7f);
        var ripples = Enumerable.Range(0, count).Select(i => Blast(MathF.Min(breadth * 0.4f, 3f), seconds * i / count)
            .At(Grain.Offset(Vector3.One, i) * new Vector3(width, 0f, length) * 0.42f));
        return new SceneObject("Blasts", [.. ripples, Blast(MathF.Min(breadth * 0.75f, 8f), seconds)]);
    }

    private static SceneObject Create(string name, ParticleStyle[] styles, float width, float delay)
    {
        var scale = width / UnscaledWidth;
        var fineness = MathF.Sqrt(MathF.Max(1f, scale));
        return Particles.Emitter(name, styles.Select(style => Finer(style, fineness) with { Delay = style.Delay + delay }))
            .Scaled(scale);
    }

    /// <summary>More and smaller particles over the same area, so that a great blast is not a small one magnified.</summary>
    private static ParticleStyle Finer(ParticleStyle style, float factor) => style.Burst == 1 ? style : style with
    {
        Burst = (int)(style.Burst * factor * factor),
        Size = (style.Size.Min / factor, style.Size.Max / factor),
    };
}
