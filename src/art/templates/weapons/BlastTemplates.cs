/*
 * Registers three explosions that differ in colour and in the effect at their heart. Each goes
 * through Wave, which puts two expanding particle systems, a front and a wake, on one object and
 * hands both to ExplosionView. The heart is built inside the registered lambda, so each explosion
 * owns a new one as its child.
 */
namespace Galewing.Art.Templates;

/// <summary>The explosions that do damage, each with a wave that shows how far it has reached.</summary>
public static class BlastTemplates
{
    /// <summary>A wave's picture is a little wider than its crest.</summary>
    private const float WidthPerRadius = 2.06f;

    /// <summary>
    /// Grows evenly from nothing to full size, and keeps its colour until 65% of its life before
    /// fading out. Front and wake both derive from it, so a change here reaches each of them unless
    /// it overrides that value.
    /// </summary>
    private static readonly ParticleStyle Front = Particles.Wave with
    {
        Texture = FxTextures.Wave,
        Blend = Blend.Alpha,
        SizeOverLife = new Curve((0f, 0f), (1f, 1f)),
        ColorOverLife = new Gradient((0.65f, Color.White), (1f, Color.White.WithAlpha(0f))),
    };

    public static void Register(ResourceStore store)
    {
        Add("bomb_wave", () => Wave(Energy.Cyan, BombFlash()));
        Add("plasma_burst", () => Wave(Energy.Cyan, Impacts.Hit(Energy.Cyan).Scaled(2.4f)));
        Add("fire_burst", () => Wave(Energy.Fire, Explosions.Blast(4.5f)));

        void Add(string id, Func<SceneObject> build) =>
            store.AddTemplate($"{ResourcesContent.ExplosionSubfolder}/Prefabs/{id}", build);
    }

    private static SceneObject Wave(Energy energy, SceneObject heart)
    {
        var front = new ParticleSystem(Front with { Color = Color.Lerp(energy.Body, energy.Core, 0.6f) });
        // The wake trails inside the front: at half its life it has 0.4 of full size against 0.5,
        // and at the end 0.92 against 1.
        var wake = new ParticleSystem(Front with
        {
            Color = energy.Rim.WithAlpha(0.6f),
            SizeOverLife = new Curve((0f, 0f), (0.5f, 0.4f), (1f, 0.92f)),
            Order = 0,
        });
        // The view gets the ratio too, since a crest at radius 5 needs a picture 10.3 wide.
        return new SceneObject("Explosion", heart).With(front, wake, new ExplosionView(WidthPerRadius, front, wake));
    }

    /// <summary>
    /// The parts die away in turn: the white-hot flash by 0.22 seconds, the wide glow by 0.35, the
    /// sparks by 0.7 and the glints by 0.75.
    /// </summary>
    private static SceneObject BombFlash() => Particles.Emitter(
        "Flash",
        new() { Burst = 1, Life = 0.35f, Size = 24f, Color = Energy.Cyan.Body.WithAlpha(0.7f) },
        Particles.Flash with { Life = 0.22f, Size = 13f },
        Particles.Sparks with
        {
            Burst = 48,
            Life = (0.4f, 0.7f),
            Speed = (25f, 48f),
            Drag = 0.6f,
            Size = (0.15f, 0.3f),
            Stretch = 12f,
        },
        Particles.Glints with
        {
            Burst = 24,
            Life = (0.5f, 0.75f),
            Speed = (10f, 40f),
            Drag = 2.5f,
            Size = (0.8f, 1.6f),
            Color = Energy.Cyan.Body,
        });
}
