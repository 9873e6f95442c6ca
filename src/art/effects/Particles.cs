/*
 * Holds preset styles that effects copy with "with" expressions and pass to Emitter, which makes
 * one particle system per style. The presets are shared, so a change to one reaches every effect
 * that starts from it. Flash and Wave bring their own Burst of 1; the others set neither Burst nor
 * Rate, so the effect has to supply one.
 */
namespace Galewing.Art.Effects;

/// <summary>The kinds of particle that effects start from, and the way to put some on an object.</summary>
public static class Particles
{
    /// <summary>Pops to full size, then shrinks away.</summary>
    public static Curve Pop { get; } = new((0f, 0.35f), (0.12f, 0.85f), (0.35f, 1f), (0.7f, 0.75f), (1f, 0.1f));

    /// <summary>
    /// Keeps full colour for the first 80% of a life, then fades out. Static initialisers run from
    /// top to bottom, so Pop and this must stay above the presets that use them, or those would
    /// copy null.
    /// </summary>
    public static Gradient Solid { get; } = new((0.8f, Color.White), (1f, Color.White.WithAlpha(0f)));

    /// <summary>
    /// Order 4 puts it over the other presets. Impacts lowers its coloured flash to 3 so that the
    /// pale core, left at 4, lies on top.
    /// </summary>
    public static ParticleStyle Flash { get; } = new()
    {
        Burst = 1,
        Life = 0.12f,
        Texture = FxTextures.Burst,
        Blend = Blend.Alpha,
        SizeOverLife = Pop,
        ColorOverLife = Solid,
        Order = 4,
    };

    public static ParticleStyle Wave { get; } = new()
    {
        Burst = 1,
        Life = 0.35f,
        Texture = Textures.Ring,
        Facing = Facing.Flat,
        Growth = 5f,
        Order = 1,
        ColorOverLife = new Gradient((0.1f, Color.White), (1f, Color.White.WithAlpha(0f))),
    };

    public static ParticleStyle Sparks { get; } = new()
    {
        Life = (0.15f, 0.3f),
        Speed = (6f, 14f),
        Drag = 6f,
        IsLevel = true,
        Size = (0.07f, 0.13f),
        Growth = 0.3f,
        Facing = Facing.Motion,
        Stretch = 4f,
        Texture = Textures.Disc,
        Blend = Blend.Alpha,
        ColorOverLife = Solid,
        Order = 3,
    };

    public static ParticleStyle Glints { get; } = new()
    {
        Life = (0.3f, 0.45f),
        IsLevel = true,
        Size = (0.5f, 0.9f),
        SizeOverLife = Pop,
        Angle = 0f,
        Texture = Textures.Star,
        Blend = Blend.Alpha,
        ColorOverLife = Solid,
        FollowsObject = true,
        Order = 3,
    };

    /// <summary>
    /// The colours are in the gradient, so a user need not set Color. Fire turns to fading smoke at
    /// about three quarters of its life: a flame of 0.5 seconds is smoky from roughly 0.37.
    /// </summary>
    public static ParticleStyle Flames { get; } = new()
    {
        IsLevel = true,
        Texture = FxTextures.Fire,
        Blend = Blend.Alpha,
        SizeOverLife = Pop,
        Spin = (-90f, 90f),
        Order = 2,
        ColorOverLife = new Gradient(
            (0.15f, Color.Hex(0xFFFFDC)),
            (0.38f, Color.Hex(0xFFE05C)),
            (0.55f, Color.Hex(0xFFA63A)),
            (0.74f, Color.Hex(0x6E4C58, 0.7f)),
            (1f, Color.Hex(0x3A4060, 0f))),
    };

    /// <summary>
    /// The gradient changes only alpha, which leaves the hue to Color; a wake or splash becomes
    /// foam just by setting white.
    /// </summary>
    public static ParticleStyle Smoke { get; } = new()
    {
        IsLevel = true,
        Texture = FxTextures.Puff,
        Blend = Blend.Alpha,
        Angle = (-70f, 70f),
        Spin = (-40f, 40f),
        Growth = 2.4f,
        Color = Color.Hex(0x47434F),
        ColorOverLife = new Gradient(
            (0f, Color.White.WithAlpha(0.75f)),
            (0.35f, Color.White.WithAlpha(0.55f)),
            (1f, Color.White.WithAlpha(0f))),
    };

    /// <summary>An object that emits each of the styles; playing any of its systems plays them all.</summary>
    public static SceneObject Emitter(string name, params IEnumerable<ParticleStyle> styles) =>
        new SceneObject(name).With([.. styles.Select(style => new ParticleSystem(style))]);
}
