namespace Galewing.Engine.Graphics;

public enum Facing
{
    /// <summary>Square to the screen, however its object is turned.</summary>
    Camera,

    /// <summary>Lying level in its object, the top of the picture towards the object's +z.</summary>
    Flat,

    /// <summary>Drawn out along the way it moves. A sprite takes its object's +z for that.</summary>
    Motion,
}

/// <summary>One picture in the world, sized by its object's scale.</summary>
public sealed class SpriteRenderer : QuadRenderer
{
    public SpriteRenderer(Texture texture, float width, float? height = null) =>
        (Texture, Size) = (texture, new Vector2(width, height ?? width));

    public Vector2 Size { get; set; }
    public Facing Facing { get; init; }

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; init; }

    /// <summary>By what share the size swells and shrinks, as a flame's does.</summary>
    public float Pulse { get; init; }

    public float PulsesPerSecond { get; init; } = 8f;

    public override void AddQuads(QuadList quads)
    {
        var pose = Node.WorldMatrix;
        var (side, ahead) = (pose.X.AsVector3(), pose.Z.AsVector3());
        var (right, up) = Facing switch
        {
            Facing.Flat => (side, ahead),
            Facing.Motion => (quads.Across(ahead, pose.Translation) * side.Length(), ahead),
            _ => (quads.Right * side.Length(), quads.Up * side.Length()),
        };

        if (Spin != 0f)
        {
            var (sin, cos) = MathF.SinCos(Spin * Time.Now * Scalar.Deg2Rad);
            (right, up) = (right * cos - up * sin, right * sin + up * cos);
        }

        var half = Pulse == 0f ? Size / 2f : Size / 2f * (1f + Pulse * MathF.Sin(Time.Now * PulsesPerSecond * MathF.Tau));
        quads.Add(pose.Translation, right * half.X, up * half.Y, Color);
    }
}
