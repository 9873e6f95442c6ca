using static Galewing.Art.Templates.Pieces;

namespace Galewing.Art.Templates;

/// <summary>What is left of an enemy or of one of its parts. Each starts with its explosion when it becomes active.</summary>
internal static class Wrecks
{
    private const float ChainSeconds = 0.8f;

    /// <summary>A craft that tumbles to the ground.</summary>
    public static SceneObject Falling(Shape craft, float width) =>
        Group(Explosions.Blast(width), Fall(craft, Trails.Smoke(width * 0.4f), width, gravity: 34f, new(70f, 160f, 380f)));

    /// <summary>A great craft that breaks up, and keels over as it goes down.</summary>
    public static SceneObject Foundering(Shape craft, float width, float length) => Group(
        Explosions.Blast(MathF.Min(width * 0.6f, 5f)),
        Explosions.Chain(width, length, ChainSeconds),
        Fall(craft, Trails.Fire(MathF.Min(width * 0.4f, 3f)), width, gravity: 9f, new(12f, 18f, 26f)));

    /// <summary>A hulk that burns where it stood.</summary>
    public static SceneObject Burning(Shape shape, float width) =>
        Piece(shape.Wreck, Explosions.Blast(width).At(0f, 0.6f, 0f), Trails.Fire(width * 0.45f).At(0f, 0.6f, 0f));

    /// <summary>A part that burns on an enemy which fights on.</summary>
    public static SceneObject KnockedOut(Shape part, float width) => Burning(part, width).With(SoundCue.Blast(isBig: false));

    /// <summary>A ship that settles by the stern, and burns on.</summary>
    public static SceneObject Sinking(Shape ship, float width, float length)
    {
        var hulk = Piece(ship.Wreck, Trails.Fire(width * 0.45f).At(0f, 1.2f, length * 0.1f));
        var settle = new Clip().Eased(Ease.InOut)
            .Move(hulk, (0f, Vector3.Zero), (2.2f, new(0f, width * -0.18f, 0f)))
            .Turn(hulk, (0f, Vector3.Zero), (2.2f, new(-22f * width / length, 7f, 17f)));
        var blasts = length > 8f ? Explosions.Chain(width, length, ChainSeconds) : Explosions.Blast(width * 1.4f);
        return Group(hulk, blasts.At(0f, 1f, 0f), Explosions.Splash(width * 1.3f))
            .With(new Animator().Layer(new AnimationState("Sink", settle)));
    }

    private static SceneObject Fall(Shape craft, SceneObject trail, float width, float gravity, Vector3 tumble)
    {
        var (hulk, crash) = (Piece(craft.Wreck, trail), Explosions.Blast(MathF.Min(width * 0.55f, 6f)).Inactive());
        return Group(hulk, crash).With(new Plunge(hulk, crash, gravity, tumble));
    }
}
