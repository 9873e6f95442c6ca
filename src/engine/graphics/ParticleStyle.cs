namespace Galewing.Engine.Graphics;

/// <summary>A number that each particle draws for itself; written as <c>2f</c> or <c>(1f, 3f)</c>.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}

/// <summary>The recipe of a particle system. Times are seconds of game time and angles degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles let go at once, at the start of each run.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as it emits.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> lasts, and the time between the bursts of a loop.</summary>
    public float EmitTime { get; init; } = 1f;

    public float Delay { get; init; }
    public bool Loops { get; init; }

    /// <summary>Whether it starts by itself each time its object becomes active.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Whether particles stay with the object as it moves; otherwise they are left behind in the world.</summary>
    public bool FollowsObject { get; init; }

    public Interval Life { get; init; } = 0.5f;

    /// <summary>Particles are born this far from the object at most, each on the side that it flies to.</summary>
    public float Radius { get; init; }

    /// <summary>The middle of the cone that particles fly in, in the object's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>From the middle of the cone to its side: 0 is a jet, 180 all round.</summary>
    public float Cone { get; init; } = 180f;

    /// <summary>Whether the cone is pressed into a level fan, which shows best from above.</summary>
    public bool IsLevel { get; init; }

    /// <summary>Below 0, particles fly inwards from <see cref="Radius"/>.</summary>
    public Interval Speed { get; init; }

    /// <summary>How quickly the speed dies away: a particle gets no further than speed / drag.</summary>
    public float Drag { get; init; }

    /// <summary>A steady velocity on top, such as the wind's.</summary>
    public Vector3 Drift { get; init; }

    public float Gravity { get; init; }

    /// <summary>The width at birth.</summary>
    public Interval Size { get; init; } = 1f;

    /// <summary>The width at death over that at birth, reached quickly at first and then slowly.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>Takes the place of <see cref="Growth"/>: the factor on the size over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public Facing Facing { get; init; }

    /// <summary>Length over width, with <see cref="Facing.Motion"/>.</summary>
    public float Stretch { get; init; } = 3f;

    public Interval Angle { get; init; } = (0f, 360f);
    public Interval Spin { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/> over a life from 0 to 1. By default a particle fades out.</summary>
    public Gradient ColorOverLife { get; init; } = new((0.4f, Color.White), (1f, Color.White.WithAlpha(0f)));

    public Texture Texture { get; init; } = Textures.Glow;
    public Blend Blend { get; init; } = Blend.Additive;
    public DrawLayer Layer { get; init; } = DrawLayer.Effects;

    /// <inheritdoc cref="QuadRenderer.Order"/>
    public int Order { get; init; }
}
