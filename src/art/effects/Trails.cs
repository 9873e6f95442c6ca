namespace Galewing.Art.Effects;

/// <summary>What streams from a craft for as long as its object is active. Each points backwards, along -z.</summary>
public static class Trails
{
    private static readonly Texture CyanTongue = FxTextures.Tongue(Energy.Cyan);
    private static readonly Texture FireTongue = FxTextures.Tongue(Energy.Fire);
    private static readonly Vector3 Slipstream = new(0f, 0f, -7f);

    public static SceneObject PlasmaJet(float width, float length) => Jet(CyanTongue, width, length);

    public static SceneObject FireJet(float width, float length) => Jet(FireTongue, width, length);

    /// <summary>A thread of vapour from one of the player's wing tips.</summary>
    public static SceneObject Contrail() => new SceneObject("Contrail")
        .With(new TrailRenderer(0.09f, 0.26f, Color.White.WithAlpha(0.4f)) { Drift = Slipstream, Growth = 2f, Order = -1 });

    public static SceneObject RocketSmoke(float width, Color color) =>
        new SceneObject("Smoke").With(new TrailRenderer(width, 0.3f, color) { Growth = 3f, Order = -1 });

    /// <summary>Thin smoke from a damaged craft.</summary>
    public static SceneObject Smoke(float width) => Particles.Emitter("Smoke", Particles.Smoke with
    {
        Rate = 26f,
        Loops = true,
        Life = (0.5f, 0.7f),
        Radius = 0.2f,
        Size = (0.4f, 0.6f),
        Drift = new Vector3(0.4f, 0f, -2f),
    }).Scaled(width);

    /// <summary>Flames, and smoke that leans with the wind, from a wreck or a craft about to become one.</summary>
    public static SceneObject Fire(float width) => Particles.Emitter(
        "Fire",
        Particles.Flames with
        {
            Rate = 20f,
            Loops = true,
            Life = (0.3f, 0.45f),
            Radius = 0.25f,
            Size = (0.5f, 0.85f),
            Drift = new(0.5f, 2f, -0.5f),
        },
        Particles.Smoke with
        {
            Rate = 10f,
            Loops = true,
            Life = (1f, 1.4f),
            Radius = 0.2f,
            Size = (0.6f, 0.9f),
            Drift = new(1.2f, 2.5f, -0.6f),
        })
        .Scaled(width);

    /// <summary>Foam behind a ship; put it at the stern, on the waterline.</summary>
    public static SceneObject Wake(float width) => Particles.Emitter("Wake", Particles.Smoke with
    {
        Rate = 12f,
        Loops = true,
        Life = (1.1f, 1.5f),
        Radius = 0.25f,
        Speed = (0.2f, 0.6f),
        Direction = -Vector3.UnitZ,
        Cone = 70f,
        Size = (0.45f, 0.65f),
        Facing = Facing.Flat,
        Color = Color.White.WithAlpha(0.7f),
        Layer = DrawLayer.World,
    }).Scaled(width);

    private static SceneObject Jet(Texture tongue, float width, float length) => new(
        "Jet",
        new SceneObject("Flame").At(0f, 0f, -length * 0.42f).Turned(0f, 180f, 0f)
            .With(new SpriteRenderer(tongue, width, length) { Facing = Facing.Motion, Pulse = 0.1f, PulsesPerSecond = 19f }));
}
