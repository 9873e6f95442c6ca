namespace Galewing.Engine.Graphics;

/// <summary>The sun, sky and haze of a place. The defaults are a clear day.</summary>
public sealed record Lighting
{
    public static Lighting Default { get; } = new();

    /// <summary>The way to the sun.</summary>
    public Vector3 ToSun { get; init => field = value.Normalized(); } = new Vector3(-0.45f, 0.85f, 0.25f).Normalized();

    public Color Sun { get; init; } = new(0.62f, 0.58f, 0.48f);

    /// <summary>The light on what faces up, with or without sun.</summary>
    public Color Sky { get; init; } = new(0.50f, 0.56f, 0.66f);

    /// <summary>The light on what faces down.</summary>
    public Color Bounce { get; init; } = new(0.36f, 0.37f, 0.42f);

    /// <summary>Extra light on all but scenery, so that craft read well in a dark place.</summary>
    public Color Fill { get; init; } = Color.Black;

    /// <summary>What scenery is multiplied by in a craft's shadow.</summary>
    public Color Shadow { get; init; } = new(0.46f, 0.54f, 0.68f);

    /// <summary>The height near which shadows fall.</summary>
    public float GroundHeight { get; init; }

    /// <summary>The colour of the haze, with its thickness at <see cref="HazeEnd"/> as alpha.</summary>
    public Color Haze { get; init; } = Color.Clear;

    /// <summary>The distance from the camera at which the haze begins.</summary>
    public float HazeStart { get; init; } = 55f;

    public float HazeEnd { get; init; } = 85f;
}
